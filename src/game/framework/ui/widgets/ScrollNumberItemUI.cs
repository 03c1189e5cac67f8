namespace Pool.Framework;

/// <summary>
/// One of two labels that take turns to roll down through a mask, together showing a list of texts like a counter's wheel.
/// </summary>
public sealed class ScrollNumberItemUI : BaseWindow
{
    const int WrapsPerClick = 3;

    /// <summary>The first label starts in the mask and the other above it.</summary>
    public bool isFirst = true;

    public float maskHeight = 182;
    public Vector2 firstLocalPosition;

    IReadOnlyList<string> scrollNums = [];
    float duration;
    float delay;
    float timeCount;
    float currentTime;
    int wrapCount;

    public bool rotateFinished { get; private set; }

    /// <summary>The label on this node or the first one under it.</summary>
    public Label numLabel => field ??= Node.GetInChildren<Label>() ?? Node.Require<Label>();

    int LastIndex => scrollNums.Count - 1;

    public void Init(IReadOnlyList<string> scrollNums, float duration, float delay)
    {
        (this.scrollNums, this.duration, this.delay) = (scrollNums, duration, delay);
        (timeCount, currentTime, rotateFinished) = (0, 0, false);
        if (scrollNums.Count > 0)
        {
            Node.LocalPosition = firstLocalPosition + new Vector2(0, isFirst ? 0 : maskHeight);
            ShowEntry(isFirst ? 0 : 1);
        }
    }

    protected override void OnUpdate()
    {
        if (scrollNums.Count == 0 || rotateFinished)
        {
            return;
        }
        timeCount += Clock.DeltaTime;
        if (timeCount < delay)
        {
            return;
        }
        currentTime += Clock.DeltaTime;
        float totalDistance = maskHeight * LastIndex;
        float distance = totalDistance * Ease.OutQuad.At(currentTime / duration);
        if (distance >= totalDistance)
        {
            Finish();
        }
        else
        {
            RollTo(distance);
        }
    }

    void RollTo(float distance)
    {
        float before = Node.LocalPosition.Y;
        float after = Place((int)(distance / maskHeight), MathF.Floor(distance % maskHeight));
        if (before < firstLocalPosition.Y && after > firstLocalPosition.Y)
        {
            if (++wrapCount % WrapsPerClick == 0)
            {
                SoundManager.Instance.PlayBtnClick();
            }
            EventCenter.Broadcast(CustomEventType.OnRotatePanelReachCenter);
        }
    }

    void Finish()
    {
        // The last frame's step can be a whole entry long, so the resting place is set outright.
        Place(LastIndex, 0);
        rotateFinished = true;
        EventCenter.Broadcast(CustomEventType.OnRotatePanelFinished);
    }

    /// <summary>Takes this label's place while an entry is leaving the mask, and returns its height there.</summary>
    float Place(int leavingEntry, float travelled)
    {
        bool isComingIn = int.IsOddInteger(leavingEntry) == isFirst;
        float y = isComingIn ? maskHeight - travelled : -travelled;
        Node.setLocalY(y);
        ShowEntry(isComingIn ? leavingEntry + 1 : leavingEntry);
        return y;
    }

    void ShowEntry(int index) => numLabel.Text = scrollNums[Math.Min(index, LastIndex)];
}
