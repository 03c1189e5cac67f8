/*
 * Assembles the named effects by layering figures from Gestures, notes from Instruments and
 * strokes from Drums. All joins four groups of name and sound pairs. Within a sound, Add places a
 * layer at a time in seconds with a relative weight, and these weights matter only against each
 * other, since the level is set at the end. Most sounds pass through Finish, which adds a room;
 * clicks and some quick swishes stay dry and go straight to AtPeak or AtLoudness.
 */
using static Pool.Dev.Sounds.Gestures;
using static Pool.Dev.Sounds.Instruments;
using static Pool.Dev.Sounds.Levels;

namespace Pool.Dev.Sounds;

/// <summary>The sounds of pages and verdicts. Good news rises in F major, the lobby's key; bad news falls.</summary>
static class Jingles
{
    /// <summary>
    /// The collection expression is filled at once, so calling this renders all the sounds before
    /// the first pair can be read.
    /// </summary>
    public static IEnumerable<(string Name, Signal Sound)> All() => [.. Controls(), .. Match(), .. Rewards(), .. Stakes()];

    // A click is over in a few milliseconds, so it takes a higher peak than the page sounds to be heard as loud.
    static IEnumerable<(string, Signal)> Controls() =>
    [
        ("btn_click1", (Tap(1050) + Blip(0.05, 520, 700) * 0.5).AtPeak(-8)),
        ("btn_click2", (Tap(780) + Blip(0.06, 520, 390) * 0.5).AtPeak(-8)),
        ("switch_page", Whoosh(0.2, 600, 2400).Add(0.1, Run(Marimba, "C5", 0, 0), 0.35).AtLoudness(Subtle)),
        ("common_popup", Finish(Blip(0.09, 350, 700).Add(0.06, Run(Marimba, "F5 C6", 0.06, 0), 0.7), Subtle)),
        ("normal_tip", Finish(Run(Vibraphone, "C6 F6", 0.09, 0.05), Subtle)),
        ("emoji_popup", Blip(0.08, 420, 950).Add(0.075, Blip(0.11, 640, 1500), 0.8).AtLoudness(Subtle)),
        ("rotate_panel", Finish(Ratchet(), Subtle)),
    ];

    /// <summary>
    /// The foul is two tritones, Bb3 with E4 and then A3 with Eb4 a semitone lower; its low-pass
    /// comes after Add and so dulls both.
    /// </summary>
    static IEnumerable<(string, Signal)> Match() =>
    [
        ("game_start", Finish(GameStart(), Feature)),
        ("pvp_match", Finish(OpponentFound(), Feature)),
        ("count_down", (Tap(880) * 0.5 + Blip(0.22, 880, 880)).AtLoudness(Notice - 2)),
        ("foul", Finish(Together(Horn, "Bb3 E4", 0.08).Add(0.17, Together(Horn, "A3 Eb4", 0.24)).LowPass(1600), Notice)),
        ("cue_ball_in_pocket", Finish(Run(Marimba, "C5 Ab4 F4", 0.1, 0).Add(0.2, Blip(0.45, 350, 130), 0.7), Notice)),
        ("praise", Finish(Run(Bell, "F5 A5 C6 F6", 0.06, 0.4).Add(0.2, Sparkle(0.3, seed: 1), 0.2), Notice)),
        ("welldone", Finish(WellDone(), Feature)),
        ("zone_triggered", Finish(Blip(0.14, 500, 1400).Add(0.07, Together(Bell, "C6 G6", 0.3), 0.9), Notice)),
        ("win", Finish(Win(), Feature)),
        ("lose", Finish(Lose(), Notice)),
    ];

