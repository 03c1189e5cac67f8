using Pool.Presentation;

namespace PoolGame.D2;

/// <summary>
/// The cue in play. Its node sits on the cue ball and turns with the aim; the child "Container", whose origin is the tip,
/// slides along it.
/// </summary>
public sealed class Stick2D : Component
{
    // Where the tip is, in page units from the ball's centre.
    const float RestX = -40, NudgeX = -25, DrawnX = -100, ContactX = -20, RetreatX = -300;

    // Seconds.
    const float NudgeTime = 0.2f, DrawTime = 0.2f, DrawAndHoldTime = 0.4f, ThrustTime = 0.1f, RetreatTime = 0.2f;

    static readonly Vector2 ShadowOffset = new(5, -11);

    public bool isInUse;

    [AutoLink("Container")] Node container = null!;
    Node shadow = null!;
    Group opacity = null!;
    Animator? animator;
    float timer;
    Vector2 initialPosition;
    Action? onStrike;

    public StickState state { get; private set; }

    /// <summary>Makes an instance of a cue's template playable.</summary>
    public static Node Build(Node cue) => cue.Named("Stick").With<Stick2D>();

    /// <summary>Plays the stroke, and calls back as the tip reaches the ball.</summary>
    public void PlayStrikeTween(Action? onStrike)
    {
        this.onStrike = onStrike;
        TransitTo(StickState.StartPrepareToStrike);
    }

    public void Reset()
    {
        SetActive(true);
        SetPosition(new Vector2(RestX, 0));
        StartAnimation();
        opacity.Alpha = 1;
        FollowAim();
    }

    public void Hide() => SetActive(false);

    public void TransitTo(StickState next) => (state, timer, initialPosition) = (next, 0, container.LocalPosition);

    public void SetPosition(Vector2 p) => container.LocalPosition = p;

    public void StartAnimation() => animator?.Enabled = true;

    /// <summary>Freezes the cue's own animation in its first pose.</summary>
    public void StopAnimation()
    {
        if (animator?.Initial is { } first)
        {
            animator.Play(first);
        }

        animator?.Enabled = false;
    }

    protected override void OnCreate()
    {
        AutoLinkAttribute.Link(this);
        animator = Get<Animator>();
        opacity = Node.GetOrAdd<Group>();
        shadow = Ui.Picture("Shadow", TableSprites.CueShadow).Pivoted(Anchors.Right);
        shadow.SetParent(container);
        shadow.SendToBack();
    }

    protected override void OnUpdate()
    {
        if (!isInUse)
        {
            return;
        }

        timer += Clock.DeltaTime;
        switch (state)
        {
            case StickState.Idle:
                FollowAim();
                break;
            case StickState.StartPrepareToStrike when timer >= NudgeTime:
                TransitTo(StickState.PrepareToStrike);
                break;
            case StickState.StartPrepareToStrike:
                Slide(NudgeX, NudgeTime);
                break;
            case StickState.PrepareToStrike when timer > DrawAndHoldTime:
                TransitTo(StickState.Strike);
                break;
            case StickState.PrepareToStrike:
                Slide(DrawnX, DrawTime);
                break;
            case StickState.Strike:
                Thrust();
                break;
            case StickState.PostStrike:
                Retreat();
                break;
        }
    }

    void FollowAim()
    {
        if (Global.game.IsInAimingState)
        {
            Node.FollowAim();
            shadow.WorldPosition = container.WorldPosition + ShadowOffset;
        }
    }

    void Slide(float x, float seconds) =>
        SetPosition(Vector2.Lerp(initialPosition, new Vector2(x, 0), MathEx.Clamp01(timer / seconds)));

    void Thrust()
    {
        Slide(ContactX, ThrustTime);
        if (timer >= ThrustTime)
        {
            Log.Guard(onStrike);
            TransitTo(StickState.PostStrike);
            StopAnimation();
        }
    }

    void Retreat()
    {
        Slide(RetreatX, RetreatTime);
        opacity.Alpha = 1 - timer / RetreatTime;
        if (timer >= RetreatTime)
        {
            TransitTo(StickState.Idle);

            // A feather touch can be over before the cue has left, and the next turn needs it.
            if (Global.game.IsInAimingState)
            {
                Reset();
            }
            else
            {
                Hide();
            }
        }
    }
}
