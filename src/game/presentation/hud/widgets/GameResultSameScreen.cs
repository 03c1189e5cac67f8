/*
 * Tells both sides of the screen how a game ended. Build makes a winning and a losing banner for
 * each side, and Show sends in one side's winning banner with the other side's losing one. The
 * close button comes up after a delay, and its click goes through Close, which hides the view
 * before it raises OnClose.
 */
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>Two banners that slide in from the sides to tell each player who won.</summary>
public sealed class GameResultSameScreen : Component
{
    public const float WinX = 80;
    public const float LoseX = -68;

    const float OffstageX = 1500;
    const float SlideSeconds = 0.2f;
    const float CloseButtonDelay = 0.5f;

    [AutoLink("LeftWin")] Node leftWin = null!;
    [AutoLink("LeftLose")] Node leftLose = null!;
    [AutoLink("RightWin")] Node rightWin = null!;
    [AutoLink("RightLose")] Node rightLose = null!;
    [AutoLink("ResultClose")] Node closeButton = null!;

    public event Action? OnClose;

    /// <summary>Covers its parent, which should cover the page.</summary>
    public static Node Build() => Cover(
            "ResultView",
            Kit.Dimmer(""),
            Banner("LeftLose", PlayerSide.Left, hasWon: false),
            Banner("RightLose", PlayerSide.Right, hasWon: false),
            Banner("LeftWin", PlayerSide.Left, hasWon: true),
            Banner("RightWin", PlayerSide.Right, hasWon: true),
            Kit.PrimaryButton("ResultClose", "确定", (GameResultSameScreen view) => view.Close()).At(0, -280))
        .Hidden().With<GameResultSameScreen>();

    /// <param name="side">The winner's: "left", or anything else for the right.</param>
    public void Show(string side)
    {
        SetActive(true);
        // All four go back offstage, also the two not needed now, or those of an earlier result
        // would still be in view.
        leftWin.At(-OffstageX, 0);
        leftLose.At(-OffstageX, 0);
        rightWin.At(OffstageX, 0);
        rightLose.At(OffstageX, 0);

        // For "left", leftWin ends at 80 and rightLose at -68; otherwise rightWin ends at -80 and
        // leftLose at 68.
        var (winner, loser, sign) = side == "left" ? (leftWin, rightLose, 1) : (rightWin, leftLose, -1);
        winner.TweenX(sign * WinX, SlideSeconds);
        loser.TweenX(sign * LoseX, SlideSeconds);
        closeButton.SetActive(false);
        // The wait outlasts the 0.2 second slide, so the button cannot be clicked before the
        // banners have landed.
        Tween.Call(Node, CloseButtonDelay, () => closeButton.SetActive(true));
    }

    public void Hide() => SetActive(false);

    public void Close()
    {
        Hide();
        OnClose?.Invoke();
    }

    protected override void OnAttach() => AutoLinkAttribute.Link(this);

    static Node Banner(string name, PlayerSide side, bool hasWon)
    {
        // The enum's number serves as a factor for the picture's scale and both offsets, so other
        // numbers there would move and stretch the banners.
        int sign = (int)side;
        var half = side == PlayerSide.Left ? HudArt.BlueBanner : HudArt.RedBanner;
        return Holder(
            name,
            Picture("", half).Pivoted(Anchors.Left).Scaled(sign, 1.3f).At(sign * WinX, 0).Greyed(!hasWon),
            Text("", hasWon ? "胜利" : "失败", hasWon ? TextStyles.Hero : TextStyles.HeroSilver).At(sign * 380, 0));
    }
}
