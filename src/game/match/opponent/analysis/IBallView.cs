namespace PoolGame.Bot;

/// <summary>A component that shows a ball at its node's position, in table pixels from the table's centre.</summary>
public interface IBallView
{
    int Code { get; }
}
