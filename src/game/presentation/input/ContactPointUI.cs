/*
 * Swaps between two groups, a pad for the tip's contact point and an arc for the cue's elevation,
 * with one in front and the other small at the side. Input takes a round trip: a click or drag
 * calls the bound PlayerControl, and the panel changes when that control raises its events.
 * adjustType says which group is in front and so which drags count; while it is Switching, neither
 * picture reacts to them. OnEnable starts again with the pad in front and takes the values from
 * Global.
 */
using PoolGame;
using PoolGame.D2;

namespace Pool.Presentation;

/// <summary>
/// The panel for spin and elevation. It only asks the player's control for changes and follows that control's events, so a
/// remote player's choices show on it too.
/// </summary>
public sealed class ContactPointUI : BaseWindow
{
    /// <summary>Page units for one ball radius on the pad.</summary>
    public const float R = 385;

    public const float TweenDuration = 0.3f;

    // Nearer the edge the tip would slip off.
    const float UsableShare = 0.9f;
    /// <summary>
    /// Only the picture stays visible at the side, 770 * 0.46 or about 354 units wide; title and
    /// description shrink to nothing.
    /// </summary>
    const float ScaleMin = 0.46f;

    // Title, picture and description: in front, and set aside to the right. The arc goes to the left.
    static readonly Vector2[] FrontPlaces = [new(-5, 460), new(1, -64), new(0, -444)];
    static readonly Vector2[] AsidePlaces = [new(731, -58), new(720, -260), new(731, -444)];

    Node ui_hit_point_title = null!, ui_hit_point_balls = null!, ui_hit_point_adjust_area = null!, ui_hit_point_desc = null!;
    Node ui_arc_title = null!, ui_arc_adjust_area = null!, ui_arc_desc = null!;
    Node ui_hit_point_dot = null!, ui_arc_pointer = null!;
    Label ui_degree = null!;
    Button ui_mask = null!;
    [AutoLink("HitPointContainer")] Node hitPointContainer = null!;
    [AutoLink("DarkMask")] Node darkMask = null!;
    PlayerControl? playerControl;
    /// <summary>
    /// Holds from one press to the next, so a drag that began outside the ball cannot move the dot.
    /// </summary>
    bool isPointerDownOutOfRange;

    public enum AdjustType
    {
        Switching,
        HitPointAdjust,
        ArcAdjust,
    }

    public AdjustType adjustType { get; private set; } = AdjustType.HitPointAdjust;

    /// <summary>The control, while the player may use it.</summary>
    PlayerControl? ActiveControl => Global.game.IsGameControlActive ? playerControl : null;

    /// <summary>Opened as a page of its own, it has no match page to bind it.</summary>
    public override void OnShow()
    {
        if (Global.game is { } game)
        {
            BindPlayerControl(game.currentPlayerControl);
        }
    }

    public void BindPlayerControl(PlayerControl control)
    {
        // Without this, a second bind would leave handlers on the former control, or double them
        // on the same one.
        UnBindPlayerControl();
        playerControl = control;
        control.OnClickContactPointButton += Show;
        control.OnCloseContactPointUI += Hide;
        control.OnSwitchToContactPointUI += ShowHitPointAdjust;
        control.OnSwitchToStickElevationUI += ShowArcAdjust;
        control.OnSetHitPoint += SetHitPoint;
        control.OnSetTheta += SetStickElevation;
    }

    public void UnBindPlayerControl()
    {
        if (playerControl is { } control)
        {
            control.OnClickContactPointButton -= Show;
            control.OnCloseContactPointUI -= Hide;
            control.OnSwitchToContactPointUI -= ShowHitPointAdjust;
            control.OnSwitchToStickElevationUI -= ShowArcAdjust;
            control.OnSetHitPoint -= SetHitPoint;
            control.OnSetTheta -= SetStickElevation;
            playerControl = null;
        }
    }

    public void Show() => SetActive(true);

    public void Hide()
    {
        // A close that arrives in the middle of a swap is ignored; Dismiss closes regardless.
        if (adjustType != AdjustType.Switching)
        {
            Dismiss();
        }
    }

    /// <summary>Closes the panel even in the middle of a swap: the turn that it belonged to is over.</summary>
    public void Dismiss() => SetActive(false);

    public void ShowHitPointAdjust() => Swap(AdjustType.ArcAdjust, AdjustType.HitPointAdjust);

    public void ShowArcAdjust() => Swap(AdjustType.HitPointAdjust, AdjustType.ArcAdjust);

    public void SetHitPoint(Vector3 hitPoint) => ui_hit_point_dot?.LocalPosition = new Vector2(hitPoint.X, hitPoint.Y) * R;

    public void SetStickElevation(float angle)
    {
        SetArcPointerAngle(angle);
        SetDegreeText(angle);
    }

    /// <summary>
    /// Cuts to tenths and does not round: 12.37 gives 123 / 10, shown as 12.3. The invariant
    /// culture keeps the point as the decimal sign.
    /// </summary>
    public void SetDegreeText(float angle) => ui_degree?.Text = FormattableString.Invariant($"{MathF.Floor(angle * 10) / 10}°");

