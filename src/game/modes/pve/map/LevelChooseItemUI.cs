/*
 * Draws one level of the map from the player's progress and lets it be chosen. The choice lives in
 * PveLevelManager.levelChosen; a click changes it and broadcasts, and each listening item redraws,
 * so the brackets move from the old level to the new one.
 */
namespace Pool.Modes;

/// <summary>A level on the map. A locked one can be chosen too, to see what it asks and pays.</summary>
public sealed class LevelChooseItemUI : BaseWindow
{
    public int actualLevel;
    public PosDirection posDirection = PosDirection.Middle;

    [AutoLink("BcgPurple")] Node bcgPurple = null!;
    [AutoLink("BcgOrange")] Node bcgOrange = null!;
    [AutoLink("BcgGrey")] Node bcgGrey = null!;
    [AutoLink("CrownYellow")] Node crownYellow = null!;
    [AutoLink("CrownGrey")] Node crownGrey = null!;
    [AutoLink("Brackets")] Node brackets = null!;
    [AutoLink("LevelText")] Label levelText = null!;

    static PveLevelManager Levels => PveLevelManager.Instance;

    /// <summary>
    /// The chosen chapter must already be the one that holds the level, as the number shown depends
    /// on it: level 31 shows as 1 in chapter 2.
    /// </summary>
    public void Init(int actualLevel, PosDirection posDirection)
    {
        (this.actualLevel, this.posDirection) = (actualLevel, posDirection);
        SetItemStatus();
        levelText.Text = $"{Levels.GetShowLevelInChapter(actualLevel, Levels.chapterChosen)}";
    }

    public void SetItemStatus()
    {
        bool isPassed = Levels.IsLevelCompleted(actualLevel);
        // Not NextLevel, which stays at the last level once all are passed. Here 120 passed levels
        // give 121, so no item is current and the last one is not both purple and orange.
        bool isCurrent = actualLevel == Levels.pveLevel + 1;
        bool isCrowned = Levels.IsLevelChallengeCompleted(actualLevel);
        bcgPurple.SetActive(isPassed);
        bcgOrange.SetActive(isCurrent);
        // The rest case, so that exactly one of the three backgrounds shows.
        bcgGrey.SetActive(!isPassed && !isCurrent);
        crownYellow.SetActive(isCrowned);
        crownGrey.SetActive(!isCrowned);
        brackets.SetActive(actualLevel == Levels.levelChosen);
    }

    public void OnClick()
    {
        if (Levels.levelChosen != actualLevel)
        {
            Levels.levelChosen = actualLevel;
            EventCenter.Broadcast(CustomEventType.OnChooseLevel);
            SoundManager.Instance.PlayBtnClick();
        }
    }

    protected override void OnAttach() => AutoLinkUI();

    protected override void OnCreate() => this.Listen(CustomEventType.OnChooseLevel, SetItemStatus);
}
