namespace Pool.Framework;

/// <summary>A name for a computer opponent.</summary>
public sealed class DummyUserDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public string Nickname { get; set; } = "";
    public string AvatarUrl { get; set; } = "";
}
