/*
 * Fits the shared text popup to the nickname by supplying its limit, its messages and the two
 * places where the text lives.
 */
namespace Pool.Ladder;

/// <summary>Edits the player's nickname.</summary>
public sealed class EditNamePopupUI() : EditTextPopupUI("请输入昵称", "此昵称无法使用", CustomEventType.OnChangeNickName)
{
    protected override int Limit => PersonalInfoManager.Instance.MaxLenName;

    /// <summary>
    /// Follows each change in the field, while the record waits for the word filter.
    /// </summary>
    protected override string Staged
    {
        get => PersonalInfoManager.Instance.nickname;
        set => PersonalInfoManager.Instance.nickname = value;
    }

    protected override string Stored
    {
        get => GameData.Instance.data.nickname;
        set => GameData.Instance.data.nickname = value;
    }

    [Template("Assets/Prefabs/UI/PersonalInfo/EditNamePopupUI.prefab")]
    static Node Build() => Build("修改昵称", "起一个响亮的名字吧", "昵称会显示在对局和排行榜中").With<EditNamePopupUI>();
}
