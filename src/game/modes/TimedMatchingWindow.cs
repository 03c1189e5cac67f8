using Pool.Ladder;
using PoolGame;

namespace Pool.Modes;

/// <summary>A matching page that searches for a few seconds, and then seats the computer under a made-up name.</summary>
public abstract class TimedMatchingWindow : MatchingWindow
{
    const int ShortestSearch = 3;
    const int LongestSearch = 8;

    bool isReadyToStartGamePlay;
    int matchDuration;

    /// <summary>Counts the searches that were left: a start still on its way can tell that it is unwanted.</summary>
    int abandoned;

    protected static WashGoldChooseManager Rooms => WashGoldChooseManager.Instance;

    public sealed override void OnBtnCancel()
    {
        SoundManager.Instance.PlayBtnClick();
        AbandonSearch();
        ReturnToMenu();
    }

    /// <summary>Fills in <see cref="Global.dummyUser"/>.</summary>
    protected abstract Task MakeOpponent();

    /// <summary>Starts the match and leaves for its page.</summary>
    protected abstract void EnterMatch();

    protected abstract void ReturnToMenu();

    protected override void OnEnable()
    {
        isReadyToStartGamePlay = false;
        matchDuration = Rng.Range(ShortestSearch, LongestSearch + 1);
        BeginSearch().Forget();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AbandonSearch();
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

    void AbandonSearch()
    {
        isReadyToStartGamePlay = true;
        abandoned++;
        StopRoutines();
    }

    async Task StartGamePlay()
    {
        int search = abandoned;
        await MakeOpponent();
        if (search != abandoned)
        {
            return;
        }

        SetMatchSuccessUI(Global.dummyUser);
        PlayMatchSuccessAnim();
        await this.WaitSeconds(FaceOffSeconds);

        // A classic game counts for the current wash-gold room too.
        Rooms.UpdatePlayedCountData();
        Rooms.UpdateRechargeData();
        Rooms.UpdateBankruptData();
        EnterMatch();
    }
}
