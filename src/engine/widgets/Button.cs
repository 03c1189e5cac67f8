namespace Pool.Engine;

/// <summary>Takes clicks on its node's rectangle. One that is not interactable still keeps them from what lies behind.</summary>
public sealed class Button : Component, IClickHandler
{
    public event Action? Clicked;

    /// <summary>For the theme, which gives a button that is not interactable its look.</summary>
    public event Action<bool>? InteractableChanged;

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InteractableChanged?.Invoke(value);
            }
        }
    } = true;

    public bool HasListeners => Clicked != null;

    public void RemoveAllListeners() => Clicked = null;

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }
}
