/*
 * Builds the shared tree of the matching pages and the two animations that play on it.
 * MatchingWindow hides and shows the named nodes, fills the cards through FillCard and plays one
 * clip while searching and the other on success. Radar and right-hand card share one place and are
 * swapped when an opponent is found. Node names tie the parts together: the clips, FillCard and
 * MatchingWindow's fields rely on them, so a rename must reach them all.
 */
using Pool.Presentation;
using static Pool.Engine.Ui;

namespace Pool.Ladder;

/// <summary>The tree of every matching page: a blue and a red banner, the player on one and a radar on the other.</summary>
public static class MatchingLook
{
    public const string MatchingState = "MatchUI_matching";
    public const string SuccessState = "MatchUI_match_success";

    /// <summary>
    /// Used both for naming nodes in Build and for addressing them in the clips.
    /// </summary>
    const string Versus = "Versus";
    const string RightCard = "avatar_info_right";
    const string Success = "match_success";
    const string Flash = "Flash";
    /// <summary>
    /// Banners 960 wide, centred at -490 and 490, span -970 to -10 and 10 to 970, which leaves a
    /// gap of 20 behind the versus sign.
    /// </summary>
    const float CardX = 490;
    const float CardY = 30;
    const float PortraitY = 70;
    const float PortraitSize = 280;
    const float CaptionY = -305;

    /// <param name="heading">What stands at the top: a <see cref="Kit.Ribbon"/>, or a holder of several.</param>
    public static Node Build(Node heading, Sprite? backdrop = null) => Kit.BarePage(
            backdrop ?? Backdrops.Stage,
            Banner("blue").At(-CardX, CardY),
            Banner("red").At(CardX, CardY),
            heading.At(0, 420),
            Holder(Success, Kit.Shine("", 800).At(0, CardY), Text("", "匹配成功", TextStyles.Display).At(0, -380).PoppingIn(from: 2))
                .Hidden(),
            Card("avatar_info_left").At(-CardX, CardY),
            Card(RightCard).At(CardX, CardY).Hidden(),
            Radar("avatar_known").At(CardX, CardY),
            Kit.Icon(Versus, HudArt.Versus, 300).At(0, CardY),
            Kit.Glow(Flash, Palette.PaleGold, 1500).At(0, CardY).Faded(0),
            Row(Space.Small, Kit.Spinner("", 48), Text("", "正在匹配对手", TextStyles.Heading)).Named("matching_text").At(0, CaptionY),
            Text("time_estimate", "", TextStyles.Body.In(Palette.Secondary)).At(0, CaptionY - 58),
            Kit.PlainButton("btn_cancel", "取消匹配", (MatchingWindow page) => page.OnBtnCancel()).At(0, -460))
        .With(new Animator(Searching(), Found()));

    public static void FillCard(Node card, string? nickname, int level, int avatarIndex)
    {
        card.Part("nickname").Require<Label>().Text = nickname ?? "";
        card.Part("userLevel").Require<Label>().Text = $"等级:{level}";
        // The labels are required, but a card whose portrait is not at this path just keeps its
        // picture. The path relies on the names given in Card.
        if (card.Find("avatar/AvatarMask/IconAvatar")?.Get<Image>() is { } portrait)
        {
            GameData.Instance.SetUserAvatar(portrait, avatarIndex);
        }
    }

    static Node Banner(string colour) => Picture("", $"Assets/Textures/MatchUI/banner_{colour}.png").Sized(960, 535).PoppingIn();

    static Node Card(string name)
    {
        var avatar = Kit.Avatar("IconAvatar", PortraitSize).Named("avatar").At(0, PortraitY);
        // Gives the icon's parent the name that FillCard's path expects. Should the icon be nested
        // differently, the portrait would no longer be found, and without an error.
        avatar.Part("IconAvatar").Parent!.Name = "AvatarMask";
        return Holder(
            name,
            avatar,
            Text("nickname", "", TextStyles.Title).Sized(480, 76).At(0, -122).ForPlayerName(),
            Text("userLevel", "", TextStyles.Strong.In(Palette.PaleGold)).At(0, -186));
    }

    /// <summary>
    /// Portrait and caption sit where Card has its own, so the found opponent appears in the same
    /// spot.
    /// </summary>
    static Node Radar(string name) => Holder(
        name,
        Picture("", "Assets/Textures/MatchUI/stranger.png").Sized(PortraitSize).At(0, PortraitY),
        Picture("", "Assets/Textures/MatchUI/sweep.png").Sized(PortraitSize).At(0, PortraitY).Spinning(200),
        Text("", "虚位以待", TextStyles.Title.In(Palette.Light(0.6f))).At(0, -122));

    /// <summary>
    /// Versus starts and ends at 0.8, so the loop has no jump. The single Flash key clears any glow
    /// left by a success clip that was cut short.
    /// </summary>
    static AnimationClip Searching() => new AnimationClip(MatchingState, 1.6f)
        .Scale(Versus, (0, 0.8f), (0.8f, 0.9f, Ease.InOutSine), (1.6f, 0.8f, Ease.InOutSine))
        .Alpha(Flash, (0, 0))
        .Looping();

    /// <summary>
    /// Success is switched on at 0.4, while the flash rises to its peak at 0.42 and covers the
    /// change. It stays on after the clip; MatchingWindow.OnDisable hides it for the next showing.
    /// </summary>
    static AnimationClip Found() => new AnimationClip(SuccessState, 1)
        .Scale(RightCard, (0, 0.3f), (0.35f, 1, Ease.OutBack))
        .Scale(Versus, (0, 0.9f), (0.2f, 2), (0.4f, 1.15f, Ease.InQuad))
        .Alpha(Flash, (0.38f, 0), (0.42f, 0.9f), (0.9f, 0))
        .Active(Success, (0, false), (0.4f, true));
}
