/*
 * Pages through the children of the Steps node. Every move goes through the setter of
 * currentIndex, which shows the step and tells the subclass through SwitchArrows which ways are
 * open. OnCreate has to count the steps before OnEnable sets the index, since the setter compares
 * against that count.
 */
namespace Pool.Frontend;

/// <summary>Base of the popups that show pictured steps one at a time, from the first at every showing.</summary>
public abstract class StepsPopupUI : BaseWindow
{
    [AutoLink("Steps")] protected Node steps = null!;

    int stepCount;

    public int currentIndex
    {
        get;
        private set
        {
            field = value;
            ShowStep(value);
            // With four steps, index 1 leaves both ways open, and index 3 is the last, so there is
            // no next.
            bool isLast = value >= stepCount - 1;
            SwitchArrows(hasPrevious: value > 0 || isLast, hasNext: !isLast);
        }
    }

    public void OnBtnPrev()
    {
        if (currentIndex > 0)
        {
            currentIndex--;
        }
    }

    public void OnBtnNext()
    {
        if (currentIndex < stepCount - 1)
        {
            currentIndex++;
        }
    }

    public void OnBtnClose() => this.Dismiss();

    protected override void OnCreate()
    {
        AutoLinkUI();
        stepCount = steps.Children.Count;
    }

    protected override void OnEnable() => currentIndex = 0;

    protected abstract void SwitchArrows(bool hasPrevious, bool hasNext);

    void ShowStep(int index)
    {
        // Checked before anything is hidden, so an index out of range leaves the shown step in
        // place.
        if (index >= 0 && index < stepCount)
        {
            Util.HideAllChildren(steps);
            steps.Children[index].SetActive(true);
        }
    }
}
