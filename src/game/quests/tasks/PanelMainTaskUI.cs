namespace Pool.Quests;

/// <summary>The main task list, which no page shows yet.</summary>
public sealed class PanelMainTaskUI : PanelTaskBaseUI
{
    [AutoLink("scroll_view_panel_main")] ScrollView ui_scroll_view_panel_main = null!;

    protected override void OnEnable() => ShowFromTop(TaskType.Main, ui_scroll_view_panel_main).Forget();
}
