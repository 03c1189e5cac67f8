/*
 * Draws the player's identity from the saved record and redraws it on the name and signature
 * events. An editor popup changes the record and then broadcasts, and each listening view redraws
 * and saves. Subclasses decide only how the signature looks, through ShowSignature.
 */
namespace Pool.Ladder;

/// <summary>Shows the avatar, name and signature, and opens the editors. Its redraws are what saves an edit.</summary>
public abstract class PlayerIdentityUI : BaseWindow
{
    [AutoLink("IconAvatar")] protected Image iconAvatar = null!;
    [AutoLink("Nickname")] protected Label nickname = null!;
    [AutoLink("Signdesc")] protected Label signdesc = null!;

    public static void OpenEditor(PageType editor)
    {
        UIManager.instance.OpenPage(editor);
        SoundManager.Instance.PlayBtnClick();
    }

    public void OnBtnEditName() => OpenEditor(PageType.EditNamePopupUI);

    public void OnBtnEditSign() => OpenEditor(PageType.EditSignPopupUI);

    public void RefreshNickName()
    {
        nickname.Text = PersonalInfoManager.ShownNickname;
        GameData.Instance.Save();
    }

    public void RefreshSignDesc()
    {
        ShowSignature();
        GameData.Instance.Save();
    }

    protected abstract void ShowSignature();

    protected override void OnCreate()
    {
        // Linking comes before listening, because the handlers write to the linked labels.
        AutoLinkUI();
        this.Listen(CustomEventType.OnChangeNickName, RefreshNickName);
        this.Listen(CustomEventType.OnChangeSignDesc, RefreshSignDesc);
    }

    protected override void OnEnable()
    {
        // The view's own listeners answer these broadcasts, so opening it draws both texts and
        // also saves.
        EventCenter.Broadcast(CustomEventType.OnChangeSignDesc);
        EventCenter.Broadcast(CustomEventType.OnChangeNickName);
        GameData.Instance.SetUserAvatar(iconAvatar, GameData.Instance.data.avatarIndex);
    }
}
