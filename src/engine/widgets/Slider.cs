namespace Pool.Engine;

/// <summary>A value along its node's width. One that is not interactable serves as a progress bar.</summary>
/// <param name="fill">Stretched over a track; its right anchor follows the value.</param>
/// <param name="handle">Rides on the value, within its own parent's width.</param>
public sealed class Slider(Node? fill, Node? handle = null) : Component, IPressHandler, IDragHandler
{
    float held;

    /// <summary>Raised only when the value really changes.</summary>
    public event Action<float>? Changed;

    public bool Interactable { get; set; } = true;

    public bool WholeNumbers { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = held;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = held;
        }
    } = 1;

    public float Value
    {
        get => held;
        set
        {
            float before = held;
            SetSilently(value);
            if (held != before)
            {
                Changed?.Invoke(held);
            }
        }
    }

    public float Fraction => Max > Min ? (held - Min) / (Max - Min) : 0;

    public void SetSilently(float value)
    {
        value = float.IsNaN(value) ? Min : value;
        held = Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        fill?.AnchorMax = fill.AnchorMax with { X = Fraction };
        handle?.AnchorMin = handle.AnchorMin with { X = Fraction };
        handle?.AnchorMax = handle.AnchorMax with { X = Fraction };
    }

    public void OnPointerDown(PointerEvent pointer) => Follow(pointer);

    public void OnPointerMove(PointerEvent pointer) => Follow(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    // Being a drag handler keeps a scroll view above from taking the press away.
    public void OnDrag(PointerEvent pointer)
    {
    }

    protected override void OnAttach() => SetSilently(held);

    void Follow(PointerEvent pointer)
    {
        var track = handle?.Parent ?? Node;
        if (Interactable && track.Width > 0)
        {
            Value = MathEx.Lerp(Min, Max, (track.ToLocal(pointer.Position).X - track.Rect.Min.X) / track.Width);
        }
    }
}
