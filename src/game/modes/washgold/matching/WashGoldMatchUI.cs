/*
 * Runs the matching page of a wash-gold room by filling in the steps that TimedMatchingWindow
 * leaves open. On enable it shows the caption of the chosen room; MakeOpponent then fills the
 * shared Global.dummyUser from the room's settings, EnterMatch starts the game and ReturnToMenu
 * goes back to the room list. The room must have been chosen beforehand, because the caption and
 * the opponent both depend on it.
 */
using Pool.Ladder;
using PoolGame;
using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>The matching page of a wash-gold room.</summary>
public sealed class WashGoldMatchUI : TimedMatchingWindow
{
    Node ui_TextsWashGold = null!;

    public static async Task GenerateDummyUserInfo()
    {
        var row = (await DummyUserDataMgr.GetInstance()).GetRandomUser();
        // The level comes first because the coins and the prestige below are derived from it;
        // drawn later, they would belong to the previous opponent's strength.
        Rooms.ResetAILevel();

        var opponent = Global.dummyUser;
        // Without a row the name already on the shared dummy user is kept.
        opponent.name = row?.Nickname ?? opponent.name;
        opponent.happyCoin = await Rooms.GetAIInitialHappyCoin();
        opponent.avatarIndex = Rng.Range(1, GameData.AvatarCount + 1);
        opponent.prestigeLevel = Rooms.GetDummyUserPrestigeLevel();
    }

    public void SwitchTextWashGold()
    {
        var captions = ui_TextsWashGold.Children;
        // Build makes one caption per room in the order of Rooms.data, so the mode's number is its
        // index. A number beyond the list falls back to the first caption.
        var chosen = captions.ElementAtOrDefault((int)Rooms.currentWashGoldModeInfo.mode) ?? captions[0];
        foreach (var caption in captions)
        {
            caption.SetActive(caption == chosen);
        }
    }

    protected override void OnEnable()
    {
        SwitchTextWashGold();
        base.OnEnable();
    }

    protected override Task MakeOpponent() => GenerateDummyUserInfo();

    protected override void EnterMatch()
    {
        Global.StartGame(Game.GAME_TYPE_WASH_GOLD);
        this.SwitchTo(PageType.GamePlayWashGold);
    }

    protected override void ReturnToMenu() => this.SwitchTo(PageType.WashGoldChooseUI);

    [Template("Assets/Prefabs/UI/WashGoldMatch/WashGoldMatchUI.prefab")]
    static Node Build()
    {
        var captions = Rooms.data.Select(room => Kit.Ribbon("", $"洗金{Rooms.GetModeName(room.mode)}"));
        return MatchingLook.Build(Holder("TextsWashGold", captions), Backdrops.StageGold).With<WashGoldMatchUI>();
    }
}
