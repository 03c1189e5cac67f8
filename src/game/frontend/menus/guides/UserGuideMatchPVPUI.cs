using static Pool.Engine.Ui;

namespace Pool.Frontend;

/// <summary>Points a new player at the ladder page's match button.</summary>
public sealed class UserGuideMatchPVPUI : UserGuideWindow
{
    [AutoLink("GuideMatch")] Node guideMatch = null!;

    public static Node Build(Node matchButton) =>
        Cover(nameof(UserGuideMatchPVPUI), GuideSteps.Pointer("GuideMatch", matchButton, "点击这里，寻找你的第一位对手"))
            .With<UserGuideMatchPVPUI>();

    public void StartGuideMatch() => FadeInTransform(guideMatch);

    public void HideGuideMatch()
    {
        UserGuideManager.Instance.FinishUserGuide();
        guideMatch.SetActive(false);
    }

    // The guide may be finished on another page before this one is shown again.
    protected override void OnDisable() => guideMatch.SetActive(false);
}
