using Pool.Cues;
using PoolPhys;

namespace PoolGame.D2;

// The cue in play, and the figures that the physics takes from it and from the preferences.
public abstract partial class GamePlay2D
{
    // The spin attribute at which the whole cue ball can be struck.
    const float FullSide = 200;

    int latestStickRequest;

    /// <summary>Installs a cue's look and its play attributes. An id of 0 is the local player's cue in use.</summary>
    protected void SetupStick(int stickId, int breakCountUsing) => SetupStickAsync(stickId, breakCountUsing).Forget();

    void LoadPhysicsParams()
    {
        // Both sides of an online match must simulate alike, whatever either has tuned.
        if (game.isThroughNetwork)
        {
            Constants.Reset();
            return;
        }

        Constants.MaxV = Prefs.GetFloat("MaxV", Constants.MaxV);
        Constants.MuSliding = Prefs.GetFloat("MuSliding", Constants.MuSliding);
        Constants.MuRolling = Prefs.GetFloat("MuRolling", Constants.MuRolling);
        Constants.MuSpinning = Prefs.GetFloat("MuSpinning", Constants.MuSpinning);
        Constants.RestiRail = Prefs.GetFloat("RestiRail", Constants.RestiRail);
    }

    async Task SetupStickAsync(int stickId, int breakCountUsing)
    {
        int request = ++latestStickRequest;
        int id = stickId == 0 ? GameData.Instance.data.stickId : stickId;
        var look = await (stickId == 0
            ? StickManager.GetStickPrefabInUse()
            : StickManager.GetStickPrefabByBreakCount(id, breakCountUsing));
        var attributes = await StickManager.GetStickLevelData(id, game.isThroughNetwork ? 1 : StickManager.GetStickLevel(id));

        // The results pay the bonus of the player's own cue, whoever is to play and however the turns raced.
        if (stickId == 0 && !IsDestroyed)
        {
            StickManager.currentStickLevelData = attributes;
        }

        // The shot waits for the cue that is swinging, so that one is never replaced.
        while (!IsDestroyed && stick.state != StickState.Idle)
        {
            await Wait.NextFrame();
        }

        if (!IsDestroyed && request == latestStickRequest)
        {
            UseAttributes(attributes);
            ReplaceStick(look ?? throw new InvalidOperationException($"Cue {id} has no template."));
        }
    }

    static void UseAttributes(StickLevelDataBean? attributes)
    {
        if (attributes != null)
        {
            Constants.MaxV = attributes.StrengthActual;
            Global.aimingLineLength = attributes.AimLineActual;
            Global.maxContactPointRange = MathEx.Clamp01(attributes.Side / FullSide);
        }
    }

    void ReplaceStick(Template look)
    {
        var cue = Stick2D.Build(look.Build());
        bool isShown = stick.Node.ActiveSelf;
        cue.SetParent(tableContainer);
        cue.SiblingIndex = stick.Node.SiblingIndex;
        stick.Node.Destroy();

        stick = cue.Require<Stick2D>();
        stick.isInUse = true;
        stick.Reset();
        stick.SetActive(isShown);
    }
}
