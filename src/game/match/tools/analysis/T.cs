using Pool.Presentation;

namespace PoolGame;

/// <summary>For a scratch scene: makes a handful of flying coins out of the one under it.</summary>
public sealed class T : Component
{
    const int Copies = 5;

    [AutoLink("CoinFly")] CoinFly coinFly = null!;

    protected override void OnCreate() => AutoLinkAttribute.Link(this);

    protected override void OnStart()
    {
        for (int i = 0; i < Copies; i++)
        {
            coinFly.Node.Clone(coinFly.Node.Parent).At(0, 0).Rotated(0).SetActive(true);
        }
    }
}
