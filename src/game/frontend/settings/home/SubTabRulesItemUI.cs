/*
 * Lets a button choose the rules document through SettingsManager, with an event keeping the
 * buttons in step. A click stores the choice and broadcasts; each button then compares the stored
 * value with its own and marks or unmarks itself.
 */
namespace Pool.Frontend;

/// <summary>One of the buttons that slide out under the rules tab.</summary>
public sealed class SubTabRulesItemUI(RulesSubTab rulesSubTab) : BaseWindow
{
    public void Init() => Mark(false);

    public void OnClick()
    {
        if (SettingsManager.Instance.rulesSubTab != rulesSubTab)
        {
            // Must come before the broadcast, because the listeners read the choice from the
            // manager and not from the event.
            SettingsManager.Instance.rulesSubTab = rulesSubTab;
            EventCenter.Broadcast(CustomEventType.OnChangeRulesSubTab);
            SoundManager.Instance.PlayBtnClick();
        }
    }

    protected override void OnCreate() =>
        this.Listen(CustomEventType.OnChangeRulesSubTab, () => Mark(SettingsManager.Instance.rulesSubTab == rulesSubTab));

    void Mark(bool isChosen) => Kit.SelectTab(Node.Part("Item"), isChosen);
}