    /// <summary>
    /// Where a Whoosh is added to a Shine, it is scaled to 0.3 first, because it arrives at full
    /// peak and would cover the bells.
    /// </summary>
    static IEnumerable<(string, Signal)> Rewards() =>
    [
        ("rewards_popup", Finish(Shine("F5 G5 A5 C6 D6 F6", step: 0.05), Feature)),
        ("complete", Finish(Complete(), Notice)),
        ("stick_level_up", Finish(Whoosh(0.35, 400, 3500) * 0.3 + Shine("F4 A4 C5 F5 A5 C6 F6", step: 0.055), Feature)),
        ("stick_break", Finish(Breakthrough(), Feature)),
        ("coin_collection_lower", Finish(Coins(9, 0.55), Notice)),
        ("coin_collection_upper", Finish(Coins(38, 1.3).Add(0, Run(Bell, "C6 F6 A6", 0.09, 0.6), 0.6), Notice + 2)),
    ];

    /// <summary>
    /// Winning and losing sounds mirror each other: the winning swish climbs from 900 to 4200 Hz,
    /// the losing one drops from 2200 to 450. In score_win_calculate the chord at 0.25 comes one
    /// step after the run's last note at 0.2.
    /// </summary>
    static IEnumerable<(string, Signal)> Stakes() =>
    [
        ("score_win_in_pocket", Finish(Run(Bell, "C6 F6", 0.07, 0.3) + Coins(3, 0.15) * 0.4, Notice)),
        ("score_win_fly", (Whoosh(0.35, 900, 4200) + Blip(0.35, 700, 2100) * 0.4).AtLoudness(Subtle)),
        ("score_win_calculate", Finish(Run(Marimba, "F5 G5 A5 C6 D6", 0.05, 0).Add(0.25, Together(Bell, "F6 A6", 0.4)), Notice)),
        ("score_lose_in_pocket", Finish(Run(Marimba, "F4 Db4", 0.1, 0.1), Notice)),
        ("score_lose_fly", (Whoosh(0.35, 2200, 450) + Blip(0.35, 800, 300) * 0.4).AtLoudness(Subtle)),
        ("score_lose_calculate", Finish(Run(Marimba, "F5 Eb5 C5 Bb4 Ab4 F4", 0.055, 0.2), Notice)),
        ("wash_gold_pong", Finish((Boom() + Together(Marimba, "F4 C5", 0) * 0.7).Add(0.02, Coins(7, 0.3), 0.4), Feature)),
        ("bankrupt", Finish(Bankrupt(), Notice)),
    ];

    /// <summary>
    /// The room comes before the level because its tail changes the loudness being measured.
    /// AtLoudness also holds peaks under a ceiling, so a spiky sound can end up quieter than asked.
    /// </summary>
    static Signal Finish(Signal dry, double loudness) => dry.InRoom(seconds: 0.9, wet: 0.45).AtLoudness(loudness);

    /// <summary>A run of bells that lands on a warm chord and glitters.</summary>
    static Signal Shine(string notes, double step)
    {
        // Spaces number one fewer than notes, so this is the start of the last note: six notes at
        // step 0.05 land at 0.25.
        double landing = notes.Count(letter => letter == ' ') * step;
        return Run(Bell, notes, step, 0.6)
            .Add(landing, Together(Vibraphone, "F4 C5 A5", 0.6), 0.7)
            .Add(landing, Sparkle(0.6, seed: notes.Length), 0.25);
    }

    /// <summary>
    /// The run's notes start at 0, 0.11 and 0.22; everything at 0.36 must move together to stay one
    /// hit.
    /// </summary>
    static Signal GameStart() => Run(Horn, "C4 F4 A4", 0.11, 0.08)
        .Add(0.36, Together(Horn, "F4 A4 C5", 0.4), 1.3)
        .Add(0.36, Boom(), 0.7)
        .Add(0.36, Together(Bell, "C6 F6", 0.5), 0.4)
        .Add(0.36, Drums.Cymbal(0.25, seed: 1), 0.2);

    /// <summary>
    /// The whoosh is loudest at 55% of its length, about 0.14 seconds, so the hit at 0.2 comes as
    /// it fades.
    /// </summary>
    static Signal OpponentFound() => (Whoosh(0.26, 400, 2800) * 0.45)
        .Add(0.2, Boom())
        .Add(0.2, Together(Horn, "D4 A4 D5", 0.3), 0.9)
        .Add(0.2, Drums.Cymbal(0.25, seed: 2), 0.3);

