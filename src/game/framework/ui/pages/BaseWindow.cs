namespace Pool.Framework;

/// <summary>Base of every page, and of the widgets that bind their fields by name. It sits on its template's root.</summary>
public abstract class BaseWindow : Component
{
    /// <summary>The layer that the window was drawn up for. <see cref="OpenPageCall"/> decides where it really goes.</summary>
    public UIWindowType windowType;

    /// <summary>Called each time the page is shown, after it became active.</summary>
    public virtual void OnShow()
    {
    }

    /// <summary>Called before the page is hidden or destroyed.</summary>
    public virtual void OnClose()
    {
    }

    /// <summary>Called once, after the page was loaded and before it is first shown.</summary>
    public virtual void InitProperty()
    {
    }

    /// <summary>Binds the fields of <paramref name="comp"/>, or of this window, to this window's descendants.</summary>
    public void AutoLinkUI(BaseWindow? comp = null, bool warnMissingTarget = true) =>
        AutoLinkAttribute.Link(comp ?? this, Node, warnMissingTarget);
}
