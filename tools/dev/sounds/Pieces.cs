/*
 * Writes out four pieces as text and hands them to Band, which plays them. Each piece gives Band a
 * tempo, a swing and a chord chart, chains on its melodies, chords, bass and drums, and ends with
 * Record, which yields the Pcm. Melodies are placed by bar, counted from 0, so their lengths must
 * match the chart's sections. Walking, InTwo and Bossa are bass patterns passed as functions,
 * which turn a chord and the one after it into notes.
 */
using Pool.Engine;
using static Pool.Dev.Sounds.Instruments;

namespace Pool.Dev.Sounds;

/// <summary>The music: a small band in a late-night lounge.</summary>
static class Pieces
{
    /// <summary>
    /// Lobby records at this level and Doorway one lower, at -25; Table uses TableLevel and
    /// HighStakes one above it, at -26.
    /// </summary>
    const double MenuLevel = -24;

    // The balls must be heard over it.
    const double TableLevel = -27;

    /// <summary>
    /// Holds the methods themselves, not their results, so listing the names renders no music; a
    /// piece is made when its Record is called.
    /// </summary>
    public static IEnumerable<(string Name, Func<Pcm> Record)> All =>
    [
        ("bgm_ui", Lobby), ("bgm_game", Table), ("bgm_wash_gold", HighStakes), ("bgm_loading", Doorway),
    ];

    /// <summary>An easy swing in F, two choruses of thirty-two bars; the guitar and the vibraphone trade the tune.</summary>
    static Pcm Lobby()
    {
        // A line end separates bars just as '|' does, so lines need no closing bar. Empty bars are
        // dropped, not counted as silence. Two names in a bar get two beats each. Each row here is
        // eight bars.
        const string chart = """
            Fmaj9 | Dm9 | Gm9 | C13 | Am7 | D7b9 | Gm9 | C13
            Fmaj9 | Dm9 | Gm9 | C13 | Cm9 F13 | Bbmaj9 Eb9 | Gm9 C13 | F69
            Bbmaj9 | Bbm6 | Am7 | Dm9 | G13 | G13 | Gm9 | C7b9
            Fmaj9 | Dm9 | Gm9 | C13 | Cm9 F13 | Bbmaj9 Eb9 | Am7 Dm9 | Gm9 C13
            """;
        // Every bar must add up to four beats or Notation throws: here 0.5 + 0.5 + 0.5 + 1.5 + 0.5
        // + 0.5. A rest needs its beats too.
        const string theme = "r:.5 A4:.5 C5:.5 E5:1.5 D5:.5 C5:.5 | A4:3 r:1 | r:.5 Bb4:.5 D5:.5 F5:1.5 E5:.5 D5:.5 | A4:3 r:1";
        // Two bars written for Cm9 F13 and Bbmaj9 Eb9, which come at the same place in both the
        // second and the last row of the chart; the closing Db5 is the seventh of Eb9.
        const string turn = "r:.5 G4:.5 Bb4:.5 D5:1.5 C5:.5 Eb5:.5 | D5:1.5 F5:1.5 Db5:1";
        // Four bars of theme and four of answer, then theme, turn and two closing bars: sixteen,
        // the chart's first two rows.
        const string verses = $"""
            {theme} | r:.5 C5:.5 E5:.5 G5:1.5 E5:1 | F#5:1 Eb5:1 C5:1 A4:1 | Bb4:1.5 D5:.5 A4:1.5 F4:.5 | G4:2 r:2
            {theme} | {turn} | D5:1 Bb4:.5 A4:1.5 G4:1 | F4:3 r:1
            """;
        // Eight bars for the chart's third row.
        const string bridge = """
            r:1 D5:.5 F5:.5 A5:2 | G5:1.5 F5:.5 Db5:2 | r:1 C5:.5 E5:.5 G5:2 | F5:1.5 E5:.5 A4:2
            r:.5 B4:.5 D5:.5 E5:1.5 D5:.5 B4:.5 | A4:3 r:1 | Bb4:1 D5:1 F5:1.5 D5:.5 | Db5:2 Bb4:1 G4:1
            """;
        // Four, two and two bars fill the last row.
        const string lastVerse = $"{theme} | {turn} | C5:1.5 E5:.5 A4:2 | G4:2 r:2";
        // Starts one bar after the theme, so it moves under the theme's held notes in its second
        // and fourth bars and rests while the tune moves in the third.
        const string fill = "r:2 F4:.5 E4:.5 D4:1 | r:4 | r:2 G4:.5 A4:.5 E4:1";
        var vibes = new Seat(-4, 0.25, 0.6);
        var guitar = new Seat(-4, -0.15, 0.6);
        // The tunes start at bars 0, 16 and 24, and again 32 bars later. The chords' period of 16
        // beats is four bars, and its last chord, from 14.5 to 15.5, ends before the pattern comes
        // round.
        return new Band(tempo: 92, swing: 0.64, Twice(chart))
            .Melody(Vibraphone, vibes, 0, verses)
            .Melody(Guitar, guitar, 16, bridge)
            .Melody(Vibraphone, vibes, 24, lastVerse)
            .Melody(Guitar, guitar with { Decibels = -8 }, 25, fill)
            // The second time round the guitar has the tune and the vibraphone the bridge.
            .Melody(Guitar, guitar, 32, verses)
            .Melody(Vibraphone, vibes with { Decibels = -8 }, 33, fill)
            .Melody(Vibraphone, vibes, 48, bridge)
            .Melody(Guitar, guitar, 56, lastVerse)
            .Comp(ElectricPiano, new Seat(-12, -0.3), period: 16,
                (0, 1.5), (2.5, 1), (4, 1.75), (6, 1.5), (8, 1), (9.5, 2), (12, 1.5), (14.5, 1))
            .Bass(new Seat(-6, 0, 0.05), Walking)
            .Drum(seed => Drums.Cymbal(0.22, seed), new Seat(-18, 0.45), 2, 0, 1, 1.5)
            .Drum(Drums.BrushTap, new Seat(-14, -0.15), 2, 1)
            .Drum(seed => Drums.BrushSweep(0.6, seed), new Seat(-26, -0.25), 2, 0)
            .Drum(_ => Drums.Kick(), new Seat(-14, 0, 0), 8, 0, 4, 6.5)
            .Record(MenuLevel);
    }

