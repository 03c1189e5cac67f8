namespace Pool.Presentation;

/// <summary>Slides a group of widgets out of sight and back. The group starts unseen, until its owner moves it back.</summary>
/// <param name="awayOffset">From the group's own place to where it waits, in page units.</param>
public sealed class MoveAwayBehaviour(Vector2 awayOffset) : Component
{
    public float moveDuration = 1;

    Group canvasGroup = null!;
    Vector2 initialPosition;
    bool isMovingAway;
    bool isMovingBack;
    float t;

    Vector2 AwayPosition => initialPosition + awayOffset;

    public void MoveAway() => (isMovingAway, isMovingBack, t) = (true, false, 0);

    public void MoveBack() => (isMovingAway, isMovingBack, t) = (false, true, 0);

    public void MoveAwayImmediately() => Rest(AwayPosition, 0);

    public void MoveBackImmediately() => Rest(initialPosition, 1);

    protected override void OnCreate()
    {
        canvasGroup = Node.GetOrAdd<Group>();
        canvasGroup.Alpha = 0;

        // Measured from the anchors, so that the place stays right when the window changes shape.
        initialPosition = Node.AnchoredPosition;
    }

    protected override void OnUpdate()
    {
        if (isMovingAway)
        {
            EaseTo(AwayPosition, 0);
        }
        else if (isMovingBack)
        {
            EaseTo(initialPosition, 1);
        }
    }

    void EaseTo(Vector2 position, float alpha)
    {
        t += Clock.DeltaTime;
        if (t >= moveDuration)
        {
            Rest(position, alpha);
            return;
        }

        Node.AnchoredPosition = Vector2.Lerp(Node.AnchoredPosition, position, t / moveDuration);
        canvasGroup.Alpha = MathEx.Lerp(canvasGroup.Alpha, alpha, t / moveDuration);
    }

    void Rest(Vector2 position, float alpha)
    {
        Node.AnchoredPosition = position;
        canvasGroup.Alpha = alpha;
        (isMovingAway, isMovingBack, t) = (false, false, 0);
    }
}
