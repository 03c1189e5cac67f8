using static Pool.Engine.Ui;

namespace Pool.Frontend;

/// <summary>The pieces of a picture of play on a small table. Points are measured from the middle of the cloth.</summary>
static class TableDiagram
{
    public const float BallSize = 54;

    const string Folder = "Assets/Textures/Rules/";
    const float DotsApart = 20;

    /// <summary>Clockwise from the upper left.</summary>
    public static readonly Vector2[] Pockets =
        [new(-440, 226), new(0, 238), new(440, 226), new(440, -226), new(0, -238), new(-440, -226)];

    public static Node Table(params IEnumerable<Node?> pieces) => Picture("", $"{Folder}table.png").Holding(Kit.Clip(pieces));

    public static Node Ball(int number, float x, float y) => Kit.Ball("", number, BallSize).At(x, y);

    public static Node Note(string text, Tone tone, float x, float y) => Kit.Badge("", text, tone).Scaled(1.25f).At(x, y);

    /// <summary>A triangle with its point to the left, filled row by row.</summary>
    public static Node Rack(float x, params int[] numbers)
    {
        var places =
            from row in Enumerable.Range(0, numbers.Length)
            from seat in Enumerable.Range(0, row + 1)
            select new Vector2(x + row * BallSize * MathF.Sqrt(3) / 2, (seat - row / 2f) * BallSize);
        return Holder("", numbers.Zip(places, (number, place) => Ball(number, place.X, place.Y)));
    }

    /// <summary>The cue ball at <paramref name="from"/>, with the cue behind it and its line of travel.</summary>
    public static Node Stroke(Vector2 from, Vector2 to, float pullBack = 14)
    {
        var way = Vector2.Normalize(to - from);
        var cue = Picture("", $"{Folder}cue.png").Pivoted(Anchors.Right).At(from - way * (BallSize / 2 + pullBack));
        return Holder("", Trail(from, to, Palette.Text), Ball(0, from.X, from.Y), cue.Rotated(DegreesOf(way)));
    }

    /// <summary>A stroke that sends a ball into a pocket.</summary>
    public static Node Pot(Vector2 cueBall, int number, Vector2 ball, int pocket)
    {
        var contact = ball - Vector2.Normalize(Pockets[pocket] - ball) * BallSize;
        return Holder(
            "",
            Stroke(cueBall, contact),
            Ring(Palette.Text, BallSize).At(contact),
            Trail(ball, Pockets[pocket], Palette.Gold),
            Ball(number, ball.X, ball.Y));
    }

    public static Node Ring(Color color, float size) =>
        Box("", new() { Fill = color.WithAlpha(0.2f), Edge = color, EdgeWidth = 3, Radius = ShapeStyle.Round }).Sized(size);

    static Node Trail(Vector2 from, Vector2 to, Color color)
    {
        int count = (int)(Vector2.Distance(from, to) / DotsApart);
        var style = new ShapeStyle { Fill = color, Radius = ShapeStyle.Round };
        var places = Enumerable.Range(1, count).Select(i => Vector2.Lerp(from, to, (float)i / count));
        return Holder("", places.Select(place => Box("", style).Sized(8).At(place)));
    }

    static float DegreesOf(Vector2 way) => float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
}
