/*
 * Builds the result page's node tree: three titles in one spot, two boards and the buttons. All
 * three titles start hidden, and ResultHappyModeUI plays one of the animator's states to reveal
 * the right one. Both boards come from the same method and differ in name, position and partColor.
 * Node names matter here, because the AutoLink fields of the page and of the boards find their
 * nodes by them.
 */
using static Pool.Engine.Ui;
using static Pool.Modes.ResultHappyModeBoardItemUI;

namespace Pool.Modes;

/// <summary>A crest, or a stopwatch while the opponent plays on, over the two sides' boards.</summary>
static class ResultHappyModeTemplate
{
    /// <summary>
    /// Each title name is used twice, for the node and for the clips that switch it, so both must
    /// stay the same.
    /// </summary>
    const string WinTitle = "WinTitle";
    const string LoseTitle = "LoseTitle";
    const string SettleTitle = "SettleTitle";
    const float BoardWidth = 1640;
    /// <summary>
    /// The boards' centres lie 236 - 12 = 224 apart, which leaves a gap of 224 - 196 = 28 between
    /// them. A taller board needs new positions in Build.
    /// </summary>
    const float BoardHeight = 196;
    const float NameX = -600;

    [Template("Assets/Prefabs/UI/ResultHappyMode/ResultHappyModeUI.prefab")]
    static Node Build() => Kit.BarePage(
            Backdrops.Stage,
            ResultLook.Floor(),
            ResultLook.Victory(WinTitle).At(0, ResultLook.CrestY).Hidden(),
            ResultLook.Defeat(LoseTitle).At(0, ResultLook.CrestY).Hidden(),
            Settling().At(0, ResultLook.CrestY).Hidden(),
            Board("BoardTop", PartColor.Blue).At(0, -12).PoppingIn(delay: 0.25f),
            Board("BoardBottom", PartColor.Red).At(0, -236).PoppingIn(delay: 0.4f),
            Kit.PrimaryButton("BtnContinue", "继续", (ResultHappyModeUI page) => page.OnBtnContinue(), Kit.LargeButton)
                .At(0, ResultLook.ButtonY),
            Kit.CloseButton("BtnClose", (ResultHappyModeUI page) => page.OnBtnClose()).Pinned(Anchors.TopRight, 0, -Space.Large))
        .With(new Animator(
            Showing(ResultHappyModeUI.SettlingState, SettleTitle),
            Showing(ResultHappyModeUI.WinState, WinTitle),
            Showing(ResultHappyModeUI.LoseState, LoseTitle)))
        .With<ResultHappyModeUI>();

    /// <summary>
    /// Every clip sets all three titles at time 0, so a state also turns off whatever the previous
    /// one showed. WinState, for example, sets WinTitle to true and the other two to false.
    /// </summary>
    static AnimationClip Showing(string state, string title) => new AnimationClip(state, 0.1f)
        .Active(WinTitle, (0, title == WinTitle))
        .Active(LoseTitle, (0, title == LoseTitle))
        .Active(SettleTitle, (0, title == SettleTitle));

    static Node Settling() => Holder(
            SettleTitle,
            Kit.Shine("", 900, Palette.Blue),
            Kit.Icon("", Icons.Clock, 270).At(0, 50).Bobbing(5),
            Kit.Ribbon("", "结算中", Art.RibbonBlue).At(0, -130))
        .PoppingIn();

    /// <summary>
    /// Both backgrounds are built into each board, and SetBcg shows the one that matches partColor.
    /// LevelText and IconAvatar sit outside ScorePart and SettlePart, so they stay visible
    /// whichever part is shown.
    /// </summary>
    static Node Board(string name, PartColor color) => Holder(
            name,
            ResultLook.Board("BcgBlue", Tone.Blue, BoardWidth, BoardHeight),
            ResultLook.Board("BcgRed", Tone.Red, BoardWidth, BoardHeight),
            Kit.Avatar("IconAvatar", 144).At(-710, 0),
            Text("LevelText", "", TextStyles.Caption.Left().In(Palette.Text)).At(NameX, -34),
            Holder(
                "ScorePart",
                Text("Nickname", "", TextStyles.Heading.Left()).Sized(380, 60).At(NameX, 28).ForPlayerName(),
                Row(Space.Small, Text("", "得分", TextStyles.Body), Text("Score", "", TextStyles.Display)).At(100, 0),
                Kit.Well("", 300, 100, Kit.Price("", Icons.HappyCoin, "AmountCoin", size: 46)).At(620, 0)),
            Holder(
                    "SettlePart",
                    Text("", "对手", TextStyles.Heading.Left()).At(NameX, 28),
                    Row(Space.Medium, Kit.Spinner("", 72), Text("", "还在比赛中，结束后自动结算", TextStyles.Heading)).At(300, 0))
                .Hidden())
        .Sized(BoardWidth, BoardHeight).With(new ResultHappyModeBoardItemUI { partColor = color });
}
