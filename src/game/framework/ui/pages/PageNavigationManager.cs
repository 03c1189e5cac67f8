namespace Pool.Framework;

/// <summary>The back stack. A page that sends the player to a detail page pushes itself first.</summary>
public sealed class PageNavigationManager : ManagerSingleton<PageNavigationManager>
{
    readonly Stack<PageType> pages = new();

    /// <summary>The cue selected on the cue pages.</summary>
    public int previewStickId;

    /// <summary>When set, the next cue page shown keeps <see cref="previewStickId"/> instead of resetting it.</summary>
    public bool holdState;

    public void PushPage(PageType pageType) => pages.Push(pageType);

    /// <summary>The page that <see cref="GoBack"/> would return to; none if the stack is empty.</summary>
    public PageType GetPageBack() => pages.TryPeek(out var page) ? page : PageType.None;

    public void GoBack(PageType pageFallBack = PageType.None, PageOpenedCallback? callback = null)
    {
        var target = pages.TryPop(out var page) ? page : pageFallBack;
        UIManager.instance.OpenPage(target == PageType.None ? PageType.MainUI : target, callback);
    }

    public void ClearPages() => pages.Clear();
}