    /// <summary>A ballad in C minor with long rests, and nothing in it that could be taken for a ball's click.</summary>
    static Pcm Table()
    {
        // Three rows of eight bars, so the second time round starts at bar 24. The closing G7b13
        // pulls back to the opening Cm9.
        const string chart = """
            Cm9 | Cm9 | Abmaj9 | Abmaj9 | Fm9 | Bb13 | Ebmaj9 | G7b13
            Abmaj9 | Gm7 | Fm9 | Ebmaj9 | Abmaj9 | Gm7 C7b9 | Fm9 | G7b13
            Cm9 | F9 | Cm9 | F9 | Abmaj9 | Dbmaj9 | Dm7b5 | G7b13
            """;
        // The last bar is a full rest, which must be written as r:4 to keep the eight bars whole.
        const string opening = """
            r:2 G4:.5 Bb4:.5 C5:1 | D5:3 r:1 | r:2 Eb5:1 C5:1 | G4:3 r:1
            r:1 Ab4:1 C5:1 Eb5:1 | D5:1.5 C5:.5 G4:2 | Bb4:3 r:1 | r:4
            """;
        // The sixth bar follows a chord change: D5 lasts the two beats of Gm7, and Db5, the flat
        // ninth, arrives with C7b9.
        const string answer = """
            r:1 C5:.5 Eb5:.5 G5:2 | F5:1.5 D5:.5 Bb4:2 | r:1 Ab4:.5 C5:.5 Eb5:2 | D5:3 r:1
            r:1 Eb5:1 C5:1 Bb4:1 | D5:2 Db5:1 Bb4:1 | C5:2 Ab4:1 G4:1 | B4:2 r:2
            """;
        const string close = """
            r:2 G4:.5 Bb4:.5 D5:1 | C5:1.5 A4:2.5 | r:4 | r:1 Eb5:.5 D5:.5 C5:2
            r:2 Bb4:1 C5:1 | Eb5:1.5 C5:.5 Ab4:2 | r:1 F4:1 Ab4:2 | G4:3 r:1
            """;
        var guitar = new Seat(-5, 0.2, 0.8);
        var vibes = new Seat(-8, 0.35, 0.8);
        // The vibraphone is raised from -8 to -6 where it leads, by a copy of its seat; the guitar
        // keeps one level throughout.
        return new Band(tempo: 68, swing: 0.6, Twice(chart))
            .Melody(Guitar, guitar, 0, opening)
            .Melody(Vibraphone, vibes, 8, answer)
            .Melody(Guitar, guitar, 16, close)
            // The second time round the vibraphone leads and the guitar answers.
            .Melody(Vibraphone, vibes with { Decibels = -6 }, 24, opening)
            .Melody(Guitar, guitar, 32, answer)
            .Melody(Vibraphone, vibes with { Decibels = -6 }, 40, close)
            .Hold(ElectricPiano, new Seat(-11, -0.3, 0.6))
            .Hold(Pad, new Seat(-25, 0.2, 0.9))
            .Bass(new Seat(-6, 0, 0.05), InTwo)
            .Drum(seed => Drums.BrushSweep(0.85, seed), new Seat(-29, -0.2), 1, 0)
            .Drum(Drums.BrushTap, new Seat(-20, -0.1), 2, 1)
            .Drum(seed => Drums.Cymbal(0.35, seed), new Seat(-24, 0.45), 4, 0, 2, 3.5)
            .Drum(_ => Drums.Kick(), new Seat(-15, 0, 0), 4, 0)
            .Record(TableLevel);
    }

