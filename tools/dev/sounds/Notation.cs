using System.Globalization;

namespace Pool.Dev.Sounds;

/// <summary>A note of a melody. Pitches count semitones, with 60 for middle C; times count beats.</summary>
readonly record struct Note(int Pitch, double Beat, double Beats);

/// <summary>
/// A chord of a piece: its root from 0 (C) to 11, and its other tones as semitones above that, the third first.
/// </summary>
sealed record Chord(int Root, int[] Tones, double Beat, double Beats)
{
    const int LowestBass = 33, LowestVoice = 53;

    public int Bass => Above(LowestBass, Root);
    public int Third => Bass + Tones[0];
    public int Fifth => Above(LowestBass, Root + (Tones.Contains(6) ? 6 : 7));

    /// <summary>The tones folded into one octave, which moves each voice to the nearest note of the next chord.</summary>
    public int[] Voicing => [.. Tones.Select(tone => Above(LowestVoice, Root + tone)).Order()];

    static int Above(int floor, int pitch) => floor + ((pitch - floor) % 12 + 12) % 12;
}

/// <summary>Reads the way we write music: bars of four beats between '|'.</summary>
static class Notation
{
    public const int BeatsPerBar = 4;

    // The bass has the root, so the chords leave it out.
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        ["maj9"] = [4, 7, 11, 14],
        ["69"] = [4, 7, 9, 14],
        ["9"] = [4, 7, 10, 14],
        ["13"] = [4, 10, 14, 21],
        ["7b9"] = [4, 7, 10, 13],
        ["7b13"] = [4, 10, 12, 20],
        ["m6"] = [3, 7, 9, 12],
        ["m7"] = [3, 7, 10, 12],
        ["m9"] = [3, 7, 10, 14],
        ["m7b5"] = [3, 6, 10, 12],
    };

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    public static double Hertz(string name) => Hertz(Pitch(name));

    /// <summary>"Gm9 C13 | F69": the chords of a bar share it equally.</summary>
    public static IEnumerable<Chord> Chords(string text) =>
        Bars(text).SelectMany((names, bar) => names.Select((name, i) =>
        {
            var (root, quality) = SplitLetter(name);
            double beats = (double)BeatsPerBar / names.Length;
            return new Chord(root, Qualities[quality], bar * BeatsPerBar + i * beats, beats);
        }));

    /// <summary>"r:1 Bb4:.5 D5:2.5": each note, or rest, with its beats.</summary>
    public static IEnumerable<Note> Melody(string text)
    {
        double beat = 0;
        foreach (string[] bar in Bars(text))
        {
            double end = beat + BeatsPerBar;
            foreach (string[] note in bar.Select(word => word.Split(':')))
            {
                double beats = double.Parse(note[1], CultureInfo.InvariantCulture);
                if (note[0] != "r")
                {
                    yield return new Note(Pitch(note[0]), beat, beats);
                }
                beat += beats;
            }
            if (beat != end)
            {
                throw new FormatException($"The bar '{string.Join(' ', bar)}' is not {BeatsPerBar} beats long.");
            }
        }
    }

    static int Pitch(string name)
    {
        var (semitone, octave) = SplitLetter(name);
        return semitone + 12 * (int.Parse(octave, CultureInfo.InvariantCulture) + 1);
    }

    static (int Semitone, string Suffix) SplitLetter(string name)
    {
        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return ("C D EF G A B".IndexOf(name[0]) + accidental, name[(1 + Math.Abs(accidental))..]);
    }

    static IEnumerable<string[]> Bars(string text) =>
        text.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
