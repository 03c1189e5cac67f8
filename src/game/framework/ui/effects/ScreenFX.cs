/*
 * Plays a tap effect where the pointer goes down within this node, while canPlay is on. OnCreate
 * starts filling a pool with hidden effects, and PlayAt moves an idle one to the Top3 layer and
 * plays it. OnUpdate then hides those that have stopped, ready to be used again.
 */
namespace Pool.Framework;

/// <summary>Sparks where the player presses something on this layer.</summary>
public sealed class ScreenFX : Component
{
    public const string EffectAddress = "Assets/Effect/Prefab/common_click_effect.prefab";

    const int FirstPoolSize = 4;

    readonly List<Particles> pool = [];

    static ScreenFX() => Statics.OnReset(() => canPlay = false);

    /// <summary>Switches the effect on all layers. It is off during a match, where it would hide the aim.</summary>
    public static bool canPlay { get; set; }

    protected override void OnCreate() => Grow(FirstPoolSize).Forget();

    protected override void OnUpdate()
    {
        if (!canPlay)
        {
            return;
        }
        if (Pointer.WentDown && HitTest.Within(Node, Pointer.Position) != null)
        {
            PlayAt(Pointer.Position);
        }
        foreach (var effect in pool)
        {
            if (effect.IsStopped)
            {
                effect.SetActive(false);
            }
        }
    }

    void PlayAt(Vector2 position)
    {
        // With no idle effect this tap shows nothing; the pool grows by one for later taps.
        if (pool.Find(effect => effect.IsStopped) is not { } idle)
        {
            Grow(1).Forget();
            return;
        }
        idle.Node.ResetParent(UIManager.instance.GetTargetWindowRoot(UIWindowType.Top3)!);
        idle.Node.WorldPosition = position;
        idle.SetActive(true);
        idle.Play();
    }

    async Task Grow(int count)
    {
        var template = await GameLoader.Instance.LoadPrefab(EffectAddress);
        // If the template is null, the loop adds nothing and the pool stays as it was.
        for (int i = 0; template != null && i < count; i++)
        {
            pool.Add(template.Build().Hidden().Require<Particles>());
        }
    }
}
