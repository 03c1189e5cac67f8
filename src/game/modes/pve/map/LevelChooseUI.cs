/*
 * Runs the page on which a player browses chapters and starts a level. Present sets chapterChosen
 * and levelChosen on PveLevelManager, then broadcasts the change events; OnChangeChapterTab
 * redraws the map and the crown gift, and OnChooseLevel the level's details. The handlers take no
 * arguments and read those two values, so whoever broadcasts must set them first. The challenge
 * button reads levelChosen as well.
 */
using Pool.Ladder;
using Pool.Quests;

namespace Pool.Modes;

/// <summary>The way into the levels: a chapter's map, what the chosen level asks and pays, and the challenge button.</summary>
public sealed partial class LevelChooseUI : BalancesWindow
{
    static readonly Color ClaimableColor = new(1, 0.9686f, 0.4431f);

    [AutoLink("GiftAmountCompletedText")] Label giftAmountCompletedText = null!;
    [AutoLink("GiftAmountNextText")] Label giftAmountNextText = null!;
    [AutoLink("GiftStatusText")] Label giftStatusText = null!;
    [AutoLink("GiftClaimEffect")] Node giftClaimEffect = null!;
    [AutoLink("RewardsContent")] Node rewardsContent = null!;
    [AutoLink("BtnChallenge")] Node btnChallenge = null!;
    [AutoLink("LockedNote")] Node lockedNote = null!;
    [AutoLink("ChosenLevelText")] Label chosenLevelText = null!;
    [AutoLink("TargetText")] Label targetText = null!;
    [AutoLink("ChallengeText")] Label challengeText = null!;
    [AutoLink("IconCrownGrey")] Node iconCrownGrey = null!;
    [AutoLink("IconCrownLight")] Node iconCrownLight = null!;
    [AutoLink("HpPveAmount")] Label hpPveAmount = null!;
    [AutoLink("ChapterTabs")] Node levelChooseChapterItemUIs = null!;

    static PveLevelManager Levels => PveLevelManager.Instance;

    static GameDataStruct Record => GameData.Instance.data;

    /// <summary>
    /// With pveLevel at 7, levels up to 8 are open and 9 is locked.
    /// </summary>
    static bool IsLevelChosenUnlocked => Levels.pveLevel + 1 >= Levels.levelChosen;

    public void OnBtnChallenge()
    {
        if (IsLevelChosenUnlocked)
        {
            LevelEntry.Enter(this, Levels.levelChosen);
        }
        else
        {
            Toast.Show("还未解锁");
        }
    }

    public void OnBtnGift()
    {
        SoundManager.Instance.PlayBtnClick();
        UIManager.instance.OpenPage(PageType.LevelCrownRewardUI);
    }

    public void OnBtnBack() => this.Visit(PageType.MainUI);

    public void OnBtnHome() => OnBtnBack();

    public void OnBtnTip() => SoundManager.Instance.PlayBtnClick();

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(CustomEventType.OnChangeChapterTab, OnChangeChapterTab);
        this.Listen(CustomEventType.OnChooseLevel, OnChooseLevel);
        this.Listen(CustomEventType.OnClaimLevelCrownRewardList, _SetBtnGiftStatus);
        this.Listen(CustomEventType.OnChangeHpPve, RefreshHpPve);
    }

    protected override void OnEnable() => Present().Forget();

    async Task Present()
    {
        SoundManager.Instance.PlaySwitchPage();
        // Comes before the OnChangeHpPve broadcast, whose handler prints Record.hpPve.
        HpPveManager.Instance.UpdateHpPveAmount();
        (Levels.chapterChosen, Levels.levelChosen) = (Levels.GetCurrentChapter(), Levels.NextLevel);
        // Set here as well as in OnChangeChapterTab, whose broadcast waits for the tabs and the
        // gift; until then the page could show the landscape of the chapter it last had open.
        SetLandscape();
        BroadcastBalances();
        EventCenter.Broadcast(CustomEventType.OnChangeHpPve);
        await RefreshlevelChooseChapterItemUIs();
        await SetBtnGiftStatus();
        EventCenter.Broadcast(CustomEventType.OnChangeChapterTab);
        EventCenter.Broadcast(CustomEventType.OnChooseLevel);
        // Must follow the OnChangeChapterTab broadcast, whose handler scrolls to the start and
        // lays the level items that this looks for.
        NavigateToCurrentLevelItem();
        await AchievementManager.Instance.UpdateAchievementPopupList();
        await PrestigeManager.Instance.CheckPrestigeTitleLevelUpPopup();
    }

    async Task RefreshlevelChooseChapterItemUIs()
    {
        foreach (var tab in levelChooseChapterItemUIs.Children)
        {
            await tab.Require<LevelChooseChapterItemUI>().Init();
        }
    }

    void RefreshHpPve() => hpPveAmount.Text = $"{Record.hpPve}";

    void OnChangeChapterTab()
    {
        SetLandscape();
        ResetMapContentPos();
        CreateLevelMap();
        // Tints the lines that CreateLevelMap has just laid, which may carry the colours of
        // another chapter.
        RefreshConnectionLines();
        _SetBtnGiftStatus();
    }

    void OnChooseLevel()
    {
        int level = Levels.levelChosen;
        btnChallenge.SetActive(IsLevelChosenUnlocked);
        lockedNote.SetActive(!IsLevelChosenUnlocked);
        SetLevelPassTexts(level);
        LevelRewards.SetRewardsContent(rewardsContent, level, claimed: Levels.IsLevelCompleted(level)).Forget();
    }

    void SetLevelPassTexts(int level)
    {
        // The chapter comes from the level, not from chapterChosen, so the label stays right while
        // another chapter is open on the map.
        int chapter = Levels.GetChapterOf(level);
        chosenLevelText.Text = $"{chapter}-{Levels.GetShowLevelInChapter(level, chapter)}";
        // Level numbers start at 1, the index of a level's conditions at 0.
        targetText.Text = LevelGoals.BuildLevelConditionDesc(level - 1);
        challengeText.Text = LevelGoals.BuildStarConditionDesc(level - 1);
        iconCrownLight.SetActive(Levels.IsLevelChallengeCompleted(level));
        iconCrownGrey.SetActive(!iconCrownLight.ActiveSelf);
    }

    void _SetBtnGiftStatus() => SetBtnGiftStatus().Forget();

    async Task SetBtnGiftStatus()
    {
        var rewards = LevelCrownRewardManager.Instance;
        // Kept in a local so that the count, the status and the total belong to one chapter even
        // if a tab is pressed during an await.
        int chapter = Levels.chapterChosen;
        giftAmountCompletedText.Text = $"{Levels.getCrownAmountByChapter(chapter)}";
        bool canClaim = await rewards.HasCanClaim(chapter);
        bool isAllClaimed = await rewards.IsAllClaimed(chapter);
        // A claimable reward outranks the rest; otherwise the chapter is either wholly claimed or
        // unfinished.
        giftStatusText.Text = canClaim ? "可领取" : isAllClaimed ? "已全部完成" : "未完成";
        giftStatusText.Color = canClaim ? ClaimableColor : Color.White;
        giftAmountNextText.SetActive(!isAllClaimed);
        // Continues the completed count, as in "12" and "/30"; the label is hidden once everything
        // is claimed.
        giftAmountNextText.Text = $"/{await rewards.GetTotalCrownAmountByChapter(chapter)}";
        giftClaimEffect.SetActive(canClaim);
    }
}
