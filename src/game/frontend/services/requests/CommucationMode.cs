namespace Pool.Frontend;

/// <summary>Who answers the requests for player data.</summary>
public enum CommucationMode
{
    Local = 0,
    RemoteDev = 1,
    RemoteProd = 2,
}
