/*
 * Shows the name card, the level, the progress bar and the title cards with one component. The
 * prestige part is inherited from PrestigeTrackUI, while name and signature are redrawn by event
 * listeners. Enabling the page broadcasts those same events, so the first drawing and the one
 * after an edit take the same path, and each also saves the record.
 */
namespace Pool.Ladder;

/// <summary>The profile in a single view. The page table loads <see cref="PersonalInfoNewUI"/> in its place.</summary>
public sealed class PersonalInfoUI() : PrestigeTrackUI(levelPrefix: "等级:", LayoutDelayFrames)
{
    public const string Address = "Assets/Prefabs/UI/PersonalInfo/PersonalInfoUI.prefab";
    /// <summary>
    /// Shared with the template: the bar's tween and its groove must use the same width, or a full
    /// bar would not fill the groove.
    /// </summary>
    public const float BarWidth = 740;

    const int LayoutDelayFrames = 3;

    [AutoLink("CoinAmount")] Label coinAmount = null!;
    [AutoLink("DiamondAmount")] Label diamondAmount = null!;
    [AutoLink("IconAvatar")] Image iconAvatar = null!;
    [AutoLink("Nickname")] Label nickname = null!;
    [AutoLink("Signdesc")] Label signdesc = null!;

    protected override float FullBarWidth => BarWidth;

    public void OnBtnBack() => this.Visit(PageType.MainUI);

    public void OnBtnHome() => OnBtnBack();

    public void OnBtnTip()
    {
    }

    public void OnBtnEditName() => PlayerIdentityUI.OpenEditor(PageType.EditNamePopupUI);

    public void OnBtnEditSign() => PlayerIdentityUI.OpenEditor(PageType.EditSignPopupUI);

    public void RefreshNickName() => ShowAndSave(nickname, PersonalInfoManager.ShownNickname);

    public void RefreshSignDesc() =>
        ShowAndSave(signdesc, PersonalInfoManager.Instance.PaddingStart + PersonalInfoManager.ShownSignature("点击添加签名..."));

    /// <summary>
    /// The base links the labels, so it must run before they are handed to FollowBalances.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        BalancesWindow.FollowBalances(this, coinAmount, diamondAmount);
        this.Listen(CustomEventType.OnChangeSignDesc, RefreshSignDesc);
        this.Listen(CustomEventType.OnChangeNickName, RefreshNickName);
    }

    protected override void OnEnable()
    {
        SoundManager.Instance.PlaySwitchPage();
        GameData.Instance.SetUserAvatar(iconAvatar, GameData.Instance.data.avatarIndex);
        BalancesWindow.BroadcastBalances();
        EventCenter.Broadcast(CustomEventType.OnChangeSignDesc);
        EventCenter.Broadcast(CustomEventType.OnChangeNickName);
        base.OnEnable();
    }

    /// <summary>
    /// An editor only writes to the record in memory. This save, run by the redraw, is what keeps
    /// the change.
    /// </summary>
    void ShowAndSave(Label label, string text)
    {
        label.Text = text;
        GameData.Instance.Save();
        Util.ForceRebuildLayoutDelayFrame(this, nickname.Node.Parent, LayoutDelayFrames).Forget();
    }
}