    /// <summary>A bossa nova in A minor for the rooms where coins are at stake.</summary>
    static Pcm HighStakes()
    {
        // Ends on E7b13, which leads back to Am9 both between the choruses and when the piece
        // loops.
        const string chart = """
            Am9 | Am9 | Dm9 | Dm9 | Bm7b5 | E7b9 | Am9 | A7b13
            Dm9 | G13 | Cmaj9 | Fmaj9 | Bm7b5 | E7b9 | Am9 | Gm9 C13
            Fmaj9 | Fm6 | Em7 | A7b9 | Dm9 | G13 | Cmaj9 | E7b13
            Am9 | Am9 | Dm9 | Dm9 | F9 | E7b9 | Am9 | E7b13
            """;
        const string theme = """
            r:.5 E5:1 E5:.5 C5:.5 B4:1 A4:.5 | B4:1.5 C5:1.5 r:1 | r:.5 F5:1 F5:.5 E5:.5 D5:1 C5:.5 | E5:1.5 A4:1.5 r:1
            """;
        // G#4 is the third of E7b9 and C#5 the third of A7b13, notes outside the plain A minor
        // scale, so a changed chord needs a changed tune.
        const string verses = $"""
            {theme} | r:.5 D5:1 F5:1 D5:.5 A4:1 | G#4:1.5 B4:1 D5:1.5 | C5:3 r:1 | r:1.5 C#5:.5 E5:.5 F5:.5 G5:1
            F5:1.5 E5:1 D5:1.5 | E5:3 r:1 | r:.5 E5:1 D5:1 B4:.5 G4:1 | A4:3 r:1
            r:.5 A4:1 B4:.5 D5:1 F5:1 | E5:1.5 D5:1 B4:1.5 | A4:3 r:1 | r:4
            """;
        const string bridge = """
            r:.5 A4:.5 C5:.5 G5:2.5 | F5:1.5 D5:1 Ab4:1.5 | r:.5 G4:.5 B4:.5 E5:2.5 | C#5:1.5 Bb4:1 G4:1.5
            r:.5 F4:.5 A4:.5 E5:1.5 D5:1 | B4:1.5 A4:1 B4:1.5 | D5:3 r:1 | r:1 C5:1 G#4:2
            """;
        // Leaves the theme for F9 and E7b9, then ends with a rest bar, giving the next tune a
        // clear entry.
        const string lastVerse = $"{theme} | r:.5 Eb5:1 C5:1 A4:.5 G4:1 | G#4:1.5 B4:2.5 | A4:3 r:1 | r:4";
        var vibes = new Seat(-5, 0.25, 0.5);
        var piano = new Seat(-6, 0.15, 0.6);
        // The guitar's period of 8 beats spans two bars. Tunes fill 16, 8 and 8 bars, twice over.
        return new Band(tempo: 116, swing: 0.5, Twice(chart))
            .Melody(Vibraphone, vibes, 0, verses)
            .Melody(ElectricPiano, piano, 16, bridge)
            .Melody(Vibraphone, vibes, 24, lastVerse)
            // The second time round the piano has the tune and the vibraphone the bridge.
            .Melody(ElectricPiano, piano, 32, verses)
            .Melody(Vibraphone, vibes, 48, bridge)
            .Melody(ElectricPiano, piano, 56, lastVerse)
            .Comp(Guitar, new Seat(-11, -0.35, 0.3), period: 8,
                (0, 0.75), (1, 1), (2.5, 0.75), (3.5, 0.75), (4.5, 1), (6, 0.75), (7, 0.5))
            .Hold(Pad, new Seat(-28, 0.3, 0.9))
            .Bass(new Seat(-6, 0, 0.05), Bossa)
            .Drum(Drums.Shaker, new Seat(-15, 0.5, 0.2), 1, 0, 0.5)
            .Drum(_ => Drums.Rim(), new Seat(-15, -0.2), 8, 0, 1.5, 3, 5, 6.5)
            .Drum(_ => Drums.Kick(), new Seat(-14, 0, 0), 2, 0, 1.5)
            .Record(TableLevel + 1);
    }

