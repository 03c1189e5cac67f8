namespace Pool.Frontend;

/// <summary>A mode's pictured rules, with the choice not to be shown them again.</summary>
public abstract class ModeRulesUI<TManager> : StepsPopupUI
    where TManager : ModeRulesManager<TManager>, new()
{
    const float DimmedAlpha = 0.3f;

    [AutoLink("BtnPrev")] protected Node btnPrev = null!;
    [AutoLink("BtnNext")] protected Node btnNext = null!;
    [AutoLink("DonotPopAnyMoreTip")] protected Node donotPopAnyMoreTip = null!;
    [AutoLink(Kit.CheckMark)] protected Node iconChecked = null!;

    /// <summary>The row's toggle flips the tick itself when it is clicked.</summary>
    public bool donotPopAnyMoreChecked
    {
        get => iconChecked.ActiveSelf;
        private set => donotPopAnyMoreTip.Require<Toggle>().IsOn = value;
    }

    static TManager Manager => ManagerSingleton<TManager>.Instance;

    public void OnDonotPopAnyMoreTip() => donotPopAnyMoreChecked = !donotPopAnyMoreChecked;

    protected override void OnEnable()
    {
        base.OnEnable();
        donotPopAnyMoreChecked = Manager.IfPopupDonotPopAnyMore();
        donotPopAnyMoreTip.SetActive(!donotPopAnyMoreChecked);
    }

    protected override void OnDisable()
    {
        if (donotPopAnyMoreChecked)
        {
            Manager.SetPopupDonotPopAnyMore();
        }
    }

    protected override void SwitchArrows(bool hasPrevious, bool hasNext)
    {
        // The whole button fades, so that a bright face does not invite a press that turns no page.
        btnPrev.GetOrAdd<Group>().Alpha = hasPrevious ? 1 : DimmedAlpha;
        btnNext.GetOrAdd<Group>().Alpha = hasNext ? 1 : DimmedAlpha;
    }
}

public sealed class RulesEightBallUI : ModeRulesUI<RulesEightBallManager>;

public sealed class RulesWashGoldUI : ModeRulesUI<RulesWashGoldManager>;
