namespace Pool.Framework;

/// <summary>Covers the game while the request layer is disconnected.</summary>
public sealed class OfflineUI : SpinningNoticeUI;
