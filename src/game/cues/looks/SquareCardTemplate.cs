using static Pool.Engine.Ui;

namespace Pool.Cues;

/// <summary>A blank square cue card, for whoever shows it to fill in. Its parts are named like those of the slanted card.</summary>
static class SquareCardTemplate
{
    public const string Address = "Assets/Prefabs/UI/Common/StickCardItemSquareUI.prefab";

    const float Side = 216;

    [Template(Address)]
    static Node Build() => Holder("",
            Picture("bcg", Art.RarityFrame(1)).Stretched(),
            Picture("avatarIcon", Side, Side).Stretched(Space.Medium),
            Picture("gradeIcon", 84, 56).Pinned(Anchors.TopLeft),
            Text("caption", "", TextStyles.OverArt).Pinned(Anchors.Bottom, 0, Space.Tiny))
        .Sized(Side);
}
