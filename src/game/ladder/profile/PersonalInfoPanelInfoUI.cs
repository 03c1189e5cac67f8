namespace Pool.Ladder;

/// <summary>The profile's info tab.</summary>
public sealed class PersonalInfoPanelInfoUI : PlayerIdentityUI
{
    [AutoLink("CurrentLevelText")] Label currentLevelText = null!;
    [AutoLink("TextLength")] Label textLength = null!;

    public async Task SetCurrentLevelText()
    {
        if (await PrestigeManager.Instance.GetCurrentPrestigeData() is { } level)
        {
            currentLevelText.Text = $"{level.Id}";
        }
    }

    protected override void ShowSignature()
    {
        signdesc.Text = PersonalInfoManager.ShownSignature();
        textLength.Text = $"{PersonalInfoManager.ShownSignature(ifEmpty: "").Length}/{PersonalInfoManager.Instance.MaxLenSign}";
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetCurrentLevelText().Forget();
    }
}
