namespace Pool.Engine;

/// <summary>Takes the pointer and does nothing with it, so that nothing behind is reached.</summary>
public sealed class Blocker : Component, IPointerTarget;
