/*
 * Plays one level and decides how it ends. OnStart fills the goals and counters, and the end of
 * each shot refreshes the hearts. A first loss without hearts opens an offer: agreeing leads
 * through a video to PlayOn, refusing leads to ShowResult. A win, a loss with hearts left or a
 * later loss goes straight to ShowResult. EndOnce guards the result and the way back to the menu,
 * and both leave through LeaveFor.
 */
using Pool.Frontend;
using Pool.Modes;
using Pool.Presentation;
using Pool.Quests;

namespace PoolGame.D2;

/// <summary>A level being played: its goals, its hearts and the two tools.</summary>
public sealed partial class GamePlayPve() : GamePlaySolo(ExitPopupManager.Tip4)
{
    public const int FullHearts = 5;
    public const string GlowState = "common_glow_effect";

    const float HeartChangeDelay = 0.1f;

    [AutoLink("LevelText")] Label levelText = null!;
    [AutoLink("HeartCount")] Label heartCount = null!;
    [AutoLink("HeartCountChangeEffect")] Animator heartCountChangeEffect = null!;
    [AutoLink("Target1")] Node target1 = null!;
    [AutoLink("Target2")] Node target2 = null!;
    [AutoLink("ResultView")] GameResultSameScreen resultView = null!;

    /// <summary>
    /// How many times the offer was made. Once it is above 0, the next loss goes to the result.
    /// </summary>
    int pveGetHeartCount;

    static GameDataStruct Record => GameData.Instance.data;

    /// <summary>
    /// True between the end of the game and the player's answer, so answers outside that time do
    /// nothing.
    /// </summary>
    bool IsOfferOpen => game.IsFinished && !hasEnded;

    public void AgreeToWatchVideo()
    {
        if (IsOfferOpen && this.FirstPress())
        {
            RewardedVideo.Show(PlayOn, failed: this.AllowAnotherPress);
        }
    }

    public void RefuseToWatchVideo()
    {
        if (IsOfferOpen)
        {
            ShowResult();
        }
    }

    public void Exit() => GoBack();

    protected override void ReturnToMenu() => LeaveFor(PageType.LevelChooseUI);

    protected override void OnCreate()
    {
        base.OnCreate();
        resultView.OnClose += Exit;
        // Plain assignment replaces the handlers of an earlier level's page, so the popup answers
        // to this one.
        PveGetHeartPopupManager.Instance.AgreeToWatchVideo = AgreeToWatchVideo;
        PveGetHeartPopupManager.Instance.RefuseToWatchVideo = RefuseToWatchVideo;
    }

    protected override void OnStart()
    {
        levelText.Text = LevelGoals.Title(game.currentPveLevel + 1, PveLevelManager.Instance.chapterChosen);
        SyncHeartCount();
        RefreshToolCounts();
        SetupConditions();
        // Runs last, so the figures are in place before the base binds the player control.
        base.OnStart();
    }

    protected override void OnShotFinish()
    {
        base.OnShotFinish();
        SetHeartCount();
    }

    protected override void OnGameFinish()
    {
        SetHeartCount();
        // With no win, 0 hearts and no earlier offer, all three tests fail and the offer opens.
        if (game.winner == game.SelfPlayer || game.heartCount > 0 || pveGetHeartCount > 0)
        {
            ShowResult();
        }
        else if (!hasEnded)
        {
            UIManager.instance.OpenPage(PageType.PveGetHeartPopupUI);
            pveGetHeartCount++;
        }
    }

    void SetupConditions()
    {
        string crown = LevelGoals.BuildStarConditionDesc(game.currentPveLevel);
        target1.Part("Desc").Require<Label>().Text = LevelGoals.BuildLevelConditionDesc(game.currentPveLevel);
        target2.Part("Desc").Require<Label>().Text = crown;
        // A level without a star condition has no second goal to show.
        target2.SetActive(crown != "");
    }

    void SetHeartCount()
    {
        heartCountChangeEffect.SetActive(true);
        heartCountChangeEffect.Play(GlowState);
        // The number changes 0.1 seconds into the effect, when the glow in PveTemplate is at its
        // brightest. It is read at that moment, not when the call is made.
        Tween.Call(Node, HeartChangeDelay, SyncHeartCount);
    }

    // A scratch without a pot costs two hearts, also when only one is left.
    void SyncHeartCount() => heartCount.Text = $"{Math.Max(0, game.heartCount)}";

    void PlayOn()
    {
        this.AllowAnotherPress();
        // Hearts and phases are restored before OnShotFinish, which then carries on as after an
        // ordinary shot and redraws the hearts.
        game.heartCount = FullHearts;
        (game.gamePhase, game.shotPhase) = (GamePhase.PvePlaying, ShotPhase.Aiming);
        OnShotFinish();
        UIManager.instance.ClosePage(PageType.PveGetHeartPopupUI);
    }

    void ShowResult()
    {
        // Keeps a second call from reporting the level and switching pages again.
        if (EndOnce())
        {
            UpdateEventDot();
            LeaveFor(PageType.ResultPveUI);
        }
    }

    // Nothing answers the offer once this page is gone, so it could never be closed.
    void LeaveFor(PageType next)
    {
        UIManager.instance.ClosePage(PageType.PveGetHeartPopupUI);
        this.SwitchTo(next);
    }

    void UpdateEventDot() =>
        NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData("PveCompleteChapterOneLevel", game.currentPveLevel + 1);
}
