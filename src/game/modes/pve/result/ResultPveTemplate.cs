/*
 * Builds the page that follows a level: a crest and buttons for either outcome, around a board of
 * goals and a board of rewards. Build hides both outcome panels and the gold light; ResultPveUI
 * shows one panel and plays the clip of the same outcome, which slides the boards in and switches
 * the light. Node names tie these together: ResultPveUI finds its fields by them and Arrival its
 * tracks, so a rename must be made on both sides.
 */
using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>The verdict over two boards: the level's goals, and its rewards.</summary>
static class ResultPveTemplate
{
    const string Goals = "GoalsBoard";
    const string Rewards = "RewardsBoard";
    /// <summary>
    /// Build and Arrival both derive the names PrizeHalo and PrizeRim from this.
    /// </summary>
    const string Prize = "Prize";
    const float BoardWidth = 860;
    const float BoardHeight = 420;
    /// <summary>
    /// Boards 860 wide with centres at -450 and 450 leave 40 between them.
    /// </summary>
    const float BoardX = 450;
    const float BoardY = -110;
    const float HeadingY = 150;
    /// <summary>
    /// Buttons are 370 wide, so 50 stays free between neighbours; Lost centres its pair by using
    /// half the pitch.
    /// </summary>
    const float ButtonPitch = 420;

    [Template("Assets/Prefabs/UI/ResultPveUI.prefab")]
    static Node Build()
    {
        // The prize board is lit gold when the level is won.
        var (halo, rim) = ResultLook.WinnersLight(Prize, new Vector2(BoardWidth, BoardHeight));
        // Later children lie over earlier ones: the floor comes first, the halo goes before the
        // rewards board and the rim after it.
        return Kit.BarePage(
                Backdrops.Stage,
                ResultLook.Floor(),
                Won().Hidden(),
                Lost().Hidden(),
                halo.At(BoardX, BoardY).FadingIn(0.5f).Hidden(),
                GoalsBoard().At(-BoardX, BoardY),
                RewardsBoard().At(BoardX, BoardY),
                rim.At(BoardX, BoardY).PoppingIn(0.5f).Hidden(),
                Row(Space.Medium, Kit.CurrencyBar("", Icons.Energy, "HpPveAmount"), Kit.CurrencyBar("", Icons.Coin, "CoinAmount"))
                    .Pinned(Anchors.TopRight, 0, -Space.Large))
            .With(new Animator(Arrival(ResultPveUI.WinState, Ease.OutBack), Arrival(ResultPveUI.LoseState, Ease.OutQuad)))
            .With<ResultPveUI>();
    }

    static Node Won() =>
        Holder(
            "WinLeftPanel",
            ResultLook.Victory("", "闯关成功").At(0, ResultLook.CrestY),
            Back().At(-ButtonPitch, ResultLook.ButtonY),
            Play("BtnRetry", "再玩一次", Tone.Blue, page => page.OnBtnRetry()).At(0, ResultLook.ButtonY),
            Play("BtnContinue", "下一关", Tone.Gold, page => page.OnBtnNext()).At(ButtonPitch, ResultLook.ButtonY));

    static Node Lost() =>
        Holder(
            "LoseLeftPanel",
            ResultLook.Defeat("", "闯关失败").At(0, ResultLook.CrestY),
            Back().At(-ButtonPitch / 2, ResultLook.ButtonY),
            Play("BtnRetry", "再试一次", Tone.Gold, page => page.OnBtnRetry()).At(ButtonPitch / 2, ResultLook.ButtonY));

    static Node Back() => Kit.PlainButton("BtnBack", "返回", (ResultPveUI page) => page.OnBtnBack(), new Vector2(370, 112));

    static Node Play(string name, string text, Tone tone, Action<ResultPveUI> onClick)
    {
        // The price is read once, when the button is built; the pill merely displays it.
        var cost = Kit.Price("", Icons.Energy, "", $"{HpPveManager.Instance.HP_CONSUMPTION_PER_ROUND}", FontSize.Small);
        return Kit.TextButton(name, text, tone, new Vector2(370, 112)).OnClick(onClick)
            .Holding(Box("", Surfaces.Pill, cost).Sized(112, 48).Pinned(Anchors.TopRight, Space.Tiny, Space.Medium));
    }

    static Node GoalsBoard() =>
        ResultLook.Board(
            Goals,
            Tone.Blue,
            BoardWidth,
            BoardHeight,
            Text("LevelText", "", TextStyles.Heading).At(0, HeadingY),
            Goal("目标", "LevelTargetText", "IconChecked", ChapterLook.Texture("goal"), ChapterLook.Texture("goal_unlit"), 0.6f)
                .At(0, 30),
            Goal("挑战", "LevelChallengeText", "IconCrown", Icons.Crown, Icons.CrownUnlit, 0.9f).At(0, -114));

    /// <summary>
    /// The mark name yields two nodes, such as IconCheckedGrey and IconCheckedYellow, in the same
    /// place, and ResultPveUI shows one of them. Delays of 0.6 and 0.9 stamp the target after the
    /// boards have landed at 0.55, and the challenge after the target.
    /// </summary>
    static Node Goal(string caption, string textName, string markName, Sprite lit, Sprite unlit, float stampDelay) =>
        Kit.Well(
            "",
            BoardWidth - Space.Huge,
            128,
            Text("", caption, TextStyles.Caption).Pinned(Anchors.Left, 32),
            Text(textName, "", TextStyles.Heading.OfSize(38).Left()).Pinned(Anchors.Left, 116),
            Holder(
                    "",
                    Kit.Icon($"{markName}Grey", unlit, 96),
                    Holder($"{markName}Yellow", Kit.Shine("", 220), Kit.Icon("", lit, 104)).PoppingIn(stampDelay, from: 2.5f))
                .At(316, 0));

    /// <summary>
    /// RewardsContent starts as an empty row, which ResultPveUI has LevelRewards.SetRewardsContent
    /// fill.
    /// </summary>
    static Node RewardsBoard() =>
        ResultLook.Board(
            Rewards,
            Tone.Violet,
            BoardWidth,
            BoardHeight,
            Text("", "首通奖励", TextStyles.Heading).At(0, HeadingY),
            Kit.Well("", BoardWidth - Space.Huge, 272, Row(Space.Medium).Named("RewardsContent").Scaled(1.2f)).At(0, -42));

    /// <summary>
    /// Both clips set the light, so that a defeat shown after a victory switches it off again. The
    /// boards start 900 from the middle and land at 450, where Build places them.
    /// </summary>
    static AnimationClip Arrival(string state, Ease landing) =>
        new AnimationClip(state, 0.6f)
            .Active(ResultLook.HaloOf(Prize), (0, state == ResultPveUI.WinState))
            .Active(ResultLook.RimOf(Prize), (0, state == ResultPveUI.WinState))
            .Alpha(Goals, (0.1f, 0), (0.3f, 1))
            .X(Goals, (0.1f, -2 * BoardX), (0.55f, -BoardX, landing))
            .Alpha(Rewards, (0.1f, 0), (0.3f, 1))
            .X(Rewards, (0.1f, 2 * BoardX), (0.55f, BoardX, landing));
}
