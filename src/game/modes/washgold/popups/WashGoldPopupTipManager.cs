namespace Pool.Modes;

/// <summary>What the tip popup says next, and what its button does.</summary>
public sealed class WashGoldPopupTipManager : ManagerSingleton<WashGoldPopupTipManager>
{
    public string popupText = "您的欢乐币太多了~";

    public Action? ActionOnPlay { get; set; }

    public void OnPlay() => ActionOnPlay?.Invoke();
}
