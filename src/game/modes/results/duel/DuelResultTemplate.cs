/*
 * Builds the ladder's and the classic game's result pages from one layout, which differ in the
 * page component and in whether the trophy score shows. Verdict crests and the winner's light
 * start hidden. DuelResultUI plays one of the two clips made by Outcome, which turns on the parts
 * for that verdict and stamps the grades.
 */
using static Pool.Engine.Ui;
using static Pool.Modes.ResultBoards;

namespace Pool.Modes;

/// <summary>The verdict over the two players' boards, each stamped with a grade.</summary>
static class DuelResultTemplate
{
    /// <summary>
    /// These names tie three places together: the nodes built here, the clip tracks that animate
    /// them, and the AutoLink names in DuelResultUI. Rename one only along with the others.
    /// </summary>
    const string WinPart = "WinPart";
    const string LosePart = "LosePart";
    const string SelfGrade = "JudgementsSelf";
    const string OpponentGrade = "JudgementsOpponent";
    const string Winner = "Winner";

    [Template("Assets/Prefabs/UI/ResultPvpUI.prefab")]
    static Node BuildLadder() => Build(showsScore: true).With<ResultPvpUI>();

    [Template("Assets/Prefabs/UI/ResultEightBallUI.prefab")]
    static Node BuildClassic() => Build(showsScore: false).With<ResultEightBallUI>();

    static Node Build(bool showsScore)
    {
        // The player's own board is on the left, and lit only when the player has won.
        var (halo, rim) = ResultLook.WinnersLight(Winner, BoardSize);
        return Kit.BarePage(
            Backdrops.Stage,
            ResultLook.Floor(),
            ResultLook.Victory(WinPart).At(0, ResultLook.CrestY).Hidden(),
            ResultLook.Defeat(LosePart).At(0, ResultLook.CrestY).Hidden(),
            halo.At(-BoardX, BoardY).FadingIn(0.4f).Hidden(),
            Side("SelfBoard", SelfGrade, Tone.Blue, showsScore).At(-BoardX, BoardY),
            Side("OpponentBoard", OpponentGrade, Tone.Red, showsScore).At(BoardX, BoardY),
            rim.At(-BoardX, BoardY).PoppingIn(0.4f).Hidden(),
            Versus(),
            Kit.PrimaryButton("BtnNext", "下一步", (DuelResultUI page) => page.OnBtnNext(), Kit.LargeButton)
                .At(0, ResultLook.ButtonY))
        .With(new Animator(Outcome(DuelResultUI.WinState, WinPart), Outcome(DuelResultUI.LoseState, LosePart)));
    }

    static Node Side(string name, string gradeName, Tone tone, bool showsScore)
    {
        // The score is hidden rather than left out on the classic page, so the PvpScoreText node
        // that ResultPvpBoardItemUI links is still built.
        var score = Kit.Price("", Icons.Trophy, "PvpScoreText", size: FontSize.Small);
        return Board(name, tone, showsScore ? score : score.Hidden())
            .Holding(Holder(gradeName, Picture("score", 0, 0)).At(Corner).Rotated(8))
            .With<ResultPvpBoardItemUI>();
    }

    /// <summary>
    /// Each grade fades in while it shrinks from 2.5 times its size: the player's from 0.7 to 1
    /// second, the opponent's 0.2 later, ending at 1.2, just inside the 1.3-second clip. The clip
    /// turns on its own crest but never turns off the other.
    /// </summary>
    static AnimationClip Outcome(string state, string part) => new AnimationClip(state, 1.3f)
        .Active(part, (0, true))
        .Active(ResultLook.HaloOf(Winner), (0, part == WinPart))
        .Active(ResultLook.RimOf(Winner), (0, part == WinPart))
        .Alpha(SelfGrade, (0.7f, 0), (0.8f, 1))
        .Scale(SelfGrade, (0.7f, 2.5f), (1, 1, Ease.OutBack))
        .Alpha(OpponentGrade, (0.9f, 0), (1, 1))
        .Scale(OpponentGrade, (0.9f, 2.5f), (1.2f, 1, Ease.OutBack));
}
