using Pool.Presentation;

namespace PoolGame;

/// <summary>
/// The balls' soft shadows, thrown by a lamp over this node. Each is a small picture, because shading the whole cloth for
/// them is too slow without a graphics card.
/// </summary>
public sealed class BallShadowRenderer : Component
{
    // The picture's dark core is this share of its width; the rest is penumbra.
    const float CoreShare = 0.68f;

    // The room's light comes from the upper left, so even a ball right under the lamp shows some shadow.
    static readonly Vector2 RoomLightOffset = new(1, -5);

    /// <summary>Metres; y is the height over the cloth.</summary>
    public Vector3 lightPosition = new(0, 1.5f, 0);

    public float shadowIntensity = 0.8f;
    public float ballRadius = PoolPhys.Constants.RadiusAmerican;
    public float radiusInflation = 0.2f;

    readonly List<Image> shadows = [];

    public int ballCount { get; private set; }

    /// <summary>Each entry is a ball's centre in metres: x across the page, its height, and z up the page.</summary>
    public void SetupBallPositions(List<Vector4> positions)
    {
        if (positions.Count == 0)
        {
            return;
        }

        ballCount = positions.Count;
        while (shadows.Count < ballCount)
        {
            shadows.Add(Node.Create("Shadow", Node).Add(new Image { Sprite = TableSprites.BallShadow }));
        }

        for (int i = 0; i < shadows.Count; i++)
        {
            shadows[i].SetActive(i < ballCount);
            if (i < ballCount)
            {
                Cast(shadows[i], positions[i]);
            }
        }
    }

    void Cast(Image shadow, Vector4 ball)
    {
        var lamp = new Vector2(lightPosition.X, lightPosition.Z) / Global.PTM;
        var centre = new Vector2(ball.X, ball.Z) / Global.PTM - Node.LocalPosition;
        float spread = lightPosition.Y / (lightPosition.Y - ball.Y);
        shadow.Node.LocalPosition = lamp + (centre - lamp) * spread + RoomLightOffset;
        shadow.Node.Size = new Vector2(2 * ballRadius * (1 + radiusInflation) / Global.PTM / CoreShare);
        shadow.Alpha = shadowIntensity;
    }
}
