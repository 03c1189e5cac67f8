/*
 * Shows which numbered balls are still in play, between the two player panels. Build lays a row of
 * empty slots and a matching row of ball pictures on the same spots, so hiding a picture leaves
 * its slot. OnAttach looks up the pictures and both countdown bars by their paths in the built
 * tree, and it has to run before ShowClockOf can be used.
 */
using PoolGame;
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The nine-ball header: the two panels, and between them the balls that are still on the table.</summary>
public sealed class HeaderNineBall : Component
{
    const float BallSize = 48;
    const float BallGap = 6;
    const float ListWidth = 520;
    const float PanelWidth = 490;

    Image[] balls = [];

    public ProgressUI CountdownProgress { get; set; } = null!;

    public ProgressUI CountdownProgressLeft { get; set; } = null!;

    public ProgressUI CountdownProgressRight { get; set; } = null!;

    public static Node Build()
    {
        var codes = Enumerable.Range(1, BallCode.Nine).ToList();
        var list = Kit.Panel(
            "BallList",
            ListWidth,
            PlayerPanel.Height,
            Kit.OrnateHeading("九球").At(0, 34),
            Holder("", codes.Select(code => InPlace(code, HudArt.BallSlot))),
            Holder("Balls", codes.Select(code => InPlace(code, BallArt.Of(code)))));
        return Holder("", list.At(0, PlayerPanel.RowY), Panel(PlayerSide.Left), Panel(PlayerSide.Right)).With<HeaderNineBall>();

        // The row is centred on zero with a pitch of 48 + 6 = 54: ball 1 sits at (1 - 5) * 54 =
        // -216, ball 9 at 216.
        static Node InPlace(int code, Sprite sprite) =>
            Kit.Icon("", sprite, BallSize).At((code - (BallCode.Nine + 1) / 2f) * (BallSize + BallGap), -24);

        static Node Panel(PlayerSide side) =>
            PlayerPanel.Build(side, PlayerPanel.StarRow(side), PanelWidth, ListWidth / 2 + Space.Small);
    }

    /// <summary>
    /// Pictures are held in code order from 1, so ball 3 is element 2. A code outside the row finds
    /// nothing and is ignored.
    /// </summary>
    public void AddPocketedBall(int code) => balls.ElementAtOrDefault(code - 1)?.SetActive(false);

    /// <summary>Shows one player's bar and hides the other's.</summary>
    public void ShowClockOf(PlayerSide side)
    {
        CountdownProgress = side == PlayerSide.Left ? CountdownProgressLeft : CountdownProgressRight;
        CountdownProgressLeft.SetActive(side == PlayerSide.Left);
        CountdownProgressRight.SetActive(side == PlayerSide.Right);
    }

    protected override void OnAttach()
    {
        CountdownProgress = CountdownProgressLeft = Node.Part("PvpPlayerViewLeft/ProgressUI").Require<ProgressUI>();
        CountdownProgressRight = Node.Part("PvpPlayerViewRight/ProgressUI").Require<ProgressUI>();
        balls = [.. Node.Part("BallList/Balls").GetAllInChildren<Image>()];
    }
}
