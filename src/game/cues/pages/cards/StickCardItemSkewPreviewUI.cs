/*
 * Holds the card of one look in a set that shares a single choice, the breakCount of
 * StickMaxLevelPreviewManager. Init fills the card and compares its own stage with that choice. A
 * tap on a card that is not chosen writes the choice and broadcasts, and the listener from
 * OnCreate makes the cards compare again, which moves the mark.
 */
namespace Pool.Cues;

/// <summary>The card of one look on the preview page, locked until the player's cue has reached that stage.</summary>
public sealed class StickCardItemSkewPreviewUI : SkewCard
{
    public const string Address = "Assets/Prefabs/UI/Common/StickCardItemSkewPreviewUI.prefab";

    [AutoLink("iconLock")] readonly Node iconLock = null!;
    [AutoLink("mask")] readonly Node mask = null!;

    bool IsChosen => breakCount == StickMaxLevelPreviewManager.Instance.breakCount;

    public async Task Init(int stickId, int breakCount)
    {
        (this.stickId, this.breakCount) = (stickId, breakCount);
        caption.Text = breakCount == 0 ? "初始外观" : $"突破{breakCount}阶";
        SetChosen(IsChosen);
        ShowLockedStatus(!await StickManager.IsStickPrefabUnlocked(stickId, breakCount));
        await SetPictures();
    }

    public void OnChooseStickCardPreview() => SetChosen(IsChosen);

    public void OnClick()
    {
        if (!IsChosen)
        {
            // The choice must be stored before the broadcast, because the listeners read it to
            // decide their own mark.
            StickMaxLevelPreviewManager.Instance.breakCount = breakCount;
            EventCenter.Broadcast(CustomEventType.OnChooseStickCardPreview);
        }
    }

    public void ShowLockedStatus(bool locked)
    {
        ShowMask(locked);
        ShowIconLock(locked);
    }

    public void ShowMask(bool show) => mask.SetActive(show);

    public void ShowIconLock(bool show) => iconLock.SetActive(show);

    protected override void OnCreate() => this.Listen(CustomEventType.OnChooseStickCardPreview, OnChooseStickCardPreview);
}
