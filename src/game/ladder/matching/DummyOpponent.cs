using Pool.Modes;
using PoolGame;

namespace Pool.Ladder;

/// <summary>Makes up the person whom the computer plays as.</summary>
public static class DummyOpponent
{
    /// <summary>Draws the computer's strength from the player's stage, and dresses the placeholder opponent.</summary>
    public static async Task GenerateForEightBall()
    {
        var row = (await DummyUserDataMgr.GetInstance()).GetRandomUser();
        WashGoldChooseManager.Instance.ResetAILevel();
        await PVPEightBallManager.Instance.ResetAILevel();

        var opponent = Global.dummyUser;
        opponent.name = row?.Nickname ?? opponent.name;
        opponent.happyCoin = await WashGoldChooseManager.Instance.GetAIInitialHappyCoin();
        opponent.avatarIndex = Rng.Range(1, GameData.AvatarCount + 1);
        opponent.prestigeLevel = await PVPEightBallManager.Instance.GetDummyUserPrestigeLevel();
    }
}
