using Pool.Framework;

namespace Pool.Harness;

/// <summary>Plays the real game at random, and throws when it finds a fault. The same seed plays the same way.</summary>
public sealed class Monkey : IDisposable
{
    const int RememberedSteps = 25;
    const int StepsAtTheTable = 12;
    const int MostShotsInARow = 60;
    const int KindsOfPlayer = 5;
    const int BreakableCue = 13, BreakingLevel = 15;

    static readonly (int Width, int Height)[] Windows = [(1280, 720), (1560, 720), (2340, 1080), (1024, 768), (2560, 720), (640, 360)];

    // At the foot, a win from a new stage, a win from a promotion series, a game from a series' end, and at the top.
    static readonly (long Score, int[] Series)[] Standings =
        [(0, []), (399, []), (1100, []), (1100, []), (1199, [-1, -1]), (1199, [1, -1, 1, -1]), (9000, [])];

    static readonly string[] Phrases = ["球", "台球高手", "<b>abc</b>", " ", "😀😀", new('长', 60)];

    readonly Random random;
    readonly TestGame game;
    readonly Watchdog watchdog;
    readonly (int Weight, Func<string> Act)[] moves;
    readonly Dictionary<string, int> clicks = [];
    readonly Queue<string> recent = new();

    public Monkey(int seed)
    {
        random = new Random(seed);
        game = NewPlayer(seed);
        watchdog = new Watchdog(game);
        moves =
        [
            (1200, Click), (140, DoubleClick), (80, ClickTwoAtOnce), (80, ClickAnywhere), (140, Drag), (40, Wheel), (30, Type),
            (200, Idle), (120, Shoot), (6, Resize), (6, JumpClock), (3, Restart),
        ];
    }

    public IReadOnlySet<PageType> PagesReached => watchdog.PagesSeen;

    /// <summary>The last steps, oldest first, for the report of a failure.</summary>
    public IEnumerable<string> RecentSteps => recent;

