using Pool.Ladder;
using PoolGame;
using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>Looks for an opponent for a few seconds, and then seats the computer under a made-up name.</summary>
public sealed class WashGoldMatchUI : MatchingWindow
{
    const int ShortestSearch = 3;
    const int LongestSearch = 8;

    Node ui_TextsWashGold = null!;
    bool isReadyToStartGamePlay;
    int matchDuration;

    /// <summary>Counts the searches that were left: a start still on its way can tell that it is unwanted.</summary>
    int abandoned;

    static WashGoldChooseManager Rooms => WashGoldChooseManager.Instance;

    public static async Task GenerateDummyUserInfo()
    {
        var row = (await DummyUserDataMgr.GetInstance()).GetRandomUser();
        Rooms.ResetAILevel();

        var opponent = Global.dummyUser;
        opponent.name = row?.Nickname ?? opponent.name;
        opponent.happyCoin = await Rooms.GetAIInitialHappyCoin();
        opponent.avatarIndex = Rng.Range(1, GameData.AvatarCount + 1);
        opponent.prestigeLevel = Rooms.GetDummyUserPrestigeLevel();
    }

    public override void OnBtnCancel()
    {
        SoundManager.Instance.PlayBtnClick();
        AbandonSearch();
        this.SwitchTo(PageType.WashGoldChooseUI);
    }

    public void SwitchTextWashGold()
    {
        var captions = ui_TextsWashGold.Children;
        var chosen = captions.ElementAtOrDefault((int)Rooms.currentWashGoldModeInfo.mode) ?? captions[0];
        foreach (var caption in captions)
        {
            caption.SetActive(caption == chosen);
        }
    }

    protected override void OnEnable()
    {
        SwitchTextWashGold();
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

    [Template("Assets/Prefabs/UI/WashGoldMatch/WashGoldMatchUI.prefab")]
    static Node Build()
    {
        var captions = Rooms.data.Select(room => Kit.Ribbon("", $"洗金{Rooms.GetModeName(room.mode)}"));
        return MatchingLook.Build(Holder("TextsWashGold", captions), Backdrops.StageGold).With<WashGoldMatchUI>();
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
        await GenerateDummyUserInfo();
        if (search != abandoned)
        {
            return;
        }

        SetMatchSuccessUI(Global.dummyUser);
        PlayMatchSuccessAnim();
        await this.WaitSeconds(FaceOffSeconds);

        Rooms.UpdatePlayedCountData();
        Rooms.UpdateRechargeData();
        Rooms.UpdateBankruptData();
        Global.StartGame(Game.GAME_TYPE_WASH_GOLD);
        this.SwitchTo(PageType.GamePlayWashGold);
    }
}
