using Pool.Frontend;

namespace Pool.Presentation;

/// <summary>What leaving the running match costs, and how it is done. Each match page says so as it is created.</summary>
public sealed class ExitPopupManager : ManagerSingleton<ExitPopupManager>
{
    public const string TipDefault = "是否中途退出游戏";
    public const string Tip1 = "中途退出关卡不返还入场券";
    public const string Tip2 = "中途退出游戏会直接认输并受到惩罚";
    public const string Tip3 = "中途退出游戏会直接认输并损失欢乐币";
    public const string Tip4 = "中途退出关卡不返还体力";

    public string tip = "";

    public Action? OnExit { get; set; }

    /// <summary>Gives the in-match menu and the popup a page's way out, its warning and the word on the menu's button.</summary>
    public void Bind(Action leave, string warning, string exitButtonText = SettingInsideManager.Quit)
    {
        SettingInsideManager.Instance.OnExit = OnExit = leave;
        SettingInsideManager.Instance.ExitButtonText = exitButtonText;
        tip = warning;
    }

    public void GoBack() => OnExit?.Invoke();
}
