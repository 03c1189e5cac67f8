using static Pool.Engine.Ui;

namespace Pool.Frontend;

/// <summary>Shows the title and the document that <see cref="RulesTextsManager"/> holds.</summary>
public sealed class RulesPopupUI : BaseWindow
{
    [AutoLink(Kit.PopupTitle)] Label titleText = null!;
    [AutoLink("RulesText")] Label rulesText = null!;
    [AutoLink("Items")] ScrollView itemsContent = null!;

    public void OnBtnClose()
    {
        this.CloseOwnPage();
        SoundManager.Instance.PlayBtnClick();
    }

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnEnable()
    {
        SoundManager.Instance.PlayCommonPopup();
        itemsContent.ScrollTo(0);
        titleText.Text = RulesTextsManager.title;
        rulesText.Text = RulesTextsManager.rules;
    }

    [Template("Assets/Prefabs/UI/RulesPopup/RulesPopupUI.prefab")]
    static Node Build()
    {
        var document = Column(0, Text("RulesText", "", TextStyles.Paragraph.OfSize(32)).Wide(1240));
        return Kit.Popup(
                "规则",
                (RulesPopupUI page) => page.OnBtnClose(),
                Kit.Well("", 1360, 730, Kit.ScrollArea("Items", 1330, 680, document)))
            .With<RulesPopupUI>();
    }
}