    public void Play(int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            Remember($"{i}, on {string.Join('+', UIManager.instance.OpenPages)}:");
            Remember($"  {ChooseMove()()}");
            watchdog.Run(random.Next(1, 20));

            // Quitting is a fair answer to refusing consent or to the quit button.
            if (Runtime.QuitRequested)
            {
                game.Restart();
            }
        }
    }

    public void Dispose() => game.Dispose();

    // By turns a newcomer, a player past the tutorial, a rich one with every mode open, a poor one, and one on the older page.
    static TestGame NewPlayer(int seed)
    {
        var options = new TestOptions { Seed = seed };
        return (seed % KindsOfPlayer) switch
        {
            0 => TestGame.Launch(options),
            1 => TestGame.AtMainPage(record => record.prestige = 150, options),
            2 => TestGame.AtMainPage(record => MakeVeteran(record, seed, holdings: 50_000), options),
            3 => TestGame.AtMainPage(record => MakeVeteran(record, seed, holdings: 2), options),
            _ => TestGame.AtOlderMainPage(record => MakeVeteran(record, seed, holdings: 500), options),
        };
    }

    static void MakeVeteran(GameDataStruct record, int seed, long holdings)
    {
        var (score, series) = Standings[seed / KindsOfPlayer % Standings.Length];
        (record.prestige, record.pvpScore, record.titleGradePromotionWinData) = (3000, score, [.. series]);
        record.sticks.Add(new(BreakableCue, 1, BreakingLevel, breakGrade: 0, breakCountUsing: 0));
        record.stickId = BreakableCue;
        (record.goldenCoin, record.diamond, record.happyCoin) = (holdings * 10, holdings, holdings * 2000);
        record.rottenWood = record.normalWood = record.goodWood = record.excellentWood = holdings;
        record.starStoneFlour = record.starStonePiece = record.starStonePart = record.starStone = holdings;
        record.freeBallTool = record.lifeAddTool = record.ticketLuckyShot = record.ticketSilverCoinChallenge = 3;
        record.pveLevelData = [.. Enumerable.Repeat(2, seed * 7 % 121)];
    }

    Func<string> ChooseMove()
    {
        // Left to the other moves, nearly every match would be given up before its end.
        if (watchdog.IsAtTable && random.Next(StepsAtTheTable) == 0)
        {
            return PlayOn;
        }
        int draw = random.Next(moves.Sum(move => move.Weight));
        return moves.First(move => (draw -= move.Weight) < 0).Act;
    }

    void Remember(string line)
    {
        recent.Enqueue(line);
        if (recent.Count > 2 * RememberedSteps)
        {
            recent.Dequeue();
        }
    }

    string Click() => ClickEach(ChooseTarget());

    string DoubleClick()
    {
        var target = ChooseTarget();
        return ClickEach(target, target);
    }

    string ClickTwoAtOnce() => ClickEach(ChooseTarget(), ChooseTarget());

    // At most a frame lies between the clicks: less than a page needs to load.
    string ClickEach(params Node?[] targets)
    {
        var places = targets.OfType<Node>().Select(target => (target.Path, target.WorldRect.Centre)).ToList();
        foreach (var (_, place) in places)
        {
            Pointer.Down(Screen.ToPixel(place));
            Pointer.Up(Screen.ToPixel(place));
            watchdog.Run(random.Next(2));
        }
        return $"click {string.Join(" and ", places.Select(place => place.Path))}";
    }

    // The less clicked of two, so that rare buttons get their turn.
    Node? ChooseTarget()
    {
        if (Watchdog.Clickable().ToArray() is not { Length: > 0 } targets)
        {
            return null;
        }
        var chosen = random.GetItems(targets, 2).MinBy(target => clicks.GetValueOrDefault(target.Path))!;
        clicks[chosen.Path] = clicks.GetValueOrDefault(chosen.Path) + 1;
        return chosen;
    }

    string ClickAnywhere()
    {
        var place = Anywhere();
        game.Press(place).Release();
        return $"click at {place}";
    }

    string Drag()
    {
        var (from, to) = (random.Next(2) == 0 ? Anywhere() : ChooseTarget()?.WorldRect.Centre ?? default, Anywhere() * 1.2f);
        game.Drag(from, to, random.Next(1, 12));
        return $"drag from {from} to {to}";
    }

    string Wheel()
    {
        Pointer.Wheel(Screen.ToPixel(Anywhere()), random.Next(-12, 8));
        return "turn the wheel";
    }

    string Type()
    {
        game.Type(random.GetItems(Phrases, 1)[0]).PressKey(random.GetItems(Enum.GetValues<Key>(), 1)[0]);
        return "type";
    }

    string Idle()
    {
        // Now and then long enough for a turn clock to run out.
        int seconds = random.Next(30) == 0 ? 35 : random.Next(1, 5);
        watchdog.Run(seconds * Clock.FramesPerSecond);
        return $"wait {seconds} s";
    }

    string Shoot()
    {
        if (!watchdog.AwaitTurn())
        {
            return "no shot to play";
        }
        game.TryShot(random.NextSingle() * 360, random.NextSingle());
        return "shoot blind";
    }

    string PlayOn()
    {
        int shots = 0;
        for (; shots < MostShotsInARow && watchdog.AwaitTurn(); shots++)
        {
            var best = GoodPlayer.Choose(game.Match);
            game.TryShot(best.Degrees, best.Power);
        }
        return $"play {shots} good shots";
    }

    string Resize()
    {
        var (width, height) = random.GetItems(Windows, 1)[0];
        game.Resize(width, height);
        return $"resize to {width}x{height}";
    }

    string JumpClock()
    {
        var jump = TimeSpan.FromHours(random.GetItems([0.5, 7, 24, 24, 24, 24 * 7, 24 * 33, 24 * 365, -3, -24, -24 * 40], 1)[0]);
        game.Time.SetLocal(Clock.LocalNow + jump);
        return $"move the clock by {jump}";
    }

    string Restart()
    {
        game.Restart();
        return "restart";
    }

    Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
}
