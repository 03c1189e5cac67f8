namespace Pool.Ladder;

/// <summary>The season's list, by ladder score.</summary>
public sealed class PVPRankManager() : RankManager<PVPRankManager>("season")
{
    protected override long OwnScore => GameData.Instance.data.pvpScore;
}
