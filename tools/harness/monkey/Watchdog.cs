using System.Reflection;
using Pool.Framework;

namespace Pool.Harness;

/// <summary>Steps a game and throws on a negative balance, a screen that takes no input, or a match that has stalled.</summary>
sealed class Watchdog(TestGame game)
{
    const int FramesBetweenLooks = 15;
    const int LongestWithoutInputSeconds = 30;
    const int LongestStallSeconds = 90;
    const int LongestWaitForTurnSeconds = 900;

    static readonly FieldInfo[] Balances = [.. typeof(NamedRecordMembers).GetFields().Where(field => field.FieldType == typeof(long))];

    readonly HashSet<PageType> pagesSeen = [];
    int frames;
    int framesWithoutInput;
    int framesStalled;
    object? progress;

    public IReadOnlySet<PageType> PagesSeen => pagesSeen;

    /// <summary>A match page, other than the tutorial with its script, under nothing that waits for the player.</summary>
    public bool IsAtTable =>
        UIManager.instance.OpenPages.Where(page => !OpenPageCall.IsNotice(page)).ToList() is [var only]
        && OpenPageCall.IsInMatch(only) && only != PageType.HowToPlay
        && !(game.Match.IsGameControlActive && game.IsPowerBarCovered);

    /// <summary>The nodes that a click at their middle would reach.</summary>
    public static IEnumerable<Node> Clickable() => TestGame.ActiveNodes
        .Where(node => node.Get<IClickHandler>() is not (null or Button { Interactable: false }) || node.Get<InputField>() != null
            || node.Get<Slider>() is { Interactable: true } || node.Get<PointerTrigger>() != null)
        .Where(node => HitTest.PressTarget(HitTest.At(node.WorldRect.Centre)) == node);

    public void Run(int count)
    {
        for (int i = 0; i < count; i++)
        {
            game.Step();
            if (++frames % FramesBetweenLooks == 0)
            {
                Look();
            }
        }
    }

    /// <summary>Waits for as long as a match is in play without wanting a shot; false if it ends or is covered first.</summary>
    public bool AwaitTurn()
    {
        for (int waited = 0; IsAtTable && !game.CanShoot;)
        {
            // Turns that only ever time out move the match on, and so escape the look for a stall.
            Count(ref waited, isStuck: true, LongestWaitForTurnSeconds, "The player has had no shot");
            Run(FramesBetweenLooks);
        }
        return IsAtTable;
    }

    void Look()
    {
        pagesSeen.UnionWith(UIManager.instance.OpenPages);
        if (Array.Find(Balances, field => (long)field.GetValue(game.Record)! < 0) is { } overdrawn)
        {
            throw new InvalidOperationException($"The balance {overdrawn.Name} is {overdrawn.GetValue(game.Record)}.");
        }

        // The tutorial's steps wait for drags, not clicks.
        bool takesInput = game.IsOpen(PageType.HowToPlay) || Clickable().Any();
        Count(ref framesWithoutInput, !takesInput, LongestWithoutInputSeconds, "The screen has taken no input");

        object? now = IsAtTable && !game.CanShoot ? (game.Match, game.Match.history.Count, game.Match.currentPlayer) : null;
        Count(ref framesStalled, now != null && now.Equals(progress), LongestStallSeconds, "The match has not moved on");
        progress = now;
    }

    void Count(ref int stuckFrames, bool isStuck, int mostSeconds, string complaint)
    {
        stuckFrames = isStuck ? stuckFrames + FramesBetweenLooks : 0;
        if (stuckFrames > mostSeconds * Clock.FramesPerSecond)
        {
            throw game.Stuck($"{complaint} for {mostSeconds} s");
        }
    }
}
