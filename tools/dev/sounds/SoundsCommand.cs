/*
 * Renders the game's audio into one folder, replacing files of the same name. Run first writes the
 * table sounds and jingles as mono WAV, then has each piece of music recorded and passes it to
 * Encode, which runs oggenc on a temporary WAV. Report prints the length and levels of each file
 * once it is written. The first failed encoding ends the run with code 1, and the files written
 * before it stay.
 */
using System.ComponentModel;
using System.Diagnostics;
using Pool.Engine;

namespace Pool.Dev.Sounds;

/// <summary>Synthesises every sound of the game. The same code always gives the same files.</summary>
static class SoundsCommand
{
    [Command("sounds", "[DIR]  synthesises the music and effects into DIR (assets/Audios); the music needs oggenc")]
    static int Run(string[] args)
    {
        string folder = Directory.CreateDirectory(args.FirstOrDefault() ?? Path.Combine(Assets.Folder, "Audios")).FullName;
        foreach (var (name, sound) in TableSounds.All().Concat(Jingles.All()))
        {
            var pcm = new Pcm(sound.Samples, Channels: 1, Signal.Rate);
            Wav.Write(Path.Combine(folder, name + ".wav"), pcm);
            Report(name, pcm);
        }
        foreach (var (name, record) in Pieces.All)
        {
            var pcm = record();
            if (!Encode(pcm, Path.Combine(folder, name + ".ogg")))
            {
                Console.Error.WriteLine("Encoding the music failed. It needs oggenc, of the package vorbis-tools.");
                return 1;
            }
            Report(name, pcm);
        }
        return 0;
    }

    static void Report(string name, Pcm pcm)
    {
        // Decibels relative to a full scale of 1: a peak of 0.5 prints as -6.0, and pure silence
        // gives negative infinity.
        double peak = 20 * Math.Log10(pcm.Samples.Max(MathF.Abs)), average = 20 * Math.Log10(Levels.Rms(pcm.Samples));
        Console.WriteLine($"{name,-24}{pcm.Seconds,6:0.00} s   peak {peak,5:0.0} dB   average {average,5:0.0} dB");
    }

    static bool Encode(Pcm pcm, string path)
    {
        string wav = Path.GetTempFileName();
        try
        {
            Wav.Write(wav, pcm);
            // Left to itself the encoder draws a serial number, and an unchanged piece would differ from the last run's.
            using var encoder = Process.Start("oggenc", ["--quiet", "--quality", "5", "--serial", "1", "--output", path, wav]);
            encoder.WaitForExit();
            return encoder.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
        finally
        {
            File.Delete(wav);
        }
    }
}
