using Pool.Presentation;
using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>The two players' boards, face to face, as every two-player result shows them.</summary>
static class ResultBoards
{
    public const float BoardX = 515;
    public const float BoardY = -120;

    const float Width = 840;
    const float Height = 440;
    const float Margin = 44;
    const float HeadY = 128;
    const float NameX = 214;
    const float StatIconSize = 60;

    public static readonly Vector2 BoardSize = new(Width, Height);

    /// <summary>A board's upper right corner, from its centre: the place of a grade or a trophy.</summary>
    public static readonly Vector2 Corner = new(Width / 2 - 100, HeadY + 8);

    public static Node Versus() =>
        Kit.Icon("", HudArt.Versus, 170).At(0, BoardY).PoppingIn(delay: 0.5f, from: 2);

    /// <param name="detail">What follows the level on its line.</param>
    public static Node Board(string name, Tone tone, Node? detail = null)
    {
        const float RowWidth = Width - 2 * Margin;
        var nickname = Text("Nickname", "", TextStyles.Heading.Left()).Sized(420, 60).Pinned(Anchors.Left, NameX, HeadY + 28);
        return ResultLook.Board(
                name,
                tone,
                Width,
                Height,
                Kit.Avatar("IconAvatar", 148).Pinned(Anchors.Left, Margin, HeadY),
                nickname.ForPlayerName(),
                Row(Space.Medium, Text("LevelText", "", TextStyles.Caption.In(Palette.Text)), detail)
                    .Pinned(Anchors.Left, NameX, HeadY - 32),
                Column(
                        Space.Tiny,
                        Stat("rate", "进球率", "BallHitRateText", RowWidth),
                        Stat("combo", "最高连杆", "ContinueousStickText", RowWidth),
                        Stat("foul", "犯规次数", "RulesBreakCountText", RowWidth))
                    .At(0, -76))
            .PoppingIn(delay: 0.25f);
    }

    // A picture before each caption, and the figure, which is what a player looks for, larger than its caption.
    static Node Stat(string picture, string caption, string valueName, float width) => Holder(
            "",
            Kit.Icon("", ResultLook.Texture($"stat_{picture}"), StatIconSize).Pinned(Anchors.Left),
            Text("", caption, TextStyles.Body.In(Palette.Secondary).Left()).Pinned(Anchors.Left, StatIconSize + Space.Small),
            Text(valueName, "0", TextStyles.Heading.Right()).Pinned(Anchors.Right),
            Kit.Divider(width, Palette.Edge.WithAlpha(0.3f)).Pinned(Anchors.Bottom))
        .Sized(width, 68);
}
