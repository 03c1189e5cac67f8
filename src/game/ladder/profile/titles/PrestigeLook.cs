using Pool.Cues;
using static Pool.Engine.Ui;

namespace Pool.Ladder;

/// <summary>The pieces of a <see cref="PrestigeTrackUI"/>.</summary>
static class PrestigeLook
{
    const float CardWidth = 292;
    const float CardHeight = 556;
    const float BarHeight = 28;

    // One for each row of the title table but the first.
    static readonly Tone[] CardTones =
        [Tone.Green, Tone.Green, Tone.Blue, Tone.Blue, Tone.Violet, Tone.Violet, Tone.Red, Tone.Red, Tone.Amber];

    /// <summary>The level's number on a laurel badge.</summary>
    public static Node LevelBadge(float size) =>
        Picture("", "Assets/Textures/PrestigeTitleLevelUpPopup/badge.png").Sized(size)
            .Holding(Text("CurrentLevelText", "", TextStyles.Display.OfSize(MathF.Round(size * 0.28f))).At(0, -size * 0.01f));

    /// <summary>The points over a bar that is this wide when full.</summary>
    public static Node Progress(float width)
    {
        var fill = Box("PrestigeProgressBar", Surfaces.Candy(Tone.Gold)).Sized(0, BarHeight).Pinned(Anchors.Left);
        var points = Row(0, Text("PrestigeCurrentText", "", TextStyles.Number), Text("PrestigeNextText", "", TextStyles.Heading));
        return Holder(
            "",
            Text("", "声望", TextStyles.Heading.Left()).Pinned(Anchors.TopLeft),
            points.Pinned(Anchors.TopRight),
            Box("", Surfaces.Groove, Holder("", fill).Sized(width, BarHeight))
                .Sized(width + Space.Tiny, BarHeight + Space.Tiny).Pinned(Anchors.Bottom))
            .Sized(width, 104);
    }

    /// <summary>
    /// The cards in a row that scrolls across. Its ends fade as deep as the room left at each end of the row, so that the
    /// cards at rest are whole and the next card's edge melts into the fade.
    /// </summary>
    public static Node Cards(float width)
    {
        const float Height = CardHeight + 2 * Space.Small;
        float viewWidth = width - Space.Tiny;
        int whole = (int)((viewWidth - Space.Small) / (CardWidth + Space.Small));
        float fade = (viewWidth - whole * (CardWidth + Space.Small) + Space.Small / 2) / 2;
        var cards = CardTones.Select((tone, index) => Card(PrestigeTrackUI.FirstCardTitle + index, tone));
        var row = Laid(new LineLayout(Axis.Horizontal, Space.Small) { Padding = new Insets(fade, Space.Small) }, cards)
            .Named("CardsContent");
        return Kit.Well("", width, Height, Kit.ScrollArea("", viewWidth, Height, row, Axis.Horizontal).FadingEnds(fade));
    }

    static Node Card(int titleId, Tone tone)
    {
        // A row spaces its tiles by their unscaled size.
        float gap = Space.Tiny - BaseRewardItemUI.Size * (1 - PrestigeCardUI.TileScale);
        return Kit.Card(
            $"Title{titleId}",
            tone,
            CardWidth,
            CardHeight,
            Kit.Clip(Kit.Shine("ClaimShine", 380, Palette.PaleGold).At(0, 156).Hidden()),
            Kit.Icon("", ProfileArt.Title(titleId), 220).At(0, 156),
            Text("TitleName", "", TextStyles.Heading.OfSize(38)).At(0, 24),
            Text("UnlockLevelText", "", TextStyles.Caption.In(Palette.PaleGold)).At(0, -20),
            Row(gap).Named("RewardsLayout").At(0, -110),
            Holder("", ClaimStates()).At(0, -224))
            .With<PrestigeCardUI>();
    }

    static Node[] ClaimStates() =>
    [
        Kit.PrimaryButton("BtnClaim", "领取", (PrestigeCardUI card) => card.OnBtnClaim(), Kit.SmallButton).Hidden(),
        Status("BtnClaimed", Icons.Done, "已领取"),
        Status("BtnFuture", Icons.Lock, "未达成"),
    ];

    static Node Status(string name, Sprite icon, string text) => Box(
        name,
        Surfaces.Groove,
        Row(Space.Tiny, Kit.Icon("", icon, 42), Text("", text, TextStyles.Caption with { Bold = true })))
        .Sized(Kit.SmallButton).OnClick((PrestigeCardUI card) => card.OnBtnClaim()).Hidden();
}
