using Pool.Presentation;
using PoolGame.Bot;

namespace PoolGame.D2;

/// <summary>One ball as a lit sphere whose markings turn with it.</summary>
public sealed class Ball2D(int code = BallCode.Cue) : Component, IBallView
{
    public const float FACE_UP_DURATION = 0.3f;

    // How much smaller a ball looks at the bottom of a pocket.
    const float ShrinkInPocket = 0.2f;

    public static readonly Template Template = new("Ball", () => Build());

    /// <summary>In table axes: x right, y towards the viewer, z up the page. At the identity the number faces the viewer.</summary>
    public Quaternion rotation = Quaternion.Identity;

    /// <summary>The id of the physics' ball, where a page keeps it.</summary>
    public int targetId;

    readonly Material mat = new(BallLook.Shader);
    int code = code;
    Image image = null!;
    bool isFacingUp;
    float t;

    public int Code
    {
        get => code;
        set
        {
            if (code != value)
            {
                code = value;
                SetupSprite();
            }
        }
    }

    public Ball2DHighLight HighLight { get; private set; } = null!;

    /// <summary>From 0 on the cloth to 1 at the bottom of a pocket, where it is smaller and in the dark.</summary>
    public float Sunk
    {
        get;
        set
        {
            field = MathEx.Clamp01(value);
            Node.SetScale(1 - ShrinkInPocket * field);
            mat.Set("Sunk", field);
        }
    }

    public static Node Build(int code = BallCode.Cue) =>
        Ui.Holder("Ball", Ball2DHighLight.Build().Hidden()).With<Image>().With(new Ball2D(code));

    public void SetupSprite()
    {
        if (code is < 0 or >= BallLook.Count)
        {
            Log.Warning($"[Ball2D] Bad code: {code}");
            return;
        }

        image.Sprite = BallLook.Face(code);
        BallLook.Dress(mat, code);
    }

    public void SetupSize() => Node.Size = new Vector2(TableSpace.BallDiameter);

    public void FaceUp() => (isFacingUp, t) = (true, 0);

    public void RandomRotation()
    {
        float angle = Rng.Range(-MathF.PI, MathF.PI);
        var axis = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        rotation = Quaternion.CreateFromAxisAngle(axis.Length() > 1e-5f ? Vector3.Normalize(axis) : Vector3.Zero, angle);
    }

    protected override void OnAttach()
    {
        image = Node.Require<Image>();
        image.Material = mat;
        HighLight = Node.GetInChildren<Ball2DHighLight>()!;
        mat.Set("Sunk", 0f);
        SetupSprite();
        SetupSize();
    }

    protected override void OnCreate() => Global.OnPTMChange += SetupSize;

    protected override void OnStart() => UpdateMaterial();

    protected override void OnDestroy() => Global.OnPTMChange -= SetupSize;

    protected override void OnUpdate()
    {
        if (isFacingUp)
        {
            t += Clock.DeltaTime;
            rotation = Quaternion.Slerp(rotation, Quaternion.Identity, MathEx.Clamp01(t / FACE_UP_DURATION));
            isFacingUp = t < FACE_UP_DURATION;
        }

        UpdateMaterial();
    }

    void UpdateMaterial()
    {
        var unit = rotation.Length() < float.Epsilon ? Quaternion.Identity : Quaternion.Normalize(rotation);
        mat.Set("Rotation", Matrix4x4.CreateFromQuaternion(unit));
        mat.Set("Pixel", 2 / (Node.Width * Screen.PixelsPerUnit));
    }
}