    /// <summary>
    /// The horns enter with the run's fourth note, 3 × 0.08 = 0.24; a new step means a new time
    /// here.
    /// </summary>
    static Signal WellDone() => Run(Vibraphone, "C5 F5 A5 C6", 0.08, 0.3)
        .Add(0.24, Together(Horn, "F4 A4 C5", 0.35), 0.7)
        .Add(0.26, Sparkle(0.5, seed: 2), 0.25);

    /// <summary>
    /// The chord enters with the third note, at 2 × 0.11.
    /// </summary>
    static Signal Complete() => Run(Vibraphone, "A5 C6 F6", 0.11, 0.4)
        .Add(0.22, Together(ElectricPiano, "F4 A4 C5", 0.6), 0.6);

    static Signal Win()
    {
        // The run steps by 0.12 up to the chord at 0.36, then chords follow every 0.3: 0.36, 0.66,
        // 0.96. They go B flat, C, F, a full cadence home.
        const double arrival = 0.96;
        return (Run(Horn, "C4 F4 A4", 0.12, 0.08) * 0.7)
            .Add(0.36, Together(Horn, "F4 Bb4 D5", 0.2))
            .Add(0.36, Boom(), 0.45)
            .Add(0.66, Together(Horn, "G4 C5 E5", 0.2))
            .Add(arrival, Together(Horn, "F3 F4 A4 C5 F5", 0.85), 1.5)
            .Add(arrival, Boom(), 0.8)
            .Add(arrival, Drums.Cymbal(0.45, seed: 3), 0.25)
            .Add(arrival, Run(Bell, "F5 A5 C6 F6 A6", 0.06, 0.7), 0.45)
            .Add(arrival + 0.25, Sparkle(0.9, seed: 3), 0.16);
    }

    /// <summary>
    /// The second chord, D minor, enters with the last note: 3 × 0.27 = 0.81.
    /// </summary>
    static Signal Lose() => Run(Vibraphone, "A4 G4 F4 D4", 0.27, 0.9)
        .Add(0, Together(ElectricPiano, "G3 Bb3 D4", 0.7), 0.6)
        .Add(0.81, Together(ElectricPiano, "D3 F3 A3", 1.2), 0.8);

    /// <summary>
    /// The low-pass precedes the Adds, so it muffles the horns alone and leaves the coins bright.
    /// </summary>
    static Signal Bankrupt() => Run(Horn, "D4 Db4 C4 B3", 0.3, 0.7).LowPass(1300)
        .Add(0.9, Boom(), 0.6)
        .Add(0.95, Coins(4, 0.7), 0.2);

    static Signal Breakthrough()
    {
        // Shine begins its run here, so its own chord lands four steps later, at 0.36 + 4 × 0.06 =
        // 0.6.
        const double burst = 0.36;
        return (Whoosh(0.44, 250, 4000) * 0.55)
            .Add(burst, Boom())
            .Add(burst, Drums.Cymbal(0.4, seed: 4), 0.35)
            .Add(burst, Together(Horn, "F3 C4 F4 A4 C5", 0.6), 0.9)
            .Add(burst, Shine("C6 F6 G6 A6 C7", step: 0.06), 0.45);
    }

    /// <summary>A prize wheel's pegs, slowing down.</summary>
    static Signal Ratchet()
    {
        var ratchet = new Signal();
        // The time moves on before the gap grows, so taps fall at 0, 0.04, 0.084 and so on, 17 in
        // all, while their pitch sinks from 1500 Hz towards 1125.
        for (double time = 0, gap = 0.04; time < 1.5; time += gap, gap *= 1.1)
        {
            ratchet.Add(time, Tap(1500 - 250 * time));
        }
        return ratchet;
    }
}
