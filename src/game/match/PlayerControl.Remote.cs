/*
 * Replays commands by calling the setters that local play uses, so the shared aim and the page's
 * events follow by themselves. ExecuteCommand dispatches on the command's type. A strike and a
 * state sync carry the whole aim, which TakeAim applies before the shot or the panel is handled.
 */
using PoolGame.Networking;

namespace PoolGame;

// Playing a remote player's commands.
public sealed partial class PlayerControl
{
    /// <summary>Applies one command. Online, one that comes out of turn or after the strike is dropped.</summary>
    public void ExecuteCommand(GameCommand command)
    {
        // The test covers all types, emoji and panel commands included. A control that is not a
        // network player's skips it, so its commands apply at any time.
        if (isNetworkPlayer && !(Global.game.IsInAimingState && Global.game.currentPlayerControl == this))
        {
            return;
        }

        switch (command.type)
        {
            case GameCommand.CMD_TYPE_SET_PHI:
                SetPhi(command.phi);
                break;
            case GameCommand.CMD_TYPE_SET_POWER:
                SetPower(command.power);
                break;
            case GameCommand.CMD_TYPE_SET_HIT_POINT:
                SetHitPoint(command.hitPoint);
                break;
            case GameCommand.CMD_TYPE_SET_THETA:
                SetTheta(command.theta);
                break;
            case GameCommand.CMD_TYPE_STRIKE:
                // The aim must be in place first, because Strike shoots with the values in Global
                // and returns when the power there is 0. The cue ball is moved unconditionally,
                // since a strike has no isCuePosDirty on the wire.
                TakeAim(command, movesCueBall: true);
                Strike();
                break;
            case GameCommand.CMD_TYPE_CLICK_CONTACT_POINT_BUTTON:
                ClickContactPointButton();
                break;
            case GameCommand.CMD_TYPE_CLOSE_CONTACT_POINT_UI:
                CloseContactPointUI();
                break;
            case GameCommand.CMD_TYPE_SWITCH_TO_CONTACT_POINT_UI:
                SwitchToContactPointUI();
                break;
            case GameCommand.CMD_TYPE_SWITCH_TO_STICK_ELEVATION_UI:
                SwitchToStickElevationUI();
                break;
            case GameCommand.CMD_TYPE_SEND_EMOJI:
                SendEmoji(command.emojiId);
                break;
            case GameCommand.CMD_TYPE_SYNC_STATE:
                SyncState(command);
                break;
            default:
                Log.Warning($"Unknown command type ${command.type}, do nothing");
                break;
        }
    }

    /// <summary>Takes over a remote player's whole aiming state, its panel included.</summary>
    public void SyncState(GameCommand command)
    {
        // Without the dirty flag, the position in the command is ignored and the cue ball stays
        // where it is.
        TakeAim(command, command.isCuePosDirty);
        isStickElevationUIActive = command.isStickElevationUIActive;
        if (command.isContactPointUIOpen)
        {
            ClickContactPointButton();
        }
        else
        {
            // Closing also clears isStickElevationUIActive, so the test below then takes the
            // contact point branch.
            CloseContactPointUI();
        }

        if (isStickElevationUIActive)
        {
            SwitchToStickElevationUI();
        }
        else
        {
            SwitchToContactPointUI();
        }
    }

    /// <summary>
    /// Each setter writes this control's field and the shared state, then raises its event or, for
    /// the direction, casts the aiming ray again.
    /// </summary>
    private void TakeAim(GameCommand command, bool movesCueBall)
    {
        SetPhi(command.phi);
        SetTheta(command.theta);
        SetPower(command.power);
        SetHitPoint(command.hitPoint);
        if (movesCueBall)
        {
            SetCuePos(command.cuePos.x, command.cuePos.y, command.cuePos.z);
        }
    }
}
