/*
 * Plays a single shot at a ringed target. OnStart sizes the target from the match's radii and aims
 * the cue, and OnShotFinish measures where the plain ball came to rest, pays for the ring and
 * queues the highlight and Exit. Rings are indexed from the outermost, 0, to the innermost, 3, in
 * the radii, in Prizes and in the target's children, so these three orders must stay in step.
 */
using Pool.Modes;
using Pool.Presentation;
using Pool.Quests;
using static Pool.Modes.LuckyShotPopupManager;

namespace PoolGame.D2;

/// <summary>One shot, which should leave the plain ball inside the target. The innermost ring that holds it pays.</summary>
public sealed class GamePlayLuckyShot() : GamePlaySolo(ExitPopupManager.Tip1)
{
    // Indexes of the match's ring radii.
    const int WhiteRing = 0;
    const int YellowRing = 3;

    const float BlinkDelay = 0.5f;
    const float FadeSeconds = 0.75f;
    const int Blinks = 2;
    const float ExitDelay = 1;

    /// <summary>
    /// Indexed by the result of RingAt, hence outermost first.
    /// </summary>
    static readonly Reward[] Prizes =
    [
        new(WhiteGoodsId, WhiteRewardAmount),
        new(BlueGoodsId, BlueRewardAmount),
        new(RedGoodsId, RedRewardAmount),
        new(YellowGoodsId, YellowRewardAmount),
    ];

    [AutoLink("Header")] HeaderLuckyShot header = null!;

    // Its children are the rings, from the outermost to the innermost.
    [AutoLink("LuckyTarget")] Node target = null!;

    bool win;

    /// <summary>
    /// Looked up afresh at each read, so it gives the starting place in OnStart and the resting
    /// place in OnShotFinish.
    /// </summary>
    PoolPhys.Vec3 BallPosition => game.tableState.GetBallByCode(BallCode.Plain)!.position;

    /// <summary>The innermost ring that reaches past a distance from the centre, or -1.</summary>
    public static int RingAt(double distance, double[] radii) => Array.FindLastIndex(radii, radius => distance < radius);

    protected override void ReturnToMenu() => TicketGames.ReturnToMenu(this);

    protected override void OnStart()
    {
        base.OnStart();
        SetupTarget();
        // Turns the cue towards the plain ball. It follows base.OnStart, which binds the player
        // control; without a control the aim is left alone.
        playerControl?.SetPhiByUI((BallPosition - game.CueBall.position).ToUnits().Heading());
        // Levels count from 0 inside the game and from 1 on screen.
        header.SetLevel(game.currentLuckyShotLevel + 1);
        header.SetTicketCount(GameData.Instance.data.ticketLuckyShot);
    }

    protected override void OnShotFinish()
    {
        if (!EndOnce())
        {
            return;
        }

        // The rules never end this game, and would allow a second shot.
        UnBindPlayerControl();
        // With radii 40, 30, 20 and 10, a distance of 25 gives ring 1, and exactly 40 gives -1, a
        // miss, because the comparison is strict.
        int ring = RingAt((BallPosition - game.luckyShotTargetPos).Magnitude, game.luckyShotTargetRadius);
        var ending = new Sequence(Node);
        win = ring >= 0;
        if (win)
        {
            CountHit(ring);
            TicketGames.ClaimGoods(Prizes[ring].GoodsId, Prizes[ring].Amount).Forget();
            Blink(target.Children[ring].Children[0].Require<Image>(), ending);
        }

        // On a miss Exit follows after 1 second. A hit has already queued 0.5 + 2 × (0.75 + 0.75)
        // = 3.5 seconds of blinking, so Exit comes after 4.5.
        ending.AppendInterval(ExitDelay).AppendCallback(Exit);
    }

    static void CountHit(int ring)
    {
        NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData("LuckyShotWhiteCircle", 1);
        if (ring == YellowRing)
        {
            AchievementManager.Instance.UpdateAchievementCompleteData("LuckyShotRedTarget", 1);
        }
        else if (ring == WhiteRing)
        {
            NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData("LuckyShotTargetCenterCount", 1);
        }
    }

    static void Blink(Image highlight, Sequence ending)
    {
        highlight.SetActive(true);
        // Starts transparent, so the highlight stays unseen through the delay and the first fade
        // has something to raise.
        highlight.Color = Color.White.WithAlpha(0);
        ending.AppendInterval(BlinkDelay);
        for (int i = 0; i < Blinks; i++)
        {
            ending.Append(highlight.TweenAlpha(1, FadeSeconds)).Append(highlight.TweenAlpha(0, FadeSeconds));
        }

        ending.AppendCallback(() => highlight.SetActive(false));
    }

    void SetupTarget()
    {
        double[] radii = game.luckyShotTargetRadius;
        target.LocalPosition = game.luckyShotTargetPos.ToUnits();
        // Scales the whole target so that its width equals the outer ring's diameter on the table:
        // a diameter of 200 units on a width of 400 gives 0.5.
        target.Scaled((float)(2 * radii[WhiteRing] / Global.PTM) / target.Width);
        foreach (var (ring, radius) in target.Children.Zip(radii))
        {
            // Sizes are relative to the unscaled target, as the scale above already applies to the
            // children. A ring of half the outer radius gets half the target's size.
            ring.Size = target.Size * (float)(radius / radii[WhiteRing]);
        }
    }

    void Exit()
    {
        if (win)
        {
            this.SwitchTo(PageType.ResultCommonUI);
        }
        else
        {
            ReturnToMenu();
        }

        // Counts the play whether it was won or lost.
        NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData("LuckyShotPlayCount", 1);
    }
}
