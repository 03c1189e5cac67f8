namespace Pool.Frontend;

/// <summary>How the in-match menu leaves the running match, and what its button calls that.</summary>
public sealed class SettingInsideManager : ManagerSingleton<SettingInsideManager>
{
    public const string Quit = "退出";
    public const string Concede = "认输";

    public Action? OnExit { get; set; }

    public string ExitButtonText { get; set; } = Quit;

    public void GoBack() => OnExit?.Invoke();
}
