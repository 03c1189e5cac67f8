/*
 * Builds the node trees of the three step popups, which share one layout and differ in title,
 * steps, corner piece and page component. The names given to nodes here, such as Steps, BtnPrev
 * and BtnTry, are the ones that the page classes link their fields to, so both sides must be
 * renamed together. All steps are built at once and lie in the same place; StepsPopupUI shows one
 * of them at a time.
 */
using static Pool.Engine.Ui;

namespace Pool.Frontend;

/// <summary>The three popups of pictured steps: a diagram at the left, its words at the right, the arrows below.</summary>
static class StepsPopupTemplates
{
    const float Width = 1680;
    /// <summary>
    /// Fifteen full-width characters at the paragraph size of 38 take 15 × 38 = 570, so this width,
    /// that size and the hand-made line breaks depend on one another.
    /// </summary>
    const float WordsWidth = 570;
    const float ArrowsApart = 190;

    [Template("Assets/Prefabs/UI/RulesEightBall/RulesEightBallUI.prefab")]
    static Node EightBall() => Popup("八球规则", RuleSteps.EightBall(), NeverAgain()).With<RulesEightBallUI>();

    [Template("Assets/Prefabs/UI/RulesWashGold/RulesWashGoldUI.prefab")]
    static Node WashGold() => Popup("洗金规则", RuleSteps.WashGold(), NeverAgain()).With<RulesWashGoldUI>();

    [Template("Assets/Prefabs/UI/SimpleUserGuide/SimpleUserGuideUI.prefab")]
    static Node Guide()
    {
        var tryIt = Kit.PrimaryButton("BtnTry", "去试试", (SimpleUserGuideUI page) => page.OnBtnTry());
        return Popup("快速上手", RuleSteps.Controls(), tryIt).With<SimpleUserGuideUI>();
    }

    static Node NeverAgain() => Kit.CheckBox("DonotPopAnyMoreTip", "不再自动弹出");

    /// <summary>
    /// The Steps holder may contain nothing but steps, because StepsPopupUI takes its number of
    /// children as the number of steps. The handlers ask only for the base class, so they serve
    /// every popup built here.
    /// </summary>
    static Node Popup(string title, RuleStep[] steps, Node corner) => Kit.Popup(
        title,
        (StepsPopupUI page) => page.OnBtnClose(),
        Holder(
                "",
                Holder("Steps", steps.Select((step, index) => Step(step, index, steps.Length))).Stretched(),
                Arrow("BtnPrev", Icons.ArrowLeft, page => page.OnBtnPrev()).Pinned(Anchors.Bottom, -ArrowsApart),
                Arrow("BtnNext", Icons.ArrowRight, page => page.OnBtnNext()).Pinned(Anchors.Bottom, ArrowsApart),
                Holder("", corner).Sized(Kit.MediumButton).Pinned(Anchors.BottomRight))
            .Sized(Width, 710));

    static Node Arrow(string name, Sprite icon, Action<StepsPopupUI> onClick) =>
        Kit.IconButton(name, icon, onClick, size: 100, Tone.Blue).Renaming(Kit.ButtonIcon, $"{name}Icon");

    /// <summary>
    /// Each step carries its own badge and row of dots, so paging has nothing to update: index 0 of
    /// 4 reads "1 / 4" and has the first dot lit and wide.
    /// </summary>
    static Node Step(RuleStep step, int index, int count)
    {
        var words = Kit.Well(
            "",
            WordsWidth + 2 * Space.Large,
            564,
            Text("", step.Heading, TextStyles.Title.Left()).Pinned(Anchors.TopLeft, Space.Large, -Space.Large),
            Kit.Badge("", $"{index + 1} / {count}", Tone.Gold).Pinned(Anchors.TopRight, -Space.Large, -58),
            Kit.Divider(WordsWidth, Palette.Gold).Pinned(Anchors.Top, 0, -140),
            Column(Space.Medium, step.Paragraphs.Select(Paragraph)).Pinned(Anchors.TopLeft, Space.Large, -172));
        var dots = Row(Space.Small, Enumerable.Range(0, count).Select(dot => Dot(isLit: dot == index)));
        return Cover(
            "",
            step.Diagram.Pinned(Anchors.TopLeft).FadingIn(),
            words.Pinned(Anchors.TopRight, 0, -Space.Tiny).FadingIn(),
            dots.Pinned(Anchors.Bottom, 0, 38));
    }

    static Node Paragraph(string words) => Text("", words, TextStyles.Paragraph.OfSize(38)).Wide(WordsWidth);

    static Node Dot(bool isLit) => Box("", Surfaces.Candy(isLit ? Tone.Gold : Tone.Navy)).Sized(isLit ? 52 : 24, 24);
}
