namespace Pool.Cues;

/// <summary>The look that is chosen on the preview page.</summary>
public sealed class StickMaxLevelPreviewManager : ManagerSingleton<StickMaxLevelPreviewManager>
{
    public int breakCount;
}
