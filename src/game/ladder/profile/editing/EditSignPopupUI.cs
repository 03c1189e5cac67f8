/*
 * Fits the shared text popup to the signature by supplying its limit, messages, storage and the
 * event that redraws it.
 */
namespace Pool.Ladder;

/// <summary>Edits the player's signature.</summary>
public sealed class EditSignPopupUI() : EditTextPopupUI("请输入个人签名", "此签名无法使用", CustomEventType.OnChangeSignDesc)
{
    protected override int Limit => PersonalInfoManager.Instance.MaxLenSign;

    /// <summary>
    /// Holds the cleaned text while typing. Closing the popup without confirming leaves the record
    /// as it was.
    /// </summary>
    protected override string Staged
    {
        get => PersonalInfoManager.Instance.signdesc;
        set => PersonalInfoManager.Instance.signdesc = value;
    }

    protected override string Stored
    {
        get => GameData.Instance.data.signdesc;
        set => GameData.Instance.data.signdesc = value;
    }

    [Template("Assets/Prefabs/UI/PersonalInfo/EditSignPopupUI.prefab")]
    static Node Build() => Build("修改签名", "用一句话介绍自己吧", "签名会显示在你的名片上").With<EditSignPopupUI>();
}
