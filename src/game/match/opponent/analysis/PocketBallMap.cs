namespace PoolGame.Bot;

/// <summary>A pocket and the balls that can be sent into it.</summary>
public struct PocketBallMap(int pocketId)
{
    public int pocketId = pocketId;
    public List<int> ballIds = [];
}
