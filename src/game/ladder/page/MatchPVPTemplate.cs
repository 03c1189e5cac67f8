/*
 * Lays out the ladder page: entry cards on the left, flag, medal and progress in the middle, the
 * next game with its match button on the right. Build wires the buttons to MatchPVPUI's handlers
 * and names the nodes as that class expects them. Medals starts out empty: MatchPVPUI calls
 * BuildMedal when the stage to show changes and puts the result there.
 */
using Pool.Frontend;
using Pool.Modes;
using static Pool.Engine.Ui;

namespace Pool.Ladder;

/// <summary>The medal on its banner, between the ladder's three entries and the card of the next game.</summary>
static class MatchPVPTemplate
{
    const string PrestigeIcon = "Assets/Textures/Common/Icon/goods_prestige.png";
    /// <summary>
    /// Both side cards are centred this far from the middle: 715 - 520 / 2 = 455, which leaves 910
    /// units between their inner edges.
    /// </summary>
    const float SideX = 715;
    const float SideWidth = 520;
    const float EntryHeight = 264;
    const float Top = Space.BodyHeight / 2;

    /// <summary>
    /// The clip is named by MatchPVPUI.MedalState, the same method that PlayMedal uses to start it,
    /// so both must be given the same stage.
    /// </summary>
    public static Node BuildMedal(int stage)
    {
        const string Medal = "Medal";
        const string Flash = "Flash";
        var entrance = new AnimationClip(MatchPVPUI.MedalState(stage), 1)
            .Alpha(Medal, (0, 0), (0.25f, 1))
            .Scale(Medal, (0, 1.9f), (0.4f, 1, Ease.InQuad), (0.5f, 1.07f), (0.7f, 1))
            .Alpha(Flash, (0.36f, 0), (0.42f, 1), (1, 0));
        // The picture sits inside the Medal holder, so its own 0.92 scale and its bobbing stay
        // apart from the scale that the clip writes to the holder.
        return Holder(
                "",
                Kit.Shine("", 760, Palette.PaleGold.WithAlpha(0.55f)).Faded(0.6f),
                Holder(Medal, Picture("", LadderArt.Medal(stage)).Scaled(0.92f).Bobbing(6, 4)),
                Kit.Glow(Flash, Palette.PaleGold, 900))
            .With(new Animator(entrance));
    }

    [Template("Assets/Prefabs/UI/MatchPVP/MatchPVPUI.prefab")]
    static Node Build()
    {
        // One node serves two users: NextGame puts it in the card, and the guide's builder
        // receives the same button.
        var match = Kit.PrimaryButton("BtnMatch", "开始匹配", (MatchPVPUI page) => page.OnBtnMatch(), Kit.LargeButton);
        return Kit.Page(
                "排位赛",
                (MatchPVPUI page) => page.OnBtnBack(),
                LadderFlag.Build("FlagSkeleton").At(0, Top + 14),
                Holder("Medals").At(0, 140),
                Text("TitleGradeText", "", TextStyles.Display.OfSize(72)).At(0, -128),
                LadderProgressTemplate.Stars().Hidden(),
                LadderProgressTemplate.Series().Hidden(),
                LadderProgressTemplate.PureScore().Hidden(),
                LadderProgressTemplate.SeriesTip().Hidden(),
                Entries().At(-SideX, 0).PoppingIn(),
                NextGame(match).At(SideX, 0).PoppingIn())
            .WithHome((MatchPVPUI page) => page.OnBtnHome())
            .WithHelp((MatchPVPUI page) => page.OnBtnTip())
            .Holding(UserGuideMatchPVPUI.Build(match))
            .With<MatchPVPUI>();
    }

    static Node Entries() => Column(
        Space.Large,
        Entry("BtnRank", "排行榜", "本赛季的高手", Icons.Trophy, Tone.Blue, page => page.OnBtnRank()),
        Entry("BtnReward", "段位奖励", "每个段位都有礼", Icons.Chest, Tone.Amber, page => page.OnBtnReward()).WithRedDot(),
        Entry("BtnRule", "天梯规则", "积分与晋级赛", Icons.Tasks, Tone.Violet, page => page.OnBtnRule()));

    static Node Entry(string name, string title, string caption, Sprite icon, Tone tone, Action<MatchPVPUI> onClick) => Kit.Card(
            name,
            tone,
            SideWidth,
            EntryHeight,
            Kit.Icon("", icon, 200).At(135, 10),
            Text("", title, TextStyles.Title.Left()).Pinned(Anchors.Left, 32, 24),
            Text("", caption, TextStyles.Caption.Left().In(Palette.Light(0.85f))).Pinned(Anchors.Left, 34, -38))
        .Pressable(onClick);

    /// <summary>
    /// Three entry heights and two gaps make this card as tall as the column of entries opposite.
    /// </summary>
    static Node NextGame(Node matchButton) => Kit.Card(
        "",
        Tone.Green,
        SideWidth,
        3 * EntryHeight + 2 * Space.Large,
        Kit.Ball("", 9, 140, tilt: 18).At(-135, 290),
        Kit.Ball("", 3, 140, tilt: -20).At(135, 290),
        Kit.Ball("", 8, 240, tilt: 8).At(0, 250).Bobbing(6),
        Text("", "八球对决", TextStyles.Display.OfSize(64)).At(0, 62),
        Kit.Well(
                "",
                Kit.LargeButton.X,
                236,
                Kit.OrnateHeading("获胜可得").Scaled(0.9f).At(0, 80),
                Row(
                        0,
                        Prize(Icons.Trophy, "", "LadderPrizeText"),
                        Prize(Icons.Coin, $"金币+{ResultPvpUI.WinCoins}"),
                        Prize(Assets.Load<Sprite>(PrestigeIcon), $"声望+{ResultPvpUI.WinPrestige}"))
                    .At(0, -30))
            .At(0, -126),
        matchButton.At(0, -338));

    /// <summary>
    /// Just the ladder prize passes a text name: its wording depends on whether a series is on, so
    /// SwitchLevelUpStatusUI writes it. The other prize texts are fixed when the page is built.
    /// </summary>
    static Node Prize(Sprite? icon, string text, string textName = "") =>
        Column(Space.Tiny, Kit.Icon("", icon, 84), Text(textName, text, TextStyles.OverArt.OfSize(26))).Wide(140);
}
