namespace Pool.Ladder;

/// <summary>The profile's title tab.</summary>
public sealed class PersonalInfoPanelTitleUI() : PrestigeTrackUI(levelPrefix: "", layoutDelayFrames: 6);
