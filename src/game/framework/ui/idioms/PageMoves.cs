namespace Pool.Framework;

/// <summary>
/// The ways out of a page, for the page itself or any widget on it. The old page goes only once the new one is on screen;
/// an in-match page is destroyed and any other hidden.
/// </summary>
public static class PageMoves
{
    public static void CloseOwnPage(this Component owner) => Close(UIManager.instance.PageOf(owner.Node));

    /// <summary>Opens <paramref name="next"/> and closes the owner's page.</summary>
    public static void SwitchTo(this Component owner, PageType next) => UIManager.instance.OpenPage(next, Leaving(owner));

    /// <summary>What a button that leads to another page does: the click's sound, then <see cref="SwitchTo"/>.</summary>
    /// <remarks>A second press cannot follow: the page goes at once, or a shield covers it while the next one loads.</remarks>
    public static void Visit(this Component owner, PageType next)
    {
        SoundManager.Instance.PlayBtnClick();
        owner.SwitchTo(next);
    }

    /// <summary>What a popup's close button does: the click's sound, then <see cref="CloseOwnPage"/>.</summary>
    public static void Dismiss(this Component owner)
    {
        SoundManager.Instance.PlayBtnClick();
        owner.CloseOwnPage();
    }

    /// <summary>Returns to the page on top of the back stack, or else to the main page.</summary>
    public static void GoBack(this Component owner) => PageNavigationManager.Instance.GoBack(PageType.MainUI, Leaving(owner));

    /// <summary>Empties the back stack and returns to the main page.</summary>
    public static void GoHome(this Component owner)
    {
        PageNavigationManager.Instance.ClearPages();
        owner.SwitchTo(PageType.MainUI);
    }

    static PageOpenedCallback Leaving(Component owner) => opened =>
    {
        // The back stack can lead to the very page that is being left.
        if (!owner.Node.IsWithin(opened))
        {
            owner.CloseOwnPage();
        }
    };

    static void Close(PageType page)
    {
        if (page != PageType.None)
        {
            UIManager.instance.ClosePage(page, destroy: OpenPageCall.IsInMatch(page));
        }
    }
}
