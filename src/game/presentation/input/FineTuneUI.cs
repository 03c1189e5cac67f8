using PoolGame;
using PoolGame.D2;

namespace Pool.Presentation;

/// <summary>The wheel that turns the aim by fractions of a degree.</summary>
public sealed class FineTuneUI : Component, IPressHandler
{
    /// <summary>The drag for one degree, in pixels of a window 1080 high.</summary>
    public const float PixelsPerDegree = 150;

    /// <summary>The ruler's pattern repeats after this many units.</summary>
    public const float Period = 52;

    const float QuietDrag = 0.3f;

    /// <summary>A direction that the wheel may approach but not pass; 0 is none.</summary>
    public float targetPhi;

    public bool isEnabled = true;

    [AutoLink("Ruler")] Node rulerRt = null!;
    PlayerControl? playerControl;

    public event Action? OnReachTargetAngle;

    public void Enable() => isEnabled = true;

    public void Disable() => isEnabled = false;

    public void BindPlayerControl(PlayerControl control) => playerControl = control;

    public void UnBindPlayerControl() => playerControl = null;

    public void OnPointerDown(PointerEvent pointer) => OnTouchDownOrMove(pointer);

    public void OnPointerMove(PointerEvent pointer) => OnTouchDownOrMove(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    public void OnTouchDownOrMove(PointerEvent pointer)
    {
        if (!isEnabled || !Global.game.IsGameControlActive)
        {
            return;
        }

        float pixels = pointer.Delta.Y * Screen.PixelsPerUnit;
        float drag = pixels * Screen.ReferenceSize.Y / Screen.Pixels.Y;
        float phi = AimGate.Pass(Global.phi, Global.phi + drag / PixelsPerDegree, targetPhi, out bool isReached);
        playerControl?.SetPhiByUI(phi);
        rulerRt.At(0, (rulerRt.AnchoredPosition.Y + drag) % Period);
        if (Math.Abs(drag) > QuietDrag)
        {
            SoundManager.Instance.PlayFineTuneTick(pixels);
        }

        if (isReached)
        {
            OnReachTargetAngle?.Invoke();
        }
    }

    protected override void OnCreate() => AutoLinkAttribute.Link(this);
}
