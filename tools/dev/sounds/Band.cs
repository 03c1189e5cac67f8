using Pool.Engine;
using static Pool.Dev.Sounds.Notation;

namespace Pool.Dev.Sounds;

/// <summary>Plays a chord chart, player by player, into a stereo loop.</summary>
/// <param name="swing">Where the off-beat falls: 0.5 is straight, 0.67 a full swing.</param>
sealed class Band(double tempo, double swing, string chart)
{
    const double HallSeconds = 1.9;
    const int RightHallOffset = 26;
    const double LooseSeconds = 0.008;
    const double StrumSeconds = 0.011;

    readonly Chord[] chords = [.. Chords(chart)];
    readonly Random random = new(1);
    readonly Signal left = new(), right = new(), hall = new();

    double Beats => chords[^1].Beat + chords[^1].Beats;

    /// <summary>Plays a tune, from a bar on (the first is 0).</summary>
    public Band Melody(Instrument instrument, Seat seat, int fromBar, string tune)
    {
        foreach (var note in Notation.Melody(tune))
        {
            Play(instrument, seat, note with { Beat = note.Beat + fromBar * BeatsPerBar }, note.Beats >= 1 ? 0.85 : 0.7);
        }
        return this;
    }

    /// <summary>Strikes the chords in a rhythm that comes round every so many beats.</summary>
    public Band Comp(Instrument instrument, Seat seat, int period, params (double Beat, double Beats)[] rhythm)
    {
        foreach (var (beat, beats) in rhythm.SelectMany(hit => Every(period, hit.Beat).Select(beat => (beat, hit.Beats))))
        {
            // A hit just ahead of a change already belongs to the new chord.
            Strum(instrument, seat, ChordAt(beat + 0.5), beat, beats);
        }
        return this;
    }

    /// <summary>Holds each chord for as long as it lasts.</summary>
    public Band Hold(Instrument instrument, Seat seat)
    {
        foreach (var chord in chords)
        {
            Strum(instrument, seat, chord, chord.Beat, chord.Beats);
        }
        return this;
    }

    /// <summary>
    /// Plays the line that <paramref name="line"/> makes of each chord and the next, in beats from the chord's start.
    /// </summary>
    public Band Bass(Seat seat, Func<Chord, Chord, Note[]> line)
    {
        foreach (var chord in chords)
        {
            foreach (var note in line(chord, ChordAt(chord.Beat + chord.Beats)))
            {
                Play(Instruments.UprightBass, seat, note with { Beat = chord.Beat + note.Beat }, note.Beat == 0 ? 0.95 : 0.8);
            }
        }
        return this;
    }

    public Band Drum(Func<int, Signal> stroke, Seat seat, int period, params double[] beats)
    {
        const int variants = 6;
        Signal[] strokes = [.. Enumerable.Range(1, variants).Select(stroke)];
        foreach (double beat in beats.SelectMany(first => Every(period, first)))
        {
            Place(strokes[random.Next(variants)] * Vary(beat % 1 == 0 ? 1 : 0.65), seat, Time(beat));
        }
        return this;
    }

    /// <summary>The finished loop, at an average level in decibels.</summary>
    public Pcm Record(double decibels)
    {
        float[] Side(Signal dry, int offset) =>
            (dry + Reverb.Tail(hall, HallSeconds, offset)).HighPass(32).Wrapped(Time(Beats)).Samples;

        float[] samples = [.. Side(left, 0).Zip(Side(right, RightHallOffset), (l, r) => new[] { l, r }).SelectMany(pair => pair)];
        float gain = (float)(Signal.Gain(decibels) / Levels.Rms(samples));
        return new Pcm([.. samples.Select(sample => sample * gain)], Channels: 2, Signal.Rate);
    }

    void Strum(Instrument instrument, Seat seat, Chord chord, double beat, double beats)
    {
        foreach (var (i, pitch) in chord.Voicing.Index())
        {
            var spread = seat with { Pan = seat.Pan + (i - 1.5) * 0.15 };
            Play(instrument, spread, new Note(pitch, beat, beats), 0.65, i * StrumSeconds);
        }
    }

    void Play(Instrument instrument, Seat seat, Note note, double strength, double delay = 0)
    {
        double start = Time(note.Beat);
        Place(instrument(Hertz(note.Pitch), Time(note.Beat + note.Beats) - start, Vary(strength)), seat, start + delay);
    }

    void Place(Signal sound, Seat seat, double time)
    {
        time += random.NextDouble() * LooseSeconds;
        double gain = Signal.Gain(seat.Decibels), angle = (seat.Pan + 1) * Math.PI / 4;
        left.Add(time, sound, gain * Math.Cos(angle));
        right.Add(time, sound, gain * Math.Sin(angle));
        hall.Add(time, sound, gain * seat.Hall);
    }

    double Vary(double strength) => strength * (0.9 + 0.2 * random.NextDouble());

    double Time(double beat)
    {
        double part = beat % 1;
        double swung = part <= 0.5 ? part * 2 * swing : swing + (part - 0.5) * 2 * (1 - swing);
        return (Math.Floor(beat) + swung) * 60 / tempo;
    }

    Chord ChordAt(double beat) => chords.Last(chord => chord.Beat <= beat % Beats);

    IEnumerable<double> Every(int period, double first)
    {
        for (double beat = first; beat < Beats; beat += period)
        {
            yield return beat;
        }
    }
}

/// <summary>A player's place in the mix: level, side (-1 left to 1 right) and how much of the hall is heard.</summary>
readonly record struct Seat(double Decibels, double Pan = 0, double Hall = 0.4);
