namespace Pool.Framework;

/// <summary>An emoji that players can send in a match.</summary>
public sealed class EmojiDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public string Name { get; set; } = "";

    /// <summary>File name, extension included.</summary>
    public string Icon { get; set; } = "";

    public string Desc { get; set; } = "";
}
