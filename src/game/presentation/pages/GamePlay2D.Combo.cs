using Pool.Presentation;

namespace PoolGame.D2;

// The banners that count a run of pots.
public abstract partial class GamePlay2D
{
    // The banners of one shot stack upwards beside the right cushion, and start again from below at the top.
    const float FirstComboY = 150, ComboPitch = 100, HighestComboY = 425, ComboWrap = 785;

    /// <summary>Balls potted in a row by the player at the table.</summary>
    protected int comboCount;

    protected bool isComboEnabled = true;

    readonly Stack<ComboEffect> comboEffectPool = new();
    int existingComboEffectCount;

    protected void ShowComboEffect(int count)
    {
        if (count == 0 || !isComboEnabled)
        {
            return;
        }

        var banner = GetComboEffect();
        banner.SetActive(true);
        banner.SetComboCount(count);
        banner.Play();

        float x = table.Node.Width / 2 + Rng.Range(-200, -100);
        float y = existingComboEffectCount++ * ComboPitch + FirstComboY + Rng.Range(-20, 20);
        banner.Node.LocalPosition = new Vector2(x, y > HighestComboY ? y - ComboWrap : y);
        banner.Node.SetScale(Rng.Range(0.9f, 1.1f));
    }

    ComboEffect GetComboEffect()
    {
        if (!comboEffectPool.TryPop(out var banner))
        {
            banner = ComboEffect.Build().Require<ComboEffect>();
            banner.Node.SetParent(table.Node.Parent);
            banner.OnAnimationFinish += OnComboEffectAnimationFinish;
        }

        return banner;
    }

    void OnComboEffectAnimationFinish(ComboEffect banner)
    {
        banner.SetActive(false);
        comboEffectPool.Push(banner);
    }
}
