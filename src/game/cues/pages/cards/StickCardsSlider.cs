namespace Pool.Cues;

/// <summary>A strip of equal cards that is dragged and then glides to rest on one of them.</summary>
/// <param name="uiContent">Holds the cards; pinned to the left of a horizontal strip, to the top of a vertical one.</param>
public sealed class StickCardsSlider(Node uiContent) : BaseWindow, IPressHandler
{
    const float DragShare = 0.05f;
    const float ChosenScale = 1.28f;

    // Of the remaining way, each frame.
    const float GlideShare = 0.15f;

    public Direction direction = Direction.Horizontal;
    public float itemSpacing = 60;
    public ChosenEffect chosenEffect = ChosenEffect.None;

    /// <summary>How far past a card the strip must be dragged to move on to the next.</summary>
    public int ThresholdMin = 100;

    /// <summary>How far the strip can be pulled beyond either end.</summary>
    public int BounceDistance = 50;

    int itemLength = 1;
    float itemDistance;
    float touchBeganPoint;
    bool isTouching;

    public enum Direction
    {
        Horizontal,
        Vertical,
    }

    public enum ChosenEffect
    {
        None,
        Scale,
    }

    /// <summary>The card that the strip is heading for.</summary>
    public int targetIndex { get; private set; }

    /// <summary>The last target that it has reached.</summary>
    public int prevTargetIndex { get; private set; }

    bool IsHorizontal => direction == Direction.Horizontal;

    float Pitch => itemDistance + itemSpacing;

    float Length => Math.Max(0, itemLength - 1) * Pitch;

    /// <summary>The way that the content moves to reveal later cards.</summary>
    Vector2 Forward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>How far forward the content stands: card i rests at i times the pitch.</summary>
    float Travel
    {
        get => IsHorizontal ? -uiContent.OffsetMin.X : uiContent.OffsetMax.Y;
        set => uiContent.AnchoredPosition += Forward * (value - Travel);
    }

    public void Init()
    {
        var axis = IsHorizontal ? Axis.Horizontal : Axis.Vertical;
        itemLength = uiContent.Children.Count;
        itemDistance = itemLength == 0 ? 0 : uiContent.Children[0].Size[(int)axis];
        uiContent.Get<LineLayout>()?.Destroy();
        uiContent.Add(new LineLayout(axis, itemSpacing) { Alignment = Anchors.Left, CountsHeightScale = true });
    }

    /// <summary>Does nothing: the cards are the content's children as they stand at the start.</summary>
    public void SetContent()
    {
    }

    public void OnPointerDown(PointerEvent pointer) => (touchBeganPoint, isTouching) = (Travel, true);

    public void OnPointerMove(PointerEvent pointer)
    {
        isTouching = true;
        float step = Vector2.Dot(pointer.Delta, Forward) * DragShare;
        Travel = (Travel + step, step) switch
        {
            ( < 0, < 0) => float.Lerp(Travel, -BounceDistance, DragShare),
            (var wanted, > 0) when wanted > Length => float.Lerp(Travel, Length + BounceDistance, DragShare),
            (var wanted, _) => wanted,
        };
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isTouching = false;
        if (itemLength > 0)
        {
            targetIndex = TargetAt(Travel);
        }
    }

    public void Slide(int index)
    {
        if (chosenEffect == ChosenEffect.Scale)
        {
            ScaleSlideItems();
        }

        Travel = float.Lerp(Travel, index * Pitch, GlideShare);
        if (targetIndex != prevTargetIndex && Math.Abs(Travel - index * Pitch) < 1)
        {
            prevTargetIndex = targetIndex;
            Log.Warning("切换 slide item");
        }
    }

    public void ScaleSlideItems()
    {
        for (int i = 0; i < uiContent.Children.Count; i++)
        {
            var card = uiContent.Children[i];
            card.Scale = Vector2.Lerp(card.Scale, new Vector2(i == targetIndex ? ChosenScale : 1), GlideShare);
        }

        uiContent.Get<LineLayout>()?.Invalidate();
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        if (!isTouching)
        {
            Slide(targetIndex);
        }
    }

    int TargetAt(float travel)
    {
        if (travel < 0 || travel > Length)
        {
            return travel < 0 ? 0 : itemLength - 1;
        }

        int behind = (int)MathF.Floor(travel / Pitch);
        int ahead = (int)MathF.Ceiling(travel / Pitch);
        return travel.CompareTo(touchBeganPoint) switch
        {
            > 0 => travel - behind * Pitch >= ThresholdMin ? ahead : behind,
            < 0 => ahead * Pitch - travel >= ThresholdMin ? behind : ahead,
            _ => targetIndex,
        };
    }
}
