namespace Pool.Cues;

/// <summary>Holds one large cue, in a light of its grade's colour.</summary>
public sealed class CueStand(CuePose pose, Animator entrance, IReadOnlyList<Graphic> lights) : Component
{
    public const string EntranceState = "Enter";

    int latestRequest;

    /// <summary>Shows a look at the scale of the cue's row, or at the given one. The latest request wins.</summary>
    /// <param name="breakCount">The stage whose grade colours the light.</param>
    public async Task Show(int stickId, int breakCount, Task<Template?> look, float? scale = null)
    {
        int request = ++latestRequest;
        var row = (await SticksDataMgr.GetInstance()).GetDataById(stickId);
        var tone = ToneOf(await StickManager.GetStickGradeLabel(stickId, breakCount));
        if (await look is not { } template || row == null || request != latestRequest)
        {
            return;
        }

        Node.DestroyAllChildren(immediately: true);
        template.Build().Pinned(Anchors.Bottom).At(pose.Tip).Rotated(pose.Rotation).Scaled(scale ?? row.Scale).SetParent(Node);
        foreach (var light in lights)
        {
            light.Color = tone.Main.WithAlpha(light.Alpha);
        }

        entrance.Play(EntranceState);
    }

    static Tone ToneOf(string? gradeLabel) => gradeLabel switch
    {
        "b" => Tone.Green,
        "a" => Tone.Blue,
        "s" => Tone.Violet,
        "ss" => Tone.Amber,
        "sss" => Tone.Red,
        _ => Tone.Navy with { Main = Palette.Secondary },
    };
}
