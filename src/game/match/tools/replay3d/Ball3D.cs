using PoolGame.D2;

namespace PoolGame.D3;

/// <summary>A ball at a place in space, drawn in perspective by the table's own ball shader.</summary>
public sealed class Ball3D(Ball2D sphere) : Component
{
    /// <summary>The id of the physics' ball that this stands for.</summary>
    public int targetId;

    /// <summary>Metres; y is up.</summary>
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;

    public int Code
    {
        get => sphere.Code;
        set => sphere.Code = value;
    }

    public static Node Build(int code, float x, float z)
    {
        var sphere = Ball2D.Build(code);
        var shadow = Kit.Glow("Shadow", Color.Black, 1).Stretched().Scaled(1.7f, 0.7f).Pivoted(new Vector2(0.5f, -1.2f));
        shadow.Require<Graphic>().Additive = false;
        var place = new Vector3(x, PoolPhys.Constants.RadiusAmerican, z);
        return Ui.Holder("Ball", shadow, sphere).With(new Ball3D(sphere.Require<Ball2D>()) { position = place });
    }

    public void SetupMaterial() => sphere.SetupSprite();

    /// <summary>Puts the picture where the camera sees the ball.</summary>
    public void Project()
    {
        var (place, scale) = Camera3D.Project(position);
        Node.At(place).Size = sphere.Node.Size = new Vector2(2 * PoolPhys.Constants.RadiusAmerican * scale);
        sphere.rotation = Quaternion.Concatenate(rotation, Camera3D.Turn);
    }

    protected override void OnCreate() => Project();
}
