namespace Pool.Frontend;

/// <summary>Hears why a video earned no reward. The message is for the player.</summary>
public delegate void AdFailure(int code, string message);
