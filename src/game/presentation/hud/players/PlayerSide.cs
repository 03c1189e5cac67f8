namespace Pool.Presentation;

/// <summary>A player's side of the page. The value is the sign of x on that side; the local player is on the left.</summary>
public enum PlayerSide
{
    Left = -1,
    Right = 1,
}
