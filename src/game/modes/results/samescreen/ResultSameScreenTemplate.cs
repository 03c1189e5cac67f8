/*
 * Builds the same-screen result page with a crest, halo, rim, board and trophy for each side, all
 * but the boards hidden at first. ResultSameScreenUI plays one of two clips, which turns on the
 * winner's parts and turns off the loser's. Node names are made from a prefix and a side name, so
 * the tree, the clips and the page's links have to agree on them.
 */
using static Pool.Engine.Ui;
using static Pool.Modes.ResultBoards;

namespace Pool.Modes;

/// <summary>The winning side's crest over both boards, and a trophy on the winner's.</summary>
static class ResultSameScreenTemplate
{
    /// <summary>
    /// Joined to a prefix, this gives names such as TitleBlueSide, InfoBlueSide and
    /// JudgementsBlueSide, which ResultSameScreenUI spells out in its AutoLink attributes.
    /// </summary>
    const string Blue = "BlueSide";
    const string Red = "RedSide";
    const float ButtonX = 250;

    [Template("Assets/Prefabs/UI/ResultSameScreen/ResultSameScreenUI.prefab")]
    static Node Build()
    {
        // Both sides get a halo and a rim, since either may win; each clip lights just one pair.
        var (blueHalo, blueRim) = ResultLook.WinnersLight(Blue, BoardSize);
        var (redHalo, redRim) = ResultLook.WinnersLight(Red, BoardSize);
        return Kit.BarePage(
            Backdrops.Stage,
            ResultLook.Floor(),
            ResultLook.Victory($"Title{Blue}", "蓝方获胜", Art.RibbonBlue).At(0, ResultLook.CrestY).Hidden(),
            ResultLook.Victory($"Title{Red}", "红方获胜").At(0, ResultLook.CrestY).Hidden(),
            blueHalo.At(-BoardX, BoardY).FadingIn(0.4f).Hidden(),
            redHalo.At(BoardX, BoardY).FadingIn(0.4f).Hidden(),
            Side(Blue, Tone.Blue).At(-BoardX, BoardY),
            Side(Red, Tone.Red).At(BoardX, BoardY),
            blueRim.At(-BoardX, BoardY).PoppingIn(0.4f).Hidden(),
            redRim.At(BoardX, BoardY).PoppingIn(0.4f).Hidden(),
            Versus(),
            Kit.PlainButton("BtnBack", "返回", (ResultSameScreenUI page) => page.OnBtnBack(), Kit.LargeButton)
                .At(-ButtonX, ResultLook.ButtonY),
            Kit.PrimaryButton("BtnContinue", "再来一局", (ResultSameScreenUI page) => page.OnBtnContinue(), Kit.LargeButton)
                .At(ButtonX, ResultLook.ButtonY))
        .With(new Animator(Win(ResultSameScreenUI.BlueWinState, Blue, Red), Win(ResultSameScreenUI.RedWinState, Red, Blue)))
        .With<ResultSameScreenUI>();
    }

    /// <summary>
    /// The trophy sits in a hidden holder on both boards, and the winner's clip reveals it.
    /// </summary>
    static Node Side(string side, Tone tone) => Board($"Info{side}", tone)
        .Holding(Holder($"Judgements{side}", Kit.Shine("", 260), Kit.Icon("", Icons.Trophy, 140)).At(Corner).Hidden())
        .With<ResultSameScreenBoardItemUI>();

    /// <summary>
    /// The loser's parts are turned off explicitly, so a clip gives the right picture even if the
    /// other one played before. The winner's trophy stays off until 0.7 seconds, then shrinks from
    /// 2.5 times its size to normal by 1 second, inside the 1.1-second clip.
    /// </summary>
    static AnimationClip Win(string state, string winner, string loser) => new AnimationClip(state, 1.1f)
        .Active($"Title{loser}", (0, false))
        .Active($"Judgements{loser}", (0, false))
        .Active($"Title{winner}", (0, true))
        .Active(ResultLook.HaloOf(loser), (0, false))
        .Active(ResultLook.RimOf(loser), (0, false))
        .Active(ResultLook.HaloOf(winner), (0, true))
        .Active(ResultLook.RimOf(winner), (0, true))
        .Active($"Judgements{winner}", (0, false), (0.7f, true))
        .Scale($"Judgements{winner}", (0.7f, 2.5f), (1, 1, Ease.OutBack));
}
