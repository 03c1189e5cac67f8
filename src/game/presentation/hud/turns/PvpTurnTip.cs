/*
 * Announces a new turn on a two-part banner. Show picks the words and the colour, activates the
 * node and plays the clip, whose event calls Hide after 1.3 seconds.
 */
using PoolGame;
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The banner that says whose turn it has become.</summary>
public sealed class PvpTurnTip : Component
{
    const string State = "Tips_Turn";
    const float Seconds = 1.3f;

    [AutoLink("TurnText")] Label text = null!;
    [AutoLink(MatchBanner.LeftHalf)] Image bgLeft = null!;
    [AutoLink(MatchBanner.RightHalf)] Image bgRight = null!;

    public static Node Build()
    {
        var clip = MatchBanner.Clip(State, Seconds).Event(Seconds, (PvpTurnTip tip) => tip.Hide());
        return MatchBanner.Build(HudArt.BlueBanner, Text("TurnText", "", MatchBanner.Lettering))
            .Named("TurnTip").With(new Animator(clip)).With<PvpTurnTip>();
    }

    public void Show(bool isSelf)
    {
        // On a shared screen "you" would be ambiguous, so the words name the blue or red side
        // instead; isSelf then stands for blue.
        bool isSameScreen = Global.game.gameMode == Game.GAME_MODE_LOCAL_PVP;
        text.Text = (isSameScreen, isSelf) switch
        {
            (true, true) => "蓝方击球",
            (true, false) => "红方击球",
            (false, true) => "轮到你了",
            (false, false) => "对手击球",
        };
        bgLeft.Sprite = bgRight.Sprite = isSelf ? HudArt.BlueBanner : HudArt.RedBanner;
        // Hide leaves the node inactive, so it is activated again before the clip is played.
        SetActive(true);
        Node.Require<Animator>().Play(State);
    }

    public void Hide() => SetActive(false);

    protected override void OnAttach() => AutoLinkAttribute.Link(this);
}
