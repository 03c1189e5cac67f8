namespace Pool.Presentation;

/// <summary>Points along the curves on which things fly.</summary>
static class Bezier
{
    public static Vector2 At(float u, Vector2 a, Vector2 b, Vector2 c) =>
        Vector2.Lerp(Vector2.Lerp(a, b, u), Vector2.Lerp(b, c, u), u);

    public static Vector2 At(float u, Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Vector2.Lerp(At(u, a, b, c), At(u, b, c, d), u);
}
