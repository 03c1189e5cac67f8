namespace Pool.Engine;

/// <summary>Where a partly drawn graphic starts; the two turning fills start at the top.</summary>
public enum FillMode { FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }
