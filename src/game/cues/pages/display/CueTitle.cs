/*
 * Lays out a grade badge and a name picture in one row, and fills both for a cue and stage.
 * OnAttach links the two images, which Show then loads together.
 */
using static Pool.Engine.Ui;

namespace Pool.Cues;

/// <summary>A cue's grade badge and the picture of its name.</summary>
public sealed class CueTitle : Component
{
    [AutoLink("cueGrade")] readonly Image cueGrade = null!;
    [AutoLink("cueName")] readonly Image cueName = null!;

    public static Node Build() =>
        Row(0, Picture("cueGrade", 120, 80), Picture("cueName", 360, 96)).Named("cueTitle").With<CueTitle>();

    public async Task Show(int stickId, int breakCount = 0)
    {
        await Task.WhenAll(
            cueGrade.LoadAsync(StickManager.GetStickGradeSprite(stickId, breakCount)),
            cueName.LoadAsync(StickManager.GetStickNameIcon(stickId)));
        // The size comes from the loaded sprites, so both loads must have ended.
        cueGrade.SetNativeSize();
        cueName.SetNativeSize();
    }

    protected override void OnAttach() => AutoLinkAttribute.Link(this);
}
