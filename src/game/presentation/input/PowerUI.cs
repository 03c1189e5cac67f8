using System.Globalization;
using PoolGame;

namespace Pool.Presentation;

/// <summary>The power bar: pull it down from the top to choose the power, and let go to strike.</summary>
public sealed class PowerUI : Component, IPressHandler
{
    // Most shots are soft, so the lower half of the power gets this much of the bar.
    const float SoftShare = 0.65f;
    const float PullBackSeconds = 0.2f;
    const float ShortTick = 13, LongTick = 30;

    public float maxPower = 1;

    /// <summary>A power at which the bar stops, and the only one that strikes; 0 is none.</summary>
    public float targetPower;

    public bool isEnabled = true;

    [AutoLink("Track")] Node rt = null!;
    [AutoLink("Power")] Node powerRt = null!;
    [AutoLink("PowerStick")] Node stick = null!;
    [AutoLink("Tick")] Node tick = null!;
    [AutoLink("PowerLabel")] Label powerLabel = null!;
    PlayerControl? playerControl;
    bool isPullBack;
    float pullBackFrom;
    float restoreTimer;
    int shownPercent = -1;

    public event Action? OnReachTargetPower;

    public float power { get; private set; }

    public bool isTouchDown { get; private set; }

    bool CanAct => isEnabled && Global.game.IsGameControlActive;

    /// <summary>How far down the bar a share of the full power lies, from 0 to 1.</summary>
    public static float DepthOf(float share) =>
        share < 0.5f ? share * 2 * SoftShare : (share - 0.5f) * 2 * (1 - SoftShare) + SoftShare;

    /// <summary>The point of the page at which the bar gives this power.</summary>
    public Vector2 PointOf(float wanted) => powerRt.ToWorld(new Vector2(0, -rt.Height * DepthOf(wanted / maxPower)));

    public void BindPlayerControl(PlayerControl control)
    {
        UnBindPlayerControl();
        playerControl = control;
        control.OnSetPower += SetPower;
    }

    public void UnBindPlayerControl()
    {
        playerControl?.OnSetPower -= SetPower;
        playerControl = null;
    }

    public void SetPower(float p) => (power, isPullBack) = (Math.Clamp(p, 0, maxPower), false);

    public void Restore() => (pullBackFrom, restoreTimer, isPullBack) = (power, 0, true);

    public void Enable() => isEnabled = true;

    public void Disable() => isEnabled = false;

    public void OnPointerDown(PointerEvent pointer) => OnPointerMove(pointer);

    public void OnPointerMove(PointerEvent pointer)
    {
        if (!CanAct)
        {
            return;
        }

        isTouchDown = true;
        float wanted = ShareAt(MathEx.Clamp01(-powerRt.ToLocal(pointer.Position).Y / rt.Height)) * maxPower;
        bool isReached = targetPower != 0 && targetPower <= wanted && power <= targetPower;
        SetPower(isReached ? targetPower : wanted);
        playerControl?.SetPowerByUI(power);
        if (isReached)
        {
            OnReachTargetPower?.Invoke();
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isTouchDown = false;
        if (CanAct && power != 0 && (targetPower == 0 || power == targetPower))
        {
            playerControl?.StrikeByUI();
        }
    }

    protected override void OnCreate() => AutoLinkAttribute.Link(this);

    protected override void OnEnable() => (isTouchDown, isPullBack, power) = (false, false, 0);

    protected override void OnStart() => CreateTicks();

    protected override void OnDestroy() => UnBindPlayerControl();

    protected override void OnUpdate()
    {
        if (isPullBack)
        {
            restoreTimer += Clock.DeltaTime;
            power = MathEx.Lerp(pullBackFrom, 0, restoreTimer / PullBackSeconds);
            isPullBack = restoreTimer < PullBackSeconds;
        }

        powerRt.Height = rt.Height * DepthOf(power / maxPower);
        stick.At(0, -powerRt.Height);
        int percent = (int)MathF.Round(power * 100);
        if (percent != shownPercent)
        {
            shownPercent = percent;
            powerLabel.Text = percent.ToString(CultureInfo.InvariantCulture);
        }
    }

    static float ShareAt(float depth) =>
        depth < SoftShare ? depth / SoftShare * 0.5f : (depth - SoftShare) / (1 - SoftShare) * 0.5f + 0.5f;

    /// <summary>A tick for every five per cent, twice as far apart in the soft half.</summary>
    void CreateTicks()
    {
        int percent = (int)(maxPower * 100);
        int odd = percent % 10;
        int softTens = percent / 20;
        int hardTens = percent / 10 - softTens;
        float unit = rt.Height / (hardTens * 10 + odd + softTens * 20);
        float depth = 0;
        AddRun(2 * softTens, 10 * unit);
        AddRun(2 * hardTens - (odd == 0 ? 1 : 0), 5 * unit);
        AddRun(odd > 5 ? 1 : 0, 5 * unit);
        tick.SetActive(false);

        void AddRun(int count, float gap)
        {
            for (int i = 0; i < count; i++)
            {
                depth += gap;
                var mark = tick.Clone(tick.Parent).Wide(i % 2 == 0 ? ShortTick : LongTick);
                mark.AnchoredPosition -= new Vector2(0, MathF.Round(depth));
            }
        }
    }
}
