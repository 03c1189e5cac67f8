using static Pool.Framework.IGameData;

namespace Pool.Modes;

/// <summary>The row of a match whose opponent is still playing.</summary>
public sealed class GoingGameRecordItemUI : BaseWindow
{
    public const string Address = "Assets/Prefabs/UI/HappyModeChoose/GoingGameRecordItemUI.prefab";

    [AutoLink("ScoreText")] Label scoreText = null!;

    public void Init(HappyModeHistoryRecordItem record) => scoreText.Text = $"{record.score}";

    protected override void OnAttach() => AutoLinkUI();
}
