namespace PoolGame.D2;

/// <summary>The area over the table where a drag round the cue ball turns the aim, and a tap points it.</summary>
public sealed class AimingArea2D : Component, IPressHandler, IClickHandler
{
    // Window pixels that the pointer may wander within a tap.
    const float TapSlack = 5;

    // A step this large has really crossed from 359 degrees to 0, or back.
    const float WrapStep = 300;
    const float SlowdownOnBall = 0.2f;

    public bool isEnabled = true;
    public bool isClickEnabled = true;

    /// <summary>A direction that a drag may approach but not pass; 0 is none.</summary>
    public float targetPhi;

    PlayerControl? playerControl;
    bool isPressAccepted;
    float initialPhi;
    float phi;
    float pointerAngle;
    float swept;
    float movement;

    public event Action? OnReachTargetAngle;

    /// <summary>Degrees of aim for each degree that the pointer sweeps.</summary>
    static float Gain => (GameData.Instance.data.stickSensitivity / 100f + 0.4f) * 2;

    bool CanAim => isEnabled && isPressAccepted && Global.game.IsInAimingState;

    public void Enable() => isEnabled = true;

    public void Disable() => isEnabled = false;

    public void EnableClick() => isClickEnabled = true;

    public void DisableClick() => isClickEnabled = false;

    public void BindPlayerControl(PlayerControl control) => playerControl = control;

    public void UnBindPlayerControl() => playerControl = null;

    public void OnPointerDown(PointerEvent pointer)
    {
        isPressAccepted = isEnabled && Global.game.IsGameControlActive;
        if (isPressAccepted)
        {
            phi = initialPhi = Global.phi;
            (movement, swept, pointerAngle) = (0, 0, AngleOf(pointer));
        }
    }

    public void OnPointerMove(PointerEvent pointer)
    {
        if (!CanAim)
        {
            // A drag that outlasts its turn must not carry its angles into the next.
            isPressAccepted = false;
            return;
        }

        float angle = AngleOf(pointer);
        float step = angle - pointerAngle;
        step -= Math.Abs(step) > WrapStep ? MathF.CopySign(360, step) : 0;
        swept += Gain * step * (Global.game.rayCastResult.ball != null ? SlowdownOnBall : 1);
        pointerAngle = angle;
        movement += pointer.Delta.Length() * Screen.PixelsPerUnit;
        TurnTowards(initialPhi + swept);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    public void OnClick(PointerEvent pointer)
    {
        if (CanAim && isClickEnabled && movement <= TapSlack)
        {
            phi = AngleOf(pointer);
            playerControl?.SetPhiByUI(phi);
        }
    }

    static float AngleOf(PointerEvent pointer) => (pointer.Position - (Global.cueBall?.WorldPosition ?? default)).Heading();

    void TurnTowards(float candidate)
    {
        bool wasOnTarget = phi == targetPhi;
        phi = AimGate.Pass(phi, candidate, targetPhi, out bool isReached);
        phi -= Math.Abs(phi) > 180 ? MathF.CopySign(360, phi) : 0;
        playerControl?.SetPhiByUI(phi);
        if (isReached && !wasOnTarget)
        {
            OnReachTargetAngle?.Invoke();
        }
    }
}
