using Pool.Presentation;

namespace PoolGame.D2;

/// <summary>What the pages of a player alone at the table share: levels, lucky shot and gold shot.</summary>
/// <param name="leaveWarning">What the leave popup says is lost.</param>
public abstract class GamePlaySolo(string leaveWarning) : GamePlay2D
{
    /// <summary>The player leaves from the menu, with nothing refunded.</summary>
    public void GoBack()
    {
        if (EndOnce())
        {
            ReturnToMenu();
        }
    }

    protected abstract void ReturnToMenu();

    protected override void OnCreate()
    {
        base.OnCreate();
        SetTableForOne();
        FollowShots();
        ExitPopupManager.Instance.Bind(GoBack, leaveWarning);
    }

    protected override void OnStart()
    {
        SoundManager.Instance.PlayBgmGame();
        BindPlayerControl(game.currentPlayerControl);
        base.OnStart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // Without a page manager above it, the page is going down with the whole scene.
        if (Node.GetInParents<UIManager>() is { IsDestroyed: false } pages)
        {
            SoundManager.Instance.PlayBgmUI();
            pages.ClosePage(PageType.RulesPopupUI);
        }
    }
}
