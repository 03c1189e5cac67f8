/*
 * Finds the pockets' particle effects and the multiplier circles under its node and lets callers
 * trigger them by index. OnCreate fills the arrays, which are empty until then. The wash-gold
 * label and the floating number are optional, and calls for them do nothing when they are not set.
 */
using Pool.Presentation;

namespace PoolGame.D2;

/// <summary>The drawn table: the flashes of its pockets and, in wash gold, its stake and multiplier circles.</summary>
public sealed class Table : Component
{
    // Page units between a multiplier circle and the cushions.
    const float CircleMargin = 50;

    Particles[] pockettingEffect = [];
    Particles[] pockettingEffectSkillBall = [];
    Particles[] pockettingEffectWhiteBall = [];

    public Node? floatingMultiplyerContainer { get; init; }

    public Template? floatingMultiplyer { get; init; }

    public Label? washGoldBasePoint { get; init; }

    /// <summary>By pocket index: clockwise from the top middle.</summary>
    public Node[] Pockets { get; private set; } = [];

    public MultiplyerCircle[] MultiplyerCircles { get; private set; } = [];

    public void PlayPockettingEffect(int idx) => Play(pockettingEffect, idx);

    public void PlayPockettingEffectSkillBall(int idx) => Play(pockettingEffectSkillBall, idx);

    public void PlayPockettingEffectWhiteBall(int idx) => Play(pockettingEffectWhiteBall, idx);

    /// <summary>
    /// Grouped in the invariant culture, so 1234567 shows as 1,234,567 on any system.
    /// </summary>
    public void SetWashGoldBasePoint(int point) => washGoldBasePoint?.Text = FormattableString.Invariant($"底分：{point:N0}");

    public void RemoveMultiplyerCircles() => Array.ForEach(MultiplyerCircles, circle => circle.Hide());

    /// <summary>Shows a circle anywhere on the cloth. Its value is below <paramref name="max"/>; the radii are metres.</summary>
    public void CreateMultiplyerCircle(int idx, int min, int max, float minR, float maxR)
    {
        int value = Rng.Range(min, max);
        float radius = Rng.Range(minR, maxR) / Global.PTM;
        var bed = Global.game.tableState.table;
        // The farthest the centre may lie from the middle, so that the rim stays 50 units clear of
        // the cushions. A bed of 2000 by 1000 units and a radius of 100 give 850 and 350.
        var reach = new Vector2((float)bed.width, (float)bed.height) / Global.PTM / 2 - new Vector2(CircleMargin + radius);

        // Unlike the pocket effects, an index outside the array throws here.
        var circle = MultiplyerCircles[idx];
        circle.SetActive(true);
        circle.Node.LocalPosition = new Vector2(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y));
        // Clears the lit state, so that Activate works again for the new zone.
        circle.Reset();
        circle.SetRadius(radius);
        circle.SetValue(value);
        circle.Show();
    }

    public void CreateFloatingMultiplyer(Vector2 p, int value, bool isTecknical = false)
    {
        if (floatingMultiplyer?.Instantiate(floatingMultiplyerContainer) is { } rising)
        {
            rising.Require<FloatingMultiplyer>().SetText(value);
            rising.LocalPosition = p;
        }
    }

    protected override void OnCreate()
    {
        Pockets = [.. Node.Find("Pockets")?.Children ?? []];
        MultiplyerCircles = [.. Node.GetAllInChildren<MultiplyerCircle>()];
        (pockettingEffect, pockettingEffectSkillBall, pockettingEffectWhiteBall) = (EffectsAt(0), EffectsAt(1), EffectsAt(2));
    }

    /// <summary>
    /// The child order under a pocket is a contract: 0 is the plain effect, 1 the skill ball's, 2
    /// the white ball's. A pocket with fewer children makes OnCreate fail.
    /// </summary>
    Particles[] EffectsAt(int child) => [.. Pockets.Select(pocket => pocket.Children[child].Require<Particles>())];

    static void Play(Particles[] effects, int idx)
    {
        // An index outside the array, negative ones included, gives null and plays nothing.
        if (effects.ElementAtOrDefault(idx) is { } effect)
        {
            effect.SetActive(true);
            effect.Play();
        }
    }
}
