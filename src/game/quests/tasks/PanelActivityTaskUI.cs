namespace Pool.Quests;

/// <summary>The activity task list, which no page shows yet.</summary>
public sealed class PanelActivityTaskUI : PanelTaskBaseUI
{
    [AutoLink("scroll_view_panel_activity")] ScrollView ui_scroll_view_panel_activity = null!;

    protected override void OnEnable() => ShowFromTop(TaskType.Activity, ui_scroll_view_panel_activity).Forget();
}
