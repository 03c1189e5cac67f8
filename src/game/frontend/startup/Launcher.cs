using PoolGame;

namespace Pool.Frontend;

/// <summary>The scene under all pages. It lands the player on the main page, or in the tutorial until that is finished.</summary>
public sealed class Launcher : Component
{
    public void OnOpen() => UIManager.instance.ClosePage(PageType.OfflineUI);

    public void OnClose() => UIManager.instance.OpenPage(PageType.OfflineUI);

    public void OnError() => UIManager.instance.OpenPage(PageType.OfflineUI);

    protected override void OnCreate()
    {
        Runtime.Host.KeepScreenAwake();
        this.Listen(CustomEventType.WebSocketOpen, OnOpen);
        this.Listen(CustomEventType.WebSocketClose, OnClose);
        this.Listen(CustomEventType.WebSocketError, OnError);
        SoundManager.Instance.ApplyMusicSwitch();
        if (GameData.Instance.data.guideGamePlayFinished != 0)
        {
            UIManager.instance.OpenPage(PageType.MainUI, _ => DropCurtain());
            return;
        }

        Global.StartHowToPlay();
        UIManager.instance.OpenPage(PageType.HowToPlay, _ =>
        {
            UIManager.instance.ClosePage(PageType.MainUI);
            DropCurtain();
        });
        SoundManager.Instance.PlayBgmGame();
    }

    protected override void OnEnable() => ScreenFX.canPlay = true;

    // The key art stays up until the first page is there, or the window would flash black between the scenes.
    [Scene(SceneNames.Launcher)]
    static Node Build() => Ui.Cover(nameof(Launcher), Kit.Backdrop(LoadingTemplate.KeyArt)).With<Launcher>();

    void DropCurtain() => Node.Children[0].Destroy();
}
