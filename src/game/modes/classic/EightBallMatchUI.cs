using Pool.Ladder;
using PoolGame;

namespace Pool.Modes;

/// <summary>Looks for an opponent for a few seconds, then starts a classic eight-ball game against the computer.</summary>
public sealed class EightBallMatchUI : MatchingWindow
{
    const int ShortestSearch = 3;
    const int LongestSearch = 8;

    bool isReadyToStartGamePlay;
    int matchDuration;

    // Counts the cancels and hidings, each of which abandons a start that is under way.
    int attempt;

    public override void OnBtnCancel()
    {
        SoundManager.Instance.PlayBtnClick();
        Abandon();
        MoreModeManager.Instance.tab = MoreModeTab.Classic;
        this.SwitchTo(PageType.MoreModeUI);
    }

    protected override void OnEnable()
    {
        isReadyToStartGamePlay = false;
        matchDuration = Rng.Range(ShortestSearch, LongestSearch + 1);
        BeginSearch().Forget();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Abandon();
    }

    protected override void OnUpdate()
    {
        if (isReadyToStartGamePlay)
        {
            return;
        }

        if (countdownMatching >= matchDuration)
        {
            isReadyToStartGamePlay = true;
            StartGamePlay().Forget();
        }
        else
        {
            CountFrame();
        }
    }

    [Template("Assets/Prefabs/UI/EightBallMatch/EightBallMatchUI.prefab")]
    static Node Build() => MatchingLook.Build(Kit.Ribbon("", "经典八球")).With<EightBallMatchUI>();

    void Abandon()
    {
        isReadyToStartGamePlay = true;
        attempt++;
    }

    async Task StartGamePlay()
    {
        int ownAttempt = attempt;
        await DummyOpponent.GenerateForEightBall();
        if (ownAttempt != attempt)
        {
            return;
        }

        SetMatchSuccessUI(Global.dummyUser);
        PlayMatchSuccessAnim();
        await this.WaitSeconds(FaceOffSeconds);

        var washGold = WashGoldChooseManager.Instance;
        washGold.UpdatePlayedCountData();
        washGold.UpdateRechargeData();
        washGold.UpdateBankruptData();
        Global.eightBallGameMode = Game.GAME_MODE_LOCAL_AI_PVP;
        Global.StartGame(Game.GAME_TYPE_EIGHT_BALL);
        this.SwitchTo(PageType.GamePlayPVPUI);
    }
}
