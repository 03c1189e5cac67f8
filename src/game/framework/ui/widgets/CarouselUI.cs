namespace Pool.Framework;

/// <summary>A row of items that slides on by itself and can be swiped, with one indicator for each item.</summary>
public sealed class CarouselUI : BaseWindow, IPressHandler
{
    // The share of the pointer's movement that the row follows, and of the remaining way that it covers in a frame.
    const float DragShare = 0.1f;
    const float BounceShare = 0.05f;
    const float SlideShare = 0.15f;

    public int itemLength = 1;
    public int itemWidth = 428;

    /// <summary>How far a swipe must go to reach the next item.</summary>
    public int ThresholdMin = 200;

    public int BounceDistance = 50;
    public float SlideInterval = 4;

    Node ui_content = null!;
    Node ui_indicators = null!;
    Node ui_indicator_active_raw = null!;
    Node ui_indicator_inactive_raw = null!;
    Node[] indicatorsActive = [];
    Node[] indicatorsInactive = [];
    float touchBeganX;
    bool isTouching;
    float slideInterval;

    public int targetIndex { get; private set; }

    float ContentX
    {
        get => ui_content.LocalPosition.X;
        set => ui_content.setLocalX(value);
    }

    float LastItemX => (1 - itemLength) * itemWidth;

    /// <summary>Shows either the one indicator alone or all but that one.</summary>
    public static void SetIndicatorsActivity(Node[] indicators, int activeIndex, bool activity)
    {
        for (int i = 0; i < indicators.Length; i++)
        {
            indicators[i].SetActive(i == activeIndex == activity);
        }
    }

    public void SetIndicators(int length)
    {
        Array.ForEach([.. indicatorsActive, .. indicatorsInactive], indicator => indicator.Destroy());
        (indicatorsActive, indicatorsInactive) = (new Node[length], new Node[length]);
        for (int i = 0; i < length; i++)
        {
            indicatorsActive[i] = NewIndicator(ui_indicator_active_raw);
            indicatorsInactive[i] = NewIndicator(ui_indicator_inactive_raw);
        }
    }

    /// <summary>The items come with the template, so there is nothing to fill in.</summary>
    public void SetContent() { }

    public void OnPointerDown(PointerEvent pointer)
    {
        touchBeganX = ContentX;
        (isTouching, slideInterval) = (true, 0);
    }

    public void OnPointerMove(PointerEvent pointer)
    {
        (isTouching, slideInterval) = (true, 0);
        float dx = pointer.Delta.X * DragShare;
        if (dx > 0 && ContentX + dx > 0)
        {
            ContentX += (BounceDistance - ContentX) * BounceShare;
        }
        else if (dx < 0 && ContentX + dx < LastItemX)
        {
            ContentX += (LastItemX - BounceDistance - ContentX) * BounceShare;
        }
        else
        {
            ContentX += dx;
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isTouching = false;
        targetIndex = IndexOnRelease(ContentX);
        Log.Info($"target index {targetIndex} ");
    }

    /// <summary>Moves one frame's way towards an item.</summary>
    public void Slide(int index)
    {
        float target = -index * itemWidth;
        ContentX += (target - ContentX) * SlideShare;
        if (Math.Abs(ContentX - target) < 1)
        {
            SetIndicatorsActivity(indicatorsActive, index, true);
            SetIndicatorsActivity(indicatorsInactive, index, false);
        }
    }

    protected override void OnCreate() => AutoLinkUI(warnMissingTarget: false);

    protected override void OnStart()
    {
        itemLength = 1;
        SetIndicators(itemLength);
        SetIndicatorsActivity(indicatorsInactive, 0, true);
        SetIndicatorsActivity(indicatorsActive, 0, false);
    }

    protected override void OnUpdate()
    {
        if (isTouching)
        {
            return;
        }
        Slide(targetIndex);
        slideInterval += Clock.DeltaTime;
        if (slideInterval >= SlideInterval)
        {
            slideInterval = 0;
            targetIndex = (targetIndex + 1) % itemLength;
        }
    }

    Node NewIndicator(Node prototype) => prototype.Clone(ui_indicators).Scaled(1).At(0, 0);

    int IndexOnRelease(float x)
    {
        if (x > 0)
        {
            return 0;
        }
        if (x < LastItemX)
        {
            return itemLength - 1;
        }
        float items = -x / itemWidth;
        float past = -x % itemWidth;
        if (x > touchBeganX)
        {
            // Released exactly on an item, the row stays on it.
            return (int)MathF.Ceiling(items) - (past > 0 && itemWidth - past >= ThresholdMin ? 1 : 0);
        }
        return x < touchBeganX ? (int)items + (past >= ThresholdMin ? 1 : 0) : targetIndex;
    }
}
