using PoolGame;

namespace Pool.Modes;

/// <summary>The share of a player's strikes that potted, kept in whole numbers: as a float, 3 of 5 is a hair over 60 %.</summary>
public readonly record struct HitRate(int Hits, int Strikes)
{
    public int PercentRoundedDown => Strikes <= 0 ? 0 : Hits * 100 / Strikes;

    public int PercentRoundedUp => Strikes <= 0 ? 0 : (Hits * 100 + Strikes - 1) / Strikes;

    public static HitRate Of(PlayerInfo player) => new(player.successfulStrikeCount, player.strikeCount);
}
