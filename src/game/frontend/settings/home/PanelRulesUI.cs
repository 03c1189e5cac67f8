/*
 * Shows the rules of one game and reloads them on each OnChangeRulesSubTab event. The event
 * carries no value, so rulesSubTab must be set before the broadcast, as OnEnable does when it
 * starts each showing with EightBall.
 */
namespace Pool.Frontend;

/// <summary>Shows the rules document of the chosen sub-tab.</summary>
public sealed class PanelRulesUI : BaseWindow
{
    [AutoLink("RulesTitle")] Label rulesTitle = null!;
    [AutoLink("RulesContent")] Label rulesContent = null!;
    int latestRequest;

    protected override void OnCreate()
    {
        AutoLinkUI();
        this.Listen(CustomEventType.OnChangeRulesSubTab, () => ShowDocument(SettingsManager.Instance.rulesSubTab).Forget());
    }

    protected override void OnEnable()
    {
        SettingsManager.Instance.rulesSubTab = RulesSubTab.EightBall;
        EventCenter.Broadcast(CustomEventType.OnChangeRulesSubTab);
    }

    protected override void OnDisable() => SettingsManager.Instance.rulesSubTab = RulesSubTab.EightBall;

    async Task ShowDocument(RulesSubTab subTab)
    {
        // Numbers the requests. If request 2 starts while 1 still awaits its text, 1 then finds
        // latestRequest at 2 and gives up, so a slow document cannot replace a newer one.
        int request = ++latestRequest;
        rulesTitle.Text = SettingsManager.GetSubTabRulesTitle(subTab);
        string document = await SettingsManager.GetSubTabRulesContent(subTab);
        if (request != latestRequest)
        {
            return;
        }

        rulesContent.Text = document;
        // Lets the new text be laid out before the view scrolls back to position 0.
        await this.WaitEndOfFrame();
        rulesContent.Node.RequireInParents<ScrollView>().ScrollTo(0);
    }
}
