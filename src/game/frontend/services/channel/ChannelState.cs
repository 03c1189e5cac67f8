namespace Pool.Frontend;

/// <summary>Hears how a channel operation ended; the codes are those of <see cref="ChannelAPI"/>.</summary>
public delegate void ChannelState(int code, string message);
