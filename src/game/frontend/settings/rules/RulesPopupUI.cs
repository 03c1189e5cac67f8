/*
 * Fills a scrolling popup from the two static texts in RulesTextsManager. These must be set before
 * the page is enabled, as ShowAsync does by awaiting the document before it opens the page,
 * because OnEnable copies them once and later changes do not reach an open popup.
 */
using static Pool.Engine.Ui;

namespace Pool.Frontend;

/// <summary>Shows the title and the document that <see cref="RulesTextsManager"/> holds.</summary>
public sealed class RulesPopupUI : BaseWindow
{
    [AutoLink(Kit.PopupTitle)] Label titleText = null!;
    [AutoLink("RulesText")] Label rulesText = null!;
    [AutoLink("Items")] ScrollView itemsContent = null!;

    public void OnBtnClose() => this.Dismiss();

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnEnable()
    {
        SoundManager.Instance.PlayCommonPopup();
        // Sets the scroll position afresh at each showing, so that a new document does not open
        // where the last one was left.
        itemsContent.ScrollTo(0);
        titleText.Text = RulesTextsManager.title;
        rulesText.Text = RulesTextsManager.rules;
    }

    [Template("Assets/Prefabs/UI/RulesPopup/RulesPopupUI.prefab")]
    static Node Build() =>
        Kit.Popup("规则", (RulesPopupUI page) => page.OnBtnClose(), Kit.Document("RulesText", 1400, 740, "Items"))
            .With<RulesPopupUI>();
}
