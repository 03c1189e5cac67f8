using PoolGame;

namespace Pool.Presentation;

/// <summary>Opens the spin panel as a page of its own, for a scene whose template does not carry one.</summary>
public sealed class AdjustButton : Component
{
    PlayerControl? playerControl;

    public void ShowContactPointUI()
    {
        SoundManager.Instance.PlayBtnClick();
        if (Global.game.IsInAimingState)
        {
            UIManager.instance.OpenPage(PageType.ContactPointUI);
        }
    }

    public void BindPlayerControl(PlayerControl control)
    {
        UnBindPlayerControl();
        playerControl = control;
        control.OnClickContactPointButton += ShowContactPointUI;
    }

    public void UnBindPlayerControl()
    {
        playerControl?.OnClickContactPointButton -= ShowContactPointUI;
        playerControl = null;
    }

    protected override void OnDestroy() => UnBindPlayerControl();
}
