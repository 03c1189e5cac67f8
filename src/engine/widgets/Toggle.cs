/*
 * Keeps one flag and mirrors it in which node is active; changes through IsOn, clicks included,
 * raise Changed.
 */
namespace Pool.Engine;

/// <summary>On or off at each click; it shows one of two nodes.</summary>
public sealed class Toggle(Node? whenOn, Node? whenOff = null) : Component, IClickHandler
{
    bool isOn;

    public event Action<bool>? Changed;

    public bool Interactable { get; set; } = true;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                // Flag and nodes change first, so handlers already see the new state.
                SetSilently(value);
                Changed?.Invoke(value);
            }
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        whenOn?.SetActive(value);
        whenOff?.SetActive(!value);
    }

    /// <summary>
    /// XOR with false leaves the value as it was, so the setter does nothing.
    /// </summary>
    public void OnClick(PointerEvent pointer) => IsOn ^= Interactable;

    protected override void OnAttach() => SetSilently(isOn);
}
