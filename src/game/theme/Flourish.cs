namespace Pool.Theme;

/// <summary>Decorative motion that starts again each time its node is shown.</summary>
/// <param name="seconds">How long it runs; infinity for an idle motion.</param>
/// <param name="pose">Is given the seconds since the showing.</param>
public sealed class Flourish(float seconds, Action<Node, float> pose) : Component
{
    float time;

    protected override void OnEnable() => pose(Node, time = 0);

    protected override void OnUpdate()
    {
        if (time < seconds)
        {
            time += Clock.DeltaTime;
            pose(Node, time);
        }
    }
}
