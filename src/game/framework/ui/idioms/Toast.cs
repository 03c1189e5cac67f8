namespace Pool.Framework;

/// <summary>One-line messages to the player.</summary>
public static class Toast
{
    /// <summary>Shows the text for about a second. While another toast is on screen, it is lost.</summary>
    public static void Show(string text)
    {
        UIManager.instance.popupText = text;
        UIManager.instance.OpenPage(PageType.PopupUI);
    }
}
