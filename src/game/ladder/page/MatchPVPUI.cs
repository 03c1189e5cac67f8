/*
 * Handles the ladder page's buttons, its showing and its test controls. OnEnable starts the guide
 * or opens the rules if due, then either brings in the page afresh or resumes a change left in the
 * queue. isLeaving lets one departure through per showing, and canOperate holds back the score
 * tests while a change plays. Score and stage come from GameData and TitleGradeManager; this class
 * asks for updates and shows the outcome.
 */
using Pool.Frontend;

namespace Pool.Ladder;

/// <summary>The ladder's home: the player's medal and progress, and the way into a ladder game.</summary>
public sealed partial class MatchPVPUI : BaseWindow
{
    const int LargestTestChange = 150;

    /// <summary>
    /// The linked fields are null until OnCreate runs AutoLinkUI; their names must match the nodes
    /// that MatchPVPTemplate builds.
    /// </summary>
    [AutoLink("TitleGradeText")] Label titleGradeText = null!;
    [AutoLink("StarsUI")] Node starsUI = null!;
    [AutoLink("PromotionProgressUI")] PromotionProgressUI promotionProgressUI = null!;
    [AutoLink("PureScoreUI")] Node pureScoreUI = null!;
    [AutoLink("PromotionTip")] Node promotionTip = null!;
    [AutoLink("LadderPrizeText")] Label ladderPrizeText = null!;
    [AutoLink("BtnReward")] Node btnReward = null!;
    [AutoLink("Medals")] Node medals = null!;
    [AutoLink("FlagSkeleton")] LadderFlag flagSkeleton = null!;
    [AutoLink("UserGuideMatchPVPUI")] UserGuideMatchPVPUI userGuideMatchPVPUI = null!;
    bool isLeaving;

    /// <summary>False while a change is being played; the test handlers wait for it.</summary>
    public bool canOperate { get; private set; } = true;

    static GameDataStruct Record => GameData.Instance.data;

    static TitleGradeManager Ladder => TitleGradeManager.Instance;

    public void OnBtnBack() => LeaveFor(PageType.MainUI);

    public void OnBtnHome() => LeaveFor(PageType.MainUI);

    public void OnBtnTip() => OpenOver(PageType.RulesEightBallUI);

    public void OnBtnReward() => OpenOver(PageType.MatchPVPRankingRewardUI);

    public void OnBtnRule() => RulesTextsManager.Show("天梯规则说明", RulesTextsManager.LoadRulesTextPvp);

    public void OnBtnMatch()
    {
        userGuideMatchPVPUI.HideGuideMatch();
        LeaveFor(PageType.MatchUI);
    }

    public void OnBtnRank() => PVPRankManager.Instance.GetRankInfo(() =>
    {
        // The list can take long enough to arrive for a match to have begun.
        if (IsLive && !isLeaving)
        {
            UIManager.instance.OpenPage(PageType.MatchPVPRankUI);
        }
    });

    public void OnClaimTitleGradeRewardList() => SetRewardRankRedDot().Forget();

    public async Task SetRewardRankRedDot() =>
        btnReward.Part(Kit.RedDotName).SetActive(await TitleGradeRewardManager.Instance.HasCanClaim());

    public void OnBtnTestScoreUpdateUp() => TryOut(() => Ladder.UpdateTitleGradeByScore(DrawTestChange())).Forget();

    public void OnBtnTestScoreUpdateDown() => TryOut(() => Ladder.UpdateTitleGradeByScore(-DrawTestChange())).Forget();

    public void OnBtnTestPromotionUpdateUp() => TryOut(() => Ladder.UpdateTitleGradeByPromotion(1)).Forget();

    public void OnBtnTestPromotionUpdateDown() => TryOut(() => Ladder.UpdateTitleGradeByPromotion(-1)).Forget();

    public void OnBtnTestReset() => ResetScore().Forget();

    protected override void OnCreate()
    {
        AutoLinkUI();
        this.Listen(CustomEventType.OnClaimTitleGradeRewardList, OnClaimTitleGradeRewardList);
    }

    /// <summary>
    /// titleGradeStagePrev is 0 only until a medal has been shown, so later showings keep the old
    /// medal and play what the queue still holds. canOperate turns true when the chosen path ends.
    /// </summary>
    protected override void OnEnable()
    {
        (canOperate, isLeaving) = (false, false);
        SoundManager.Instance.PlaySwitchPage();
        if (Record.pvpScore > 0)
        {
            PVPRankManager.Instance.UpdateRankInfo();
        }

        Introduce();
        (titleGradeStagePrev == 0 ? Present() : Resume()).Forget();
    }

    /// <summary>
    /// Introduce reads this flag, so once cleared it must be set again before the rules can open by
    /// themselves on another showing.
    /// </summary>
    protected override void OnDisable() => RulesEightBallManager.Instance.drivingEnter = false;

    static int DrawTestChange() => Rng.Range(0, LargestTestChange);

    static void OpenOver(PageType page)
    {
        UIManager.instance.OpenPage(page);
        SoundManager.Instance.PlayBtnClick();
    }

    void LeaveFor(PageType page)
    {
        // After the first tap, further ones on any leaving button do nothing until OnEnable clears
        // the flag.
        if (!isLeaving)
        {
            isLeaving = true;
            this.SwitchTo(page);
            SoundManager.Instance.PlayBtnClick();
        }
    }

    void Introduce()
    {
        // The guide has precedence: while it is unfinished, the rules popup is not considered.
        var rules = RulesEightBallManager.Instance;
        if (!UserGuideManager.Instance.HomeGuideFinished())
        {
            userGuideMatchPVPUI.StartGuideMatch();
        }
        else if (rules.drivingEnter && !rules.IfPopupDonotPopAnyMore())
        {
            UIManager.instance.OpenPage(PageType.RulesEightBallUI);
        }
    }

    async Task TryOut(Func<Task> change)
    {
        // A test pressed during playback is dropped, not queued. The change is awaited first
        // because PlayChange reads the record and the queue.
        if (canOperate)
        {
            await change();
            await PlayChange();
        }
    }

    async Task ResetScore()
    {
        // Does not look at canOperate. Stopping the routines abandons the waits of a running
        // playback, which then cannot reach the line that sets canOperate again; Present does that
        // instead.
        StopRoutines();
        await Ladder.ResetTitleScore();
        await Present();
    }
}
