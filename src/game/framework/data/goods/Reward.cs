namespace Pool.Framework;

/// <summary>An amount of one goods. A negative amount is a cost; the extra id says which cue a cue goods is.</summary>
public readonly record struct Reward(int GoodsId, int Amount, int ExtraId = 0);
