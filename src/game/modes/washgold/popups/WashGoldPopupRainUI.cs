/*
 * Offers coins in mid-game and hands the answer back through the manager's callbacks: a claim is
 * granted first and then runs the confirm action, while closing runs the cancel action.
 */
namespace Pool.Modes;

/// <summary>Offers a bankrupt player the coins to play on with. Closing it ends the game.</summary>
public sealed class WashGoldPopupRainUI : CoinReliefUI<WashGoldPopupRainManager>
{
    public override void OnBtnClose()
    {
        // The guard keeps a second tap from running the cancel action again.
        if (this.FirstPress())
        {
            SoundManager.Instance.PlayBtnClick();
            Manager.OnCancel();
            this.CloseOwnPage();
        }
    }

    protected override async Task Confirm()
    {
        await base.Confirm();

        var rooms = WashGoldChooseManager.Instance;
        rooms.EnableBankruptData();
        rooms.ClearBankruptData();
        rooms.UpdateBankruptData();
    }

    protected override async Task Claim()
    {
        await Manager.Grant();
        this.CloseOwnPage();
        // Comes after the awaited grant, so the game goes on with the coins paid.
        Manager.OnConfirm();
    }

    [Template("Assets/Prefabs/UI/WashGoldPopup/WashGoldPopupRainUI.prefab")]
    static Node Build() => Layout("破产补助", WashGoldArt.Rescue, "领取并继续").With<WashGoldPopupRainUI>();
}
