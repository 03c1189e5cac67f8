/*
 * Runs the ladder's matching page from search to face-off. OnEnable resets the flags and starts
 * Search, which after its wait marks the computer as opponent unless MatchOnline has claimed the
 * showing. Both ways of finding an opponent only set isReadyToStartGamePlay; OnUpdate picks it up,
 * starts one game per showing and otherwise counts the seconds. Both kinds of game then pass
 * through FaceOff to the game's page.
 */
using Pool.Frontend;
using Pool.Quests;
using PoolGame;

namespace Pool.Ladder;

/// <summary>Looks for a ladder opponent, and after a few seconds presents the computer as one.</summary>
public sealed partial class MatchUI : MatchingWindow
{
    const float ComputerStepsInAfter = 4;
    /// <summary>
    /// Compared with the whole seconds in countdownMatching; at 60 the estimate on the page has
    /// reached 0.
    /// </summary>
    const float GivesUpAfter = 60;

    bool isReadyToStartGamePlay;
    bool isAI;
    bool isOnline;
    bool isCanceled;
    bool hasStartedGame;
    int showing;

    public MatchingState matchingState { get; private set; }

    public override void OnBtnCancel()
    {
        // CancelMatch sets the flag before its first await, so a second press does nothing while
        // the requests run.
        if (!isCanceled)
        {
            SoundManager.Instance.PlayBtnClick();
            CancelMatch().Forget();
        }
    }

    protected override void OnEnable()
    {
        showing++;
        isAI = isOnline = false;
        isMatched = isFrameSyncStarted = isReadyToStartGamePlay = isCanceled = hasStartedGame = false;
        matchingState = MatchingState.Matching;
        Search().Forget();
    }

    protected override void OnUpdate()
    {
        if (isReadyToStartGamePlay && !hasStartedGame && !isCanceled)
        {
            (isReadyToStartGamePlay, hasStartedGame) = (false, true);
            (isAI ? StartAIGamePlay() : StartGamePlay()).Forget();
        }

        if (matchingState != MatchingState.Matching)
        {
            return;
        }

        if (countdownMatching >= GivesUpAfter)
        {
            // Leaves the Matching state, so the toast comes once and not on every frame.
            GiveUp();
        }
        else
        {
            CountFrame();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopListening();
    }

    [Template("Assets/Prefabs/UI/MatchUI.prefab")]
    static Node Build() => MatchingLook.Build(Kit.Ribbon("", "排位赛")).With<MatchUI>();

    static async Task GenerateDummyUserInfo()
    {
        // The first call fills Global.dummyUser and the second copies it into the current game, so
        // StartGame has to come earlier.
        await DummyOpponent.GenerateForEightBall();
        Global.game.CopyDummyUserToOpponent();
    }

    // The wait ends with the showing, so that it can never start a game in a later one.
    async Task Search()
    {
        await BeginSearch();
        await this.WaitSeconds(ComputerStepsInAfter);
        if (!isOnline)
        {
            isReadyToStartGamePlay = isAI = true;
        }
    }

    async Task StartAIGamePlay()
    {
        int startedIn = showing;
        Global.eightBallGameMode = Game.GAME_MODE_LOCAL_AI_PVP;
        Global.isFakePvp = true;
        Global.StartGame(Game.GAME_TYPE_EIGHT_BALL);
        await GenerateDummyUserInfo();
        // isCanceled alone is not enough: a page closed and shown again during the await has reset
        // it, but its showing number has moved on.
        if (startedIn == showing && !isCanceled)
        {
            await FaceOff(Global.dummyUser);
        }
    }

    async Task FaceOff(PlayerInfo opponent)
    {
        SetMatchSuccessUI(opponent);
        PlayMatchSuccessAnim();
        await this.WaitSeconds(FaceOffSeconds);
        if (isCanceled)
        {
            Fail();
        }
        else
        {
            ShowGamePlayPVPUI();
        }
    }

    /// <summary>
    /// The daily task and the event are counted only in the callback, so a match cancelled before
    /// this does not count.
    /// </summary>
    void ShowGamePlayPVPUI() => UIManager.instance.OpenPage(PageType.GamePlayPVPUI, _ =>
    {
        this.CloseOwnPage();
        TaskManager.Instance.UpdateTaskCompleteData(TaskType.Daily, "ParticipatePvp", 1);
        SoundManager.Instance.PlayGameStart();
        AnalyticsManage.Instance.SendEvent("ladder_start");
    });

    async Task CancelMatch()
    {
        isCanceled = true;
        // Awaited before leaving the page, because OnDisable drops the OnMatch handler that
        // WithdrawOnline may still depend on.
        await WithdrawOnline();
        Fail();
        this.SwitchTo(PageType.MatchPVPUI);
    }

    /// <summary>
    /// For failures the player did not ask for; Fail does the same without the toast.
    /// </summary>
    void GiveUp()
    {
        matchingState = MatchingState.Fail;
        Toast.Show("匹配失败，请稍后重试");
    }

    void Fail()
    {
        Log.Info("[MatchUI] Match failed");
        matchingState = MatchingState.Fail;
    }
}
