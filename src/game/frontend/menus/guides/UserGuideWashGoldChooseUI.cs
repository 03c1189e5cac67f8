using static Pool.Engine.Ui;

namespace Pool.Frontend;

/// <summary>Points a new player at the room page's present, and then at its quick start.</summary>
public sealed class UserGuideWashGoldChooseUI : UserGuideWindow
{
    [AutoLink("GuideHappyPresent")] Node guideHappyPresent = null!;
    [AutoLink("GuideQuickStart")] Node guideQuickStart = null!;

    public static Node Build(Node presentButton, Node quickStartButton) => Cover(
            nameof(UserGuideWashGoldChooseUI),
            GuideSteps.Pointer("GuideHappyPresent", presentButton, "先来领取一份欢乐币"),
            GuideSteps.Pointer("GuideQuickStart", quickStartButton, "点击这里，马上开始对局"))
        .With<UserGuideWashGoldChooseUI>();

    public void StartGuideHappyPresent()
    {
        FadeInTransform(guideHappyPresent);
        guideQuickStart.SetActive(false);
    }

    public void HideGuidePresent() => guideHappyPresent.SetActive(false);

    public void StartGuideQuickStart()
    {
        HideGuidePresent();
        FadeInTransform(guideQuickStart);
    }

    public void HideGuideQuickStart()
    {
        UserGuideManager.Instance.FinishUserGuide();
        guideQuickStart.SetActive(false);
    }

    // The guide may be finished on another page before this one is shown again.
    protected override void OnDisable()
    {
        HideGuidePresent();
        guideQuickStart.SetActive(false);
    }
}
