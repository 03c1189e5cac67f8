namespace Pool.Frontend;

/// <summary>The tabs of the settings page.</summary>
public enum SettingsTab
{
    Settings = 0,
    Rules = 1,
    About = 2,
}