    /// <summary>Eight quiet bars in the lobby's key, so that the one leads into the other.</summary>
    static Pcm Doorway()
    {
        const string tune = """
            r:.5 A4:.5 C5:.5 E5:2.5 | r:1 D5:1 A4:2 | r:.5 C5:.5 E5:.5 G5:2.5 | r:1 F5:1 E5:2
            r:.5 D5:.5 F5:.5 A5:2.5 | G5:1 E5:1 C5:2 | r:.5 Bb4:.5 D5:.5 F5:2.5 | E5:1 D5:1 G4:2
            """;
        // The chart is played once, without Twice, and the tune covers its eight bars. It stops on
        // C13, which resolves to the Fmaj9 that opens the lobby's piece.
        return new Band(tempo: 76, swing: 0.56, "Fmaj9 | Bbmaj9 | Am7 | Dm9 | Bbmaj9 | Am7 | Gm9 | C13")
            .Melody(Vibraphone, new Seat(-7, 0.25, 0.9), 0, tune)
            .Hold(ElectricPiano, new Seat(-11, -0.3, 0.7))
            .Hold(Pad, new Seat(-22, 0.2, 0.9))
            .Bass(new Seat(-7, 0, 0.05), InTwo)
            .Drum(seed => Drums.BrushSweep(1.2, seed), new Seat(-30, -0.2), 2, 0)
            .Record(MenuLevel - 1);
    }

    // A loop heard for an hour needs more than one chorus: the band goes round the chart twice, trading the tune.
    static string Twice(string chart) => $"{chart}\n{chart}";

    // Up through the chord, then to the next root from the semitone beside it.
    static Note[] Walking(Chord chord, Chord next)
    {
        // A lower next root is approached from above, a higher or equal one from below: F at 41 to
        // D at 38 passes 39, D at 38 to G at 43 passes 42, and G repeated dips to 42.
        int approach = next.Bass + (next.Bass < chord.Bass ? 1 : -1);
        // Beats count from the chord's start. The short form has notes on beats 0 and 1, so it
        // suits chords of two beats and leaves the approach out.
        return chord.Beats < Notation.BeatsPerBar
            ? [new(chord.Bass, 0, 0.9), new(chord.Fifth, 1, 0.9)]
            : [new(chord.Bass, 0, 0.9), new(chord.Third, 1, 0.9), new(chord.Fifth, 2, 0.9), new(approach, 3, 0.9)];
    }

    /// <summary>
    /// The last note leans into the next chord through its fifth: Cm9 before Abmaj9 gives 36, 43,
    /// then 39. A fifth can lie below its own root, as 39 does under Ab at 44, because each is
    /// folded into the same octave.
    /// </summary>
    static Note[] InTwo(Chord chord, Chord next) => chord.Beats < Notation.BeatsPerBar
        ? [new(chord.Bass, 0, 1.9)]
        : [new(chord.Bass, 0, 1.9), new(chord.Fifth, 2, 1.4), new(next.Fifth, 3.5, 0.4)];

    /// <summary>
    /// The next root sounds half a beat early, so Am9 before Dm9 plays 33, 40, 40, 38. A two-beat
    /// chord keeps that push but drops the fifths.
    /// </summary>
    static Note[] Bossa(Chord chord, Chord next) => chord.Beats < Notation.BeatsPerBar
        ? [new(chord.Bass, 0, 1.4), new(next.Bass, 1.5, 0.3)]
        : [new(chord.Bass, 0, 1.4), new(chord.Fifth, 1.5, 0.3), new(chord.Fifth, 2, 1.4), new(next.Bass, 3.5, 0.3)];
}
