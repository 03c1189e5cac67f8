/*
 * Wraps a text in an immutable record that compares by content.
 */
namespace Pool.Engine;

public sealed record TextAsset(string Text);
