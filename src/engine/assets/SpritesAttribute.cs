namespace Pool.Engine;

/// <summary>
/// Marks a static method that returns sprites made by code, as <c>IEnumerable&lt;Sprite&gt;</c>. Each is served at the address
/// that is its name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SpritesAttribute : Attribute;
