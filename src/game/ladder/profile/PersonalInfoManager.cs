namespace Pool.Ladder;

/// <summary>The limits of the player's name and signature, and the texts being edited.</summary>
public sealed class PersonalInfoManager : ManagerSingleton<PersonalInfoManager>
{
    /// <summary>Indents the signature on the name card; ordinary blanks would be dropped at the start of a line.</summary>
    public readonly string PaddingStart = new('\u00a0', 9);

    public int MaxLenName = 10;
    public int MaxLenSign = 20;
    public string nickname = "";
    public string signdesc = "";

    /// <summary>The record's nickname, or a stand-in for an empty one.</summary>
    public static string ShownNickname => GameData.Instance.data.nickname is { Length: > 0 } name ? name : "无名氏";

    public static string ShownSignature(string ifEmpty = "神秘高手什么也没有留下...") =>
        GameData.Instance.data.signdesc is { Length: > 0 } signature ? signature : ifEmpty;
}
