/*
 * Gives widgets their way into the control: each wrapper hands its operation to ByUI, directly or
 * through an overload, and ByUI runs it at once or drops it silently, depending on
 * isControlledByUI. What runs is the same method that other callers use, with the same writes to
 * the shared aim and the same events.
 */
namespace PoolGame;

// What the widgets call. These do nothing on the control of the computer or of a remote player.
public sealed partial class PlayerControl
{
    public void SetPhiByUI(float value) => ByUI(() => SetPhi(value));

    public void SetPowerByUI(float value) => ByUI(() => SetPower(value));

    public void SetThetaByUI(float value) => ByUI(() => SetTheta(value));

    public void SetHitPointByUI(Vector3 value) => ByUI(() => SetHitPoint(value));

    public void SetHitPointByUI(float x, float y, float z) => SetHitPointByUI(new Vector3(x, y, z));

    public void SetCuePosByUI(double x, double y, double z) => ByUI(() => SetCuePos(x, y, z));

    public void ClickContactPointButtonByUI() => ByUI(ClickContactPointButton);

    public void CloseContactPointUIByUI() => ByUI(CloseContactPointUI);

    public void SwitchToContactPointUIByUI() => ByUI(SwitchToContactPointUI);

    public void SwitchToStickElevationUIByUI() => ByUI(SwitchToStickElevationUI);

    public void SendEmojiByUI(uint emojiId) => ByUI(() => SendEmoji(emojiId));

    /// <summary>
    /// Passing the gate is not enough for a shot: Strike itself still returns when the match is not
    /// aiming or the power is 0.
    /// </summary>
    public void StrikeByUI() => ByUI(Strike);

    private void ByUI(Action operation)
    {
        if (isControlledByUI)
        {
            operation();
        }
    }
}
