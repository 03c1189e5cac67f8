namespace Pool.Framework;

/// <summary>The rows of the goods table that code refers to by id.</summary>
public static class GoodsId
{
    public const int GoldenCoin = 1;
    public const int Diamond = 2;
    public const int HappyCoin = 3;
    public const int HpPve = 4;
    public const int Prestige = 5;
    public const int TicketSilverCoin = 19;
    public const int TicketLuckyShot = 20;
    public const int FreeBallTool = 23;
    public const int LifeAddTool = 24;
}