    public void SetArcPointerAngle(float angle) => ui_arc_pointer?.Rotation = angle;

    /// <summary>
    /// Clamped to 0 to 90 degrees, so the cue stays between level and upright however far the
    /// pointer strays.
    /// </summary>
    public float GetArcPointerAngle() => Math.Clamp((Pointer.Position - ui_arc_pointer.WorldPosition).Heading(), 0, 90);

    public void CloseContactPointUI() => ActiveControl?.CloseContactPointUIByUI();

    public void SwitchToContactPointUI() => ActiveControl?.SwitchToContactPointUIByUI();

    public void SwitchToStickElevationUI() => ActiveControl?.SwitchToStickElevationUIByUI();

    protected override void OnCreate()
    {
        AutoLinkUI();
        ui_mask.Clicked += CloseContactPointUI;
        // A click on the pad while it is in front comes here too; Swap then turns the request
        // down, because adjustType is not ArcAdjust.
        hitPointContainer.Require<Button>().Clicked += SwitchToContactPointUI;
        ui_arc_adjust_area.Require<Button>().Clicked += SwitchToStickElevationUI;

        var pad = hitPointContainer.Require<PointerTrigger>();
        pad.Down += PressPad;
        pad.Moved += DragOnPad;
        var arc = ui_arc_adjust_area.Require<PointerTrigger>();
        arc.Down += DragOnArc;
        arc.Moved += DragOnArc;
    }

    protected override void OnEnable()
    {
        // Each player's cue has a range of its own.
        darkMask.Size = new Vector2(2 * R * Global.maxContactPointRange);
        ResetLayout();
        SetStickElevation(Global.theta);
        SetHitPoint(Global.hitPoint);
    }

    /// <summary>
    /// Ends a swap cut short by closing, which could otherwise go on moving the groups. ResetLayout
    /// clears the Switching state left behind when the panel is next enabled.
    /// </summary>
    protected override void OnDisable() => Node.KillTweens();

    protected override void OnDestroy() => UnBindPlayerControl();

    void PressPad(PointerEvent pointer)
    {
        if (adjustType != AdjustType.HitPointAdjust)
        {
            return;
        }

        // The corners of the square picture lie outside the ball: a press at (300, 300) is about
        // 424 from the centre, beyond 385, and asks to close the panel.
        isPointerDownOutOfRange = OnPad(pointer).Length() > R;
        if (isPointerDownOutOfRange)
        {
            CloseContactPointUI();
        }

        DragOnPad(pointer);
    }

    void DragOnPad(PointerEvent pointer)
    {
        if (adjustType == AdjustType.HitPointAdjust && !isPointerDownOutOfRange)
        {
            var point = OnPad(pointer) / R;
            // In ball radii. With a range of 0.5 the limit is 0.45, and a point at (0.6, 0.8) is
            // pulled in to (0.27, 0.36), along its own direction.
            float limit = Global.maxContactPointRange * UsableShare;
            ActiveControl?.SetHitPointByUI(new Vector3(point.Length() > limit ? Vector2.Normalize(point) * limit : point, 0));
        }
    }

    Vector2 OnPad(PointerEvent pointer) => Framework.Util.PointerPositionOnUI(pointer, hitPointContainer);

    void DragOnArc(PointerEvent pointer)
    {
        if (adjustType == AdjustType.ArcAdjust)
        {
            playerControl?.SetThetaByUI(GetArcPointerAngle());
        }
    }

    void ResetLayout()
    {
        adjustType = AdjustType.HitPointAdjust;
        Arrange(arcShare: 0);
    }

    void Swap(AdjustType from, AdjustType to)
    {
        if (adjustType == from && IsLive)
        {
            // Set before the tween starts, so drags, Hide and further swaps are refused until
            // OnComplete names the new group.
            adjustType = AdjustType.Switching;
            float arcShare = to == AdjustType.ArcAdjust ? 1 : 0;
            Tween.Value(Node, 1 - arcShare, arcShare, TweenDuration, Arrange).OnComplete(() => adjustType = to);
        }
    }

    /// <summary>At 0 the pad is in front and the arc aside; at 1 the other way round.</summary>
    void Arrange(float arcShare)
    {
        // Place goes by index, so each group must list title, picture and description in the order
        // of FrontPlaces and AsidePlaces.
        Place([ui_hit_point_title, ui_hit_point_adjust_area, ui_hit_point_desc], aside: arcShare, side: 1);
        Place([ui_arc_title, ui_arc_adjust_area, ui_arc_desc], aside: 1 - arcShare, side: -1);
        ui_hit_point_balls.SetScale(1 - arcShare);
    }

    static void Place(ReadOnlySpan<Node> group, float aside, float side)
    {
        for (int i = 0; i < group.Length; i++)
        {
            bool isPicture = i == 1;
            // Halfway through a swap the arc's title is midway between (-5, 460) and the mirrored
            // (-731, -58), at (-368, 201).
            group[i].LocalPosition = Vector2.Lerp(FrontPlaces[i], AsidePlaces[i] * new Vector2(side, 1), aside);
            group[i].SetScale(float.Lerp(1, isPicture ? ScaleMin : 0, aside));
        }
    }
}
