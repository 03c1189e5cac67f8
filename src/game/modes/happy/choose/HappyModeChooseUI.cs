/*
 * Runs the happy mode hall. OnEnable, and then OnUpdate about once a second, calls Tick, which
 * arranges the level cards by the player's coins and asks for a refresh of the match lists. A
 * level button leads to OnBtnStartCheck, which takes the fee, starts the game and creates the
 * match record. From then until the page is enabled again, isStartingMatch holds back the ticks
 * and the gift box.
 */
using Pool.Cues;
using Pool.Frontend;
using PoolGame;
using Util = Pool.Framework.Util;

namespace Pool.Modes;

/// <summary>Happy mode's hall: three levels to enter, the gift box, and the matches played so far.</summary>
public sealed partial class HappyModeChooseUI : TicketsWindow
{
    const float TickSeconds = 1;

    /// <summary>The places of the cards on offer, cheapest first.</summary>
    static readonly Vector2[] CardPlaces = [new(0, 175), new(-241, -67), new(0, -308)];

    [AutoLink("BtnGiftBox")] Node btnGiftBox = null!;
    [AutoLink("EntranceNewFishBtn")] Node entranceNewFishBtn = null!;
    [AutoLink("EntrancePrimaryLevelBtn")] Node entrancePrimaryLevelBtn = null!;
    [AutoLink("EntranceMiddleLevelBtn")] Node entranceMiddleLevelBtn = null!;
    [AutoLink("EntranceHighLevelBtn")] Node entranceHighLevelBtn = null!;

    float t;
    bool isStartingMatch;

    static HappyModeManager Happy => HappyModeManager.Instance;

    static GameDataStruct Record => GameData.Instance.data;

    /// <summary>By level.</summary>
    Node[] Entrances => [entranceNewFishBtn, entrancePrimaryLevelBtn, entranceMiddleLevelBtn, entranceHighLevelBtn];

    public void OnNewFishBtnStart() => OnBtnStartCheck(HappyModeLevelType.NewFish).Forget();

    public void OnPrimaryLevelBtnStart() => OnBtnStartCheck(HappyModeLevelType.PrimaryLevel).Forget();

    public void OnMiddleLevelBtnStart() => OnBtnStartCheck(HappyModeLevelType.MiddleLevel).Forget();

    public void OnHighLevelBtnStart() => OnBtnStartCheck(HappyModeLevelType.HighLevel).Forget();

    /// <summary>A game with no fee and no record, whose end must leave the last match's record alone.</summary>
    public void OnBtnStart()
    {
        if (this.FirstPress())
        {
            // New records are numbered from 1, so CompleteHistoryRecordItem finds none for 0 and
            // returns without storing anything.
            Happy.currentHistoryRecordItemId = 0;
            StartScoreMatch();
        }
    }

    public async Task OnBtnStartCheck(HappyModeLevelType level)
    {
        if (!this.FirstPress())
        {
            return;
        }

        SoundManager.Instance.PlayBtnClick();
        int fee = Happy.GetFeeCoinAmount(level);
        if (Record.happyCoin < fee)
        {
            Toast.Show("欢乐币不足");
            // FirstPress has already counted this press; without the release, the player could not
            // go on to pick a cheaper level.
            this.AllowAnotherPress();
            return;
        }

        Record.happyCoin -= fee;
        GameData.Instance.Save();
        // Must come before the await below: the record is added only once the dummy users have
        // loaded, and isStartingMatch has to be set by then to keep ticks away from it.
        StartScoreMatch();
        Happy.currentHappyModeLevelType = level;
        await Happy.CreateNewHistoryRecordItem(level);
        if (HappyModeRoom.Of(level).AnalyticsKey is { } key)
        {
            AnalyticsManage.Instance.SendEvent(key);
        }
    }

    public void OnBtnGiftBox()
    {
        // Leaves FirstPress unspent, so a level can still be chosen after the popup.
        if (!isStartingMatch)
        {
            SoundManager.Instance.PlayBtnClick();
            GiftBoxPopupManager.Instance.isFree = !Happy.IsGiftBoxClaimed();
            UIManager.instance.OpenPage(PageType.GiftBoxPopupUI);
        }
    }

    public void OnBtnShop()
    {
        if (this.FirstPress())
        {
            ShopManager.tab = ShopTab.Happy;
            this.SwitchTo(PageType.ShopUI);
            SoundManager.Instance.PlayBtnClick();
        }
    }

    public void OnBtnBack()
    {
        if (this.FirstPress())
        {
            this.Visit(PageType.MainUI);
        }
    }

    public void OnBtnHome() => OnBtnBack();

    public void OnBtnTip() => SoundManager.Instance.PlayBtnClick();

    public void OnBtnLuckyBall()
    {
    }

    public void OnBtnGoldShot()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(CustomEventType.OnClaimHappyModeGiftBox, ResetBtnGiftBox);
        SetEntrancesCost();
    }

    protected override void OnEnable()
    {
        isStartingMatch = false;
        SoundManager.Instance.PlaySwitchPage();
        BroadcastTickets();
        // Nothing was claimed here. The event makes ResetBtnGiftBox check the badge again, as a
        // new day may have made the box free.
        EventCenter.Broadcast(CustomEventType.OnClaimHappyModeGiftBox);
        Tick();
    }

    protected override void OnUpdate()
    {
        t += Clock.DeltaTime;

        // A tick now would list the new match with its score of 0, and see no change when the real score comes in.
        if (t >= TickSeconds && !isStartingMatch)
        {
            Tick();
        }
    }

    void Tick()
    {
        t = 0;
        SetEntrancesStatus();
        SetRecordListContent().Forget();
    }

    void StartScoreMatch()
    {
        isStartingMatch = true;
        // The clock's milliseconds do not fit an int. The unchecked cast keeps the low 32 bits,
        // possibly negative, and never throws.
        Global.StartScoreModeGame(unchecked((int)Clock.NowMs));
        this.SwitchTo(PageType.GamePlayScoreMode);
    }

    void SetEntrancesCost()
    {
        // Enum.GetValues returns the levels in numeric order, so the pairs are right only while
        // Entrances keeps that same order.
        foreach (var (card, level) in Entrances.Zip(Enum.GetValues<HappyModeLevelType>()))
        {
            card.Part("Text_count").Require<Label>().Text = $"{Happy.GetFeeCoinAmount(level)}";
        }
    }

    /// <summary>Whoever can afford the dearest level is no longer offered the cheapest.</summary>
    void SetEntrancesStatus()
    {
        // The limit is the dearest fee, 1800. With 1799 coins the cards are new fish, primary and
        // middle; with 1800 they are primary, middle and high.
        bool isNewFish = Happy.IsEntranceNewFishBtnAvailable();
        entranceNewFishBtn.SetActive(isNewFish);
        entranceHighLevelBtn.SetActive(!isNewFish);
        // Visibility must be settled first, because only active cards are paired with the three
        // places. The cheapest of them goes to the top, the next to the left and the dearest to
        // the bottom.
        foreach (var (card, place) in Entrances.Where(card => card.ActiveSelf).Zip(CardPlaces))
        {
            card.LocalPosition = place;
        }
    }

    void ResetBtnGiftBox() => btnGiftBox.Part("IconFree").SetActive(!Happy.IsGiftBoxClaimed());
}
