/*
 * Runs the first-visit guide of the main menu, in one of two variants picked at random. Each
 * variant is a cover with two steps: a greeting whose button leads on, and a pointer at the real
 * mode card beneath. Starting a variant shows its cover and its first step. The pointer step ends
 * from outside, when MainNewUI handles the click on that card and hides the cover.
 */
using static Pool.Engine.Ui;

namespace Pool.Frontend;

/// <summary>Greets a new player on the main page, then points at the ladder or at wash gold.</summary>
public sealed class UserGuideHomeUI : UserGuideWindow
{
    [AutoLink("GuidePvp")] Node guidePvp = null!;
    [AutoLink("GuidePvpStep1")] Node guidePvpStep1 = null!;
    [AutoLink("GuidePvpStep2")] Node guidePvpStep2 = null!;
    [AutoLink("GuideWashGold")] Node guideWashGold = null!;
    [AutoLink("GuideWashGoldStep1")] Node guideWashGoldStep1 = null!;
    [AutoLink("GuideWashGoldStep2")] Node guideWashGoldStep2 = null!;

    /// <summary>
    /// The covers and steps are all built hidden, and their names must match the links above. The
    /// button nodes come from the page's template, since the pointer has to follow the real cards.
    /// </summary>
    public static Node Build(Node ladderButton, Node washGoldButton) => Cover(
            nameof(UserGuideHomeUI),
            Cover(
                "GuidePvp",
                GuideSteps.Greeting(
                    "GuidePvpStep1",
                    "基本功已经掌握，该上场了！在排位赛中击败对手，就能点亮星星、提升段位。",
                    (UserGuideHomeUI guide) => guide.OnGuidePvpBtnNext()),
                GuideSteps.Pointer("GuidePvpStep2", ladderButton, "点击这里，进入排位赛")).Hidden(),
            Cover(
                "GuideWashGold",
                GuideSteps.Greeting(
                    "GuideWashGoldStep1",
                    "基本功已经掌握，该上场了！在洗金模式中把球打进高倍袋口，就能赢得大把欢乐币。",
                    (UserGuideHomeUI guide) => guide.OnGuideWashGoldBtnNext()),
                GuideSteps.Pointer("GuideWashGoldStep2", washGoldButton, "点击这里，进入洗金模式")).Hidden())
        .With<UserGuideHomeUI>();

    public void StartGuide()
    {
        // Both covers are cleared first, so two variants are never shown at once.
        HideGuides();
        if (Rng.Value >= 0.5f)
        {
            StartGuideWashGold();
        }
        else
        {
            StartGuidePvp();
        }
    }

    public void StartGuideWashGold()
    {
        guideWashGold.SetActive(true);
        // Hiding a cover leaves its steps as they were. A guide left at the pointer would reopen
        // there, so the second step is switched off and the first brought back.
        Replace(guideWashGoldStep2, guideWashGoldStep1);
    }

    public void StartGuidePvp()
    {
        guidePvp.SetActive(true);
        Replace(guidePvpStep2, guidePvpStep1);
    }

    public void OnGuideWashGoldBtnNext() => Replace(guideWashGoldStep1, guideWashGoldStep2);

    public void OnGuidePvpBtnNext() => Replace(guidePvpStep1, guidePvpStep2);

    public void HideGuideWashGold() => guideWashGold.SetActive(false);

    public void HideGuidePvp() => guidePvp.SetActive(false);

    public void HideGuides()
    {
        HideGuideWashGold();
        HideGuidePvp();
    }

    /// <summary>
    /// Hides one step before fading in the other, so the two do not overlap.
    /// </summary>
    static void Replace(Node step, Node next)
    {
        step.SetActive(false);
        FadeInTransform(next);
    }
}
