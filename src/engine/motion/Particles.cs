/*
 * Simulates and draws a swarm of short-lived sprites as its style describes. Emit bears the burst
 * and sets emittingLeft; from then on OnUpdate bears particles at the style's rate, moves and ages
 * them, and drops the dead. AddLook, Draw and DrawnArea only read the list that OnUpdate leaves
 * behind. Positions and angles are kept with y pointing up and are negated on the way to the
 * canvas, where y points down.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pool.Engine;

/// <summary>Sprites born anywhere in the node's rectangle that fly, turn and fade. Hiding the node clears them.</summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    // Shares of a particle's life.
    const float FadeIn = 0.08f;
    const float FadeOut = 0.4f;

    // Decoration has its own generator, so that it never shifts the draws of the game.
    static readonly Random random = new(1);

    readonly List<Particle> alive = [];
    float emittingLeft;
    /// <summary>
    /// The fraction of a particle carried from frame to frame. A rate of 20 at 60 frames a second
    /// adds a third each frame, so about every third frame bears one.
    /// </summary>
    float owed;

    // Steps in which something flew.
    int moves;

    public bool PlaysWhenShown { get; init; }

    /// <summary>Nothing is flying and nothing more will be born.</summary>
    public bool IsStopped => alive.Count == 0 && emittingLeft <= 0;

    /// <summary>
    /// Particles may fly any distance from the node, so no finite margin would hold them.
    /// </summary>
    protected internal override float Overhang => float.PositiveInfinity;

    /// <summary>Starts this emitter and every other on or under its node.</summary>
    public void Play() => Node.GetAllInChildren<Particles>().ForEach(emitter => emitter.Emit());

    /// <summary>Lets what is flying die out.</summary>
    public void Stop() => Node.GetAllInChildren<Particles>().ForEach(emitter => emitter.emittingLeft = 0);

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
        {
            Emit();
        }
    }

    protected override void OnDisable()
    {
        alive.Clear();
        emittingLeft = 0;
    }

    protected override void OnUpdate()
    {
        if (emittingLeft > 0)
        {
            emittingLeft -= Clock.DeltaTime;
            for (owed += style.Rate * Clock.DeltaTime; owed >= 1; owed--)
            {
                Bear();
            }
        }
        // The span gives references into the list's own storage; a plain foreach would change
        // copies of the structs. The list must not grow or shrink inside this loop, so births come
        // before it and removals after.
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += Clock.DeltaTime;
            // Gravity is added before drag, so drag slows that gain too. A drag of 1.2 at 60
            // frames a second keeps 0.98 of the velocity each frame.
            particle.Velocity = (particle.Velocity + style.Gravity * Clock.DeltaTime) * (1 - style.Drag * Clock.DeltaTime);
            particle.Position += particle.Velocity * Clock.DeltaTime;
            particle.Angle += particle.Spin * Clock.DeltaTime;
        }
        // Counted before the dead are removed, so the step in which the last one dies counts as
        // well.
        moves += alive.Count > 0 ? 1 : 0;
        alive.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    protected internal override void AddLook(ref HashCode look)
    {
        // The count alone would stay the same while particles fly, or when one is born as another
        // dies; moves tells those frames apart.
        look.Add(alive.Count);
        look.Add(moves);
    }

    protected internal override void Draw(in DrawContext context)
    {
        // One picture, scaled for the largest size a particle can reach, serves them all. A growth
        // below 1 means that they are largest at birth, hence the floor of 1.
        float widest = style.Size.Max * Math.Max(1, style.Growth) * Screen.PixelsPerUnit;
        if (alive.Count == 0 || style.Sprite is not { } sprite || SpriteCache.Get(sprite, widest / sprite.Size.X) is not { } picture)
        {
            return;
        }
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        foreach (var particle in alive)
        {
            float t = particle.Age / particle.Life;
            // Rises over the first 8% of life and falls over the last 40%: t = 0.04 and t = 0.8
            // both give 0.5, and between 0.08 and 0.6 it is full.
            float opacity = Math.Min(1, Math.Min(t / FadeIn, (1 - t) / FadeOut)) * particle.Color.A;
            // Size is the width, and the height follows from the sprite's proportions. The growth
            // eases out, so most of it happens early in life.
            var half = sprite.Size / sprite.Size.X * particle.Size * float.Lerp(1, style.Growth, Ease.OutQuad.At(t)) / 2;
            var paint = FreshPaint(Color.White.ToSkia(opacity * Alpha * context.Alpha));
            paint.ColorFilter = Filters.Tint(particle.Color * Color, Grey);
            context.Canvas.Save();
            context.Canvas.Translate(particle.Position.X, -particle.Position.Y);
            context.Canvas.RotateDegrees(-particle.Angle);
            context.Canvas.DrawImage(picture, new SKRect(-half.X, -half.Y, half.X, half.Y), sampling, paint);
            context.Canvas.Restore();
        }
    }

    protected internal override SKRect DrawnArea(SKRect bounds)
    {
        if (alive.Count == 0 || style.Sprite is not { } sprite)
        {
            return SKRect.Empty;
        }

        // Half the diagonal of the largest that a particle grows to, whichever way it is turned.
        float reach = style.Size.Max * Math.Max(1, style.Growth) * Math.Max(1, sprite.Size.Y / sprite.Size.X) * 0.75f;
        var (min, max) = (alive[0].Position, alive[0].Position);
        foreach (var particle in alive)
        {
            (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));
        }
        // Flipping y swaps the ends: the highest particle gives the top edge, -max.Y.
        return new SKRect(min.X - reach, -max.Y - reach, max.X + reach, -min.Y + reach);
    }

    static float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());

    void Emit()
    {
        if (!IsLive)
        {
            return;
        }
        // Set, not added to: playing again restarts the time, while particles already in flight
        // stay.
        emittingLeft = style.Duration;
        for (int i = 0; i < style.Burst; i++)
        {
            Bear();
        }
    }

    /// <summary>
    /// A style without spin starts its sprites upright; any other starts them at a random angle.
    /// Colors must hold at least one entry, as one is picked by index.
    /// </summary>
    void Bear() => alive.Add(new Particle
    {
        Position = Node.Rect.Min + Node.Size * new Vector2(random.NextSingle(), random.NextSingle()),
        Velocity = MathEx.Direction(Within(style.Direction)) * Within(style.Speed),
        Angle = style.Spin == default ? 0 : Within((0, 360)),
        Spin = Within(style.Spin),
        Life = Within(style.Life),
        Size = Within(style.Size),
        Color = style.Colors[random.Next(style.Colors.Length)],
    });

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Angle, Spin, Age, Life, Size;
        public Color Color;
    }
}
