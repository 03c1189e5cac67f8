/*
 * Builds the sign-in popup: Build places the poster and a cover of seven cards, six from Small and
 * the last from Tall. Both hand their ground, heading style and reward tiles to Card, which adds
 * the claim states and attaches DailyBonusNewFishItemUI. States and tiles start hidden, and that
 * class switches on the ones the day needs.
 */
using Pool.Cues;
using static Pool.Engine.Ui;

namespace Pool.Quests;

/// <summary>A poster, six small cards in two lines, and the seventh day's prize on a tall one.</summary>
static class DailyBonusNewFishTemplate
{
    const float Width = 1780;
    const float Height = 700;
    const float PosterWidth = 420;
    const float Gap = 20;
    const int PerLine = 3;
    const int Slots = 2;

    static readonly Vector2 SmallCard = new(306, (Height - Gap) / 2);
    /// <summary>
    /// The width that remains: 1780 - 420 - 20 - 3 × 326 = 362. Static fields initialise in the
    /// order written, so SmallCard must stay above; placed below, its X would still read 0 here.
    /// </summary>
    static readonly Vector2 TallCard = new(Width - PosterWidth - Gap - PerLine * (SmallCard.X + Gap), Height);

    [Template("Assets/Prefabs/UI/DailyBonusNewFish/DailyBonusNewFishUI.prefab")]
    static Node Build() => Kit.Popup(
            "七日签到",
            (DailyBonusNewFishUI page) => page.OnBtnClose(),
            Holder(
                    "",
                    QuestLook.Poster(Tone.Red, PosterWidth, Height, QuestArt.Gifts, "新人见面礼", "每天领一份\n第七天送球杆「落樱」")
                        .Pinned(Anchors.Left),
                    Cover("LayoutItems", [.. Enumerable.Range(0, DailyBonusNewFishMgr.Days - 1).Select(Small), Tall()]))
                .Sized(Width, Height))
        .With<DailyBonusNewFishUI>();

    static Node Small(int index)
    {
        var corner = new Vector2(index % PerLine, index / PerLine) * (SmallCard + new Vector2(Gap));
        var ground = Kit.Card("", Tone.Navy, SmallCard.X, SmallCard.Y);
        return Card(ground, index + 1, TextStyles.Heading.OfSize(36), Rewards(0.8f, Axis.Horizontal).At(0, 18))
            .Pinned(Anchors.TopLeft, PosterWidth + Gap + corner.X, -corner.Y).FadingIn(0.1f + 0.04f * index);
    }

    static Node Tall()
    {
        var ground = Kit.Card(
            "", Tone.Violet, TallCard.X, TallCard.Y,
            Kit.Clip(Kit.Shine("", 560).At(0, 110)),
            Picture("", QuestArt.Icon("stick_name_sakura")).Scaled(0.8f).At(0, 226));
        return Card(ground, DailyBonusNewFishMgr.Days, TextStyles.Display.OfSize(50), Rewards(1.15f, Axis.Vertical).At(0, -22))
            .Pinned(Anchors.Right).FadingIn(0.35f);
    }

    /// <summary>
    /// The tiles are built hidden for DailyBonusNewFishItemUI to reveal, one for each reward, up to
    /// Slots.
    /// </summary>
    static Node Rewards(float scale, Axis axis) => QuestLook.Tiles("RewardsLayout", scale, axis)
        .Holding(Enumerable.Range(0, Slots).Select(_ => BaseRewardItemUI.Build().Scaled(scale).Hidden()));

    static Node Card(Node ground, int day, TextStyle heading, Node rewards) => ground.Named($"Day{day}")
        .Holding(
            Text("", $"第{day}天", heading).Pinned(Anchors.Top, 0, -Space.Small),
            rewards,
            Kit.ClaimedCover("MaskClaimed", Surfaces.Radius, tickSize: 104).Hidden(),
            Cover(
                "StatusClaim",
                Kit.SelectionFrame("", Surfaces.Radius),
                Kit.Sparkles("", ground.Width, ground.Height * 0.7f),
                Foot(Kit.TextButton("BtnClaim", "领取", Tone.Green, Kit.SmallButton))).Hidden(),
            Foot(Kit.StatusPlate("StatusClaimed", "已领取")).Hidden(),
            Foot(Kit.StatusPlate("StatusFuture", "待领取")).Hidden())
        .With<DailyBonusNewFishItemUI>();

    /// <summary>
    /// Puts each status plate on the same spot and makes it pressable, so a tap on a claimed or
    /// future card also gets its toast.
    /// </summary>
    static Node Foot(Node button) => button.Pinned(Anchors.Bottom, 0, 62).Pivoted(Anchors.Centre)
        .Pressable((DailyBonusNewFishItemUI card) => card.OnBtnClaim());
}
