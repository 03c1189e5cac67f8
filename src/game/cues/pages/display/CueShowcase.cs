using static Pool.Engine.Ui;

namespace Pool.Cues;

/// <summary>The display of every cue page: a large cue afloat over a podium. Its <see cref="CueStand"/> is "stickContainer".</summary>
static class CueShowcase
{
    // From the tip to the middle of a cue with a pommel.
    const float Balance = 425;
    const float EntranceSeconds = 0.4f;

    /// <summary>The display in a lit cabinet, with a page's own pieces over it.</summary>
    public static Node Cabinet(float width, float height, float tilt, params IEnumerable<Node?> children)
    {
        var velvet = Surfaces.Panel with { Fill = Brush.Radial(Anchors.Centre, 0.75f, [Palette.PanelTop, Palette.Night]) };
        var spotlights = Picture("", CuePageArt.Spotlights).Sized(width, width / 2).Pinned(Anchors.Top, 0, Space.Huge);
        var display = Build(CuePose.Details, length: width * 0.86f, tilt, podiumDrop: height * 0.4f);
        return Box("", velvet, [Kit.Clip(spotlights, display.At(0, Space.Small)), .. children]).Sized(width, height);
    }

    /// <summary>Whatever pose the page gives the cue, it appears centred, this long and tilted by this many degrees.</summary>
    public static Node Build(CuePose pose, float length, float tilt, float podiumDrop, float cueScale = 1)
    {
        Node[] lights =
        [
            Kit.Icon("", Art.Rays, length).Tinted(Palette.Edge.WithAlpha(0.22f)).Spinning(5),
            Kit.Glow("", Palette.Edge.WithAlpha(0.4f), length * 0.8f),
            Kit.Icon("", CuePageArt.Halo, 2 * podiumDrop + length * 0.08f).Tinted(Palette.Edge.WithAlpha(0.6f)).Spinning(-7),
        ];
        var podium = Picture("", CuePageArt.Podium).Sized(length * 0.56f, length * 0.125f).At(0, -podiumDrop);
        var container = Holder("stickContainer").At(-pose.Behind(Balance * cueScale));
        var turned = Holder("", container).Rotated(-pose.Rotation).Scaled(length / (2 * Balance * cueScale));
        var entrance = new Animator(Entrance());
        var lamps = lights.Select(light => light.Require<Graphic>()).ToList();
        lamps.ForEach(lamp => lamp.Additive = true);
        container.With(new CueStand(pose, entrance, lamps));
        var cue = Holder("", Holder("", turned).With(entrance)).Rotated(tilt).Bobbing(7, 4);
        return Holder("", [.. lights, podium, cue]);
    }

    static AnimationClip Entrance() => new AnimationClip(CueStand.EntranceState, EntranceSeconds)
        .X("", (0, -160), (EntranceSeconds, 0, Ease.OutBack))
        .Alpha("", (0, 0), (EntranceSeconds / 2, 1));
}
