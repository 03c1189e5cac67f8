/*
 * Shows one grade filter as selected or unselected by comparing its own grade with the shared
 * ShopManager.stickSubTabGrade. A click only stores the new grade there and broadcasts
 * OnChangeStickSubTab; the highlight changes when the item hears that event, as the other items
 * do. Build creates the item, and Init must follow to give it a grade and a label.
 */
using static Pool.Engine.Ui;

namespace Pool.Cues;

/// <summary>One grade in the list under the shop's cue tab; choosing it filters the cues.</summary>
public sealed class SubTabLevelItemUI(Node item) : Component
{
    readonly Node activePart = item.Part(Kit.TabSelected);
    readonly Node inactivePart = item.Part(Kit.TabUnselected);
    readonly Label subLabelActive = item.Part(Kit.TabSelectedLabel).Require<Label>();
    readonly Label subLabelInactive = item.Part(Kit.TabUnselectedLabel).Require<Label>();

    /// <summary>0 stands for all grades.</summary>
    public int grade { get; private set; }

    public static Node Build()
    {
        var item = Kit.SubTab("Item", "品级").OnClick((SubTabLevelItemUI own) => own.OnClick());
        return Holder("", item).Sized(item.Size).With(new SubTabLevelItemUI(item));
    }

    public void Init(int grade)
    {
        this.grade = grade;

        // The cue tab may have announced its grade before this item existed.
        OnChangeStickSubTab();
        SetSubLabel(grade).Forget();
    }

    public void OnClick()
    {
        if (grade != ShopManager.stickSubTabGrade)
        {
            // Stored before the broadcast, because the event carries no value and the handler
            // reads the grade from ShopManager.
            ShopManager.stickSubTabGrade = grade;
            EventCenter.Broadcast(CustomEventType.OnChangeStickSubTab);
            SoundManager.Instance.PlayBtnClick();
        }
    }

    protected override void OnCreate() => this.Listen(CustomEventType.OnChangeStickSubTab, OnChangeStickSubTab);

    void OnChangeStickSubTab() => SetChosen(grade == ShopManager.stickSubTabGrade);

    void SetChosen(bool chosen)
    {
        activePart.SetActive(chosen);
        inactivePart.SetActive(!chosen);
    }

    async Task SetSubLabel(int g)
    {
        // Both labels get the same text, so switching between the active and inactive part needs
        // no new lookup. A row labelled "s" shows as "S级".
        if (g == 0)
        {
            subLabelActive.Text = subLabelInactive.Text = "全部";
        }
        else if (await StickManager.GetStickGradeDataByGrade(g) is { } row)
        {
            subLabelActive.Text = subLabelInactive.Text = $"{row.Label.ToUpperInvariant()}级";
        }
        else
        {
            Log.Warning($"[SubTabLevelItemUI.SetSubLabel] grade {g} 错误，请核对");
        }
    }
}
