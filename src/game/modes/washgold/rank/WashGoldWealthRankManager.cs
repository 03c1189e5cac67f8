using Pool.Ladder;

namespace Pool.Modes;

/// <summary>The list of the players with the most happy coins.</summary>
public sealed class WashGoldWealthRankManager() : RankManager<WashGoldWealthRankManager>("washGold")
{
    protected override long OwnScore => GameData.Instance.data.happyCoin;
}
