namespace Pool.Framework;

/// <summary>The name and medal of ladder stage <see cref="Id"/>.</summary>
public sealed class TitleGradeInfoDataBean : IKeyedDataBean
{
    public int Id { get; set; }
    public string StageName { get; set; } = "";
    public string StageBitFont { get; set; } = "";
    public string Icon { get; set; } = "";
}
