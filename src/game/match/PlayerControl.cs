using PoolGame.Networking;
using PoolPhys;

namespace PoolGame;

/// <summary>
/// The hands of one player. Widgets, the computer and the network all play through it, and the page follows its events, so
/// each of them looks the same on screen.
/// </summary>
public sealed partial class PlayerControl(bool isNetworkPlayer, bool isControlledByUI)
{
    public bool isNetworkPlayer = isNetworkPlayer;
    public bool isControlledByUI = isControlledByUI;
    public float phi;
    public float theta;
    public float power;
    public Vector3 hitPoint;

    /// <summary>The cue ball's position as last sent or received.</summary>
    public Vec3 cuePos;

    public bool isContactPointUIOpen;
    public bool isStickElevationUIActive;

    /// <summary>The cue ball has been moved by hand since the other side was last told.</summary>
    public bool isCuePosDirty;

    public event Action<float>? OnSetPower;

    public event Action? OnClickContactPointButton;

    public event Action? OnCloseContactPointUI;

    public event Action? OnSwitchToContactPointUI;

    public event Action? OnSwitchToStickElevationUI;

    public event Action<Vector3>? OnSetHitPoint;

    public event Action<float>? OnSetTheta;

    public event Action<Vec3>? OnSetCuePos;

    public void SetPhi(float value)
    {
        Global.phi = phi = value;
        Global.game.RayCast();
    }

    public void SetPower(float value)
    {
        Global.power = power = value;
        OnSetPower?.Invoke(value);
    }

    public void SetTheta(float value)
    {
        Global.theta = theta = value;
        OnSetTheta?.Invoke(value);
    }

    public void SetHitPoint(float x, float y, float z) => SetHitPoint(new Vector3(x, y, z));

    public void SetHitPoint(Vector3 value)
    {
        Global.hitPoint = hitPoint = value;
        OnSetHitPoint?.Invoke(value);
    }

    public void SetCuePos(double x, double y, double z)
    {
        cuePos = new Vec3(x, y, z);
        Global.game.SetCuePos(x, y, z);
        OnSetCuePos?.Invoke(cuePos);
    }

    public void ClickContactPointButton()
    {
        isContactPointUIOpen = true;
        OnClickContactPointButton?.Invoke();
    }

    public void CloseContactPointUI()
    {
        isContactPointUIOpen = false;
        isStickElevationUIActive = false;
        OnCloseContactPointUI?.Invoke();
    }

    public void SwitchToContactPointUI()
    {
        isStickElevationUIActive = false;
        OnSwitchToContactPointUI?.Invoke();
    }

    public void SwitchToStickElevationUI()
    {
        isStickElevationUIActive = true;
        OnSwitchToStickElevationUI?.Invoke();
    }

    /// <summary>An emoji has no effect on the match; the page shows its own.</summary>
    public void SendEmoji(uint emojiId)
    {
    }

    /// <summary>Plays the shot as it is aimed, provided that the match is waiting for one and there is power in it.</summary>
    public void Strike()
    {
        Game game = Global.game;
        if (!game.IsInAimingState || Global.power == 0)
        {
            return;
        }

        if (isNetworkPlayer && isControlledByUI)
        {
            // The shared aim is what is struck. This control's differs from it when the player has not aimed anew.
            cuePos = game.CueBall.position;
            GameCommand strike = GameCommand.Strike(Global.power, Global.theta, Global.phi, Global.hitPoint, cuePos);
            Net.Instance.SendGameCommandToClient(strike.Encode()).Forget();
        }

        game.Strike();
    }

    /// <summary>Forgets the stroke and the panel, silently. The direction stays for the next turn.</summary>
    public void Reset()
    {
        theta = 0;
        power = 0;
        hitPoint = Vector3.Zero;
        isContactPointUIOpen = false;
        isStickElevationUIActive = false;
    }
}
