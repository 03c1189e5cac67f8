/*
 * Loads a page on first opening and afterwards only shows or hides it. Open starts Load unless one
 * is running, and callers that arrive meanwhile queue in waiting and share that load. Hide and
 * Destroy cannot stop a load, so they record their wish in afterLoading, which Load and Adopt obey
 * once the page arrives. The page's BaseWindow is told of each step through its hooks, and closing
 * is broadcast through EventCenter.
 */
namespace Pool.Framework;

/// <summary>One page's life under <see cref="UIManager"/>: not loaded, loading, open or hidden.</summary>
internal sealed class PageBean(PageType pageType, OpenPageCallback openPageCallback, Node managerRoot)
{
    readonly List<PageOpenedCallback> waiting = [];
    Node? pageGo;
    BaseWindow? window;
    bool isLoading;
    Fate afterLoading;

    /// <summary>What the last request made during a load asked for.</summary>
    enum Fate
    {
        Shown,
        Hidden,
        Destroyed,
    }

    /// <summary>
    /// A destroyed node counts as not loaded, so the next Open builds a fresh page even though
    /// pageGo still holds the old one.
    /// </summary>
    public Node? Page => pageGo is { IsDestroyed: false } ? pageGo : null;

    public bool IsOpen => Page is { ActiveSelf: true };

    public void Open(PageOpenedCallback? callback)
    {
        if (Page is { } page)
        {
            page.BringToFront();
            Show(page);
            callback?.Invoke(page);
            return;
        }

        afterLoading = Fate.Shown;
        if (callback is not null)
        {
            waiting.Add(callback);
        }

        if (!isLoading)
        {
            Load().Forget();
        }
    }

    public void Hide()
    {
        // Only Shown gives way to Hidden, so a Hide that follows Destroy during a load still ends
        // with the page destroyed.
        if (afterLoading == Fate.Shown)
        {
            afterLoading = Fate.Hidden;
        }

        if (Page is { ActiveSelf: true } page)
        {
            window?.OnClose();
            page.SetActive(false);
            AnnounceClosing();
        }
    }

    public void Destroy()
    {
        afterLoading = Fate.Destroyed;
        waiting.Clear();
        AnnounceClosing();
        if (Page is { } page)
        {
            window?.OnClose();
            page.Destroy();
        }
    }

    void AnnounceClosing() => EventCenter.Broadcast(CustomEventType.OnClosePage, pageType);

    void Show(Node page, bool isNew = false)
    {
        if (page.ActiveSelf)
        {
            return;
        }

        page.SetActive(true);
        if (isNew)
        {
            window?.InitProperty();
        }

        // A page may close itself as it is enabled.
        if (IsOpen)
        {
            window?.OnShow();
        }
    }

    async Task Load()
    {
        Node page;
        PageOpenedCallback[] callbacks;
        isLoading = true;
        var shield = RaiseShield();
        try
        {
            // Never within the caller's own frame, even if the template is at hand.
            var nextFrame = NextFrame();
            // The frame wait is already running here, so a slow load does not add another frame to
            // it.
            page = await openPageCallback(managerRoot);
            await nextFrame;
        }
        finally
        {
            // Runs on failure too: a stuck isLoading would keep later calls of Open from starting
            // a load.
            isLoading = false;
            shield?.Hidden().Destroy();
            callbacks = [.. waiting];
            waiting.Clear();
        }

        if (managerRoot.IsDestroyed || afterLoading == Fate.Destroyed)
        {
            page.Destroy();
            return;
        }

        Adopt(page);
        foreach (var callback in callbacks)
        {
            Log.Guard(page, callback.Invoke);
        }
    }

    /// <summary>The page that is being left takes no clicks meanwhile: a second one could start a second game.</summary>
    Node? RaiseShield() => OpenPageCall.IsNotice(pageType)
        ? null
        : Node.Create("LoadingShield").Stretched().With(new Layer((int)UIWindowType.Debug)).Blocking();

    static async Task NextFrame() => await Wait.NextFrame();

    void Adopt(Node page)
    {
        pageGo = page;
        window = page.Get<BaseWindow>();
        UIManager.NormalizeUI(page);
        if (afterLoading == Fate.Shown)
        {
            page.BringToFront();
            Show(page, isNew: true);
        }
        else
        {
            // A page closed during its load is still initialised here, because later calls of Show
            // leave isNew false and skip it.
            window?.InitProperty();
        }
    }
}
