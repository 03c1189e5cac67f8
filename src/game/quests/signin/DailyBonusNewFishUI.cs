namespace Pool.Quests;

/// <summary>The new player's seven gift cards. Nothing is claimed until a card is pressed.</summary>
public sealed class DailyBonusNewFishUI : BaseWindow
{
    [AutoLink("LayoutItems")] Node layoutItems = null!;

    public void OnBtnClose() => this.Visit(PageType.MainUI);

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnEnable()
    {
        SoundManager.Instance.PlayCommonPopup();
        foreach (var (index, card) in layoutItems.Children.Index())
        {
            card.Require<DailyBonusNewFishItemUI>().Init(index + 1).Forget();
        }
    }
}
