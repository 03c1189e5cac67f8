namespace Pool.Ladder;

/// <summary>The name card beside the profile's tabs.</summary>
public sealed class PersonalInfoWorkCardUI : PlayerIdentityUI
{
    protected override void ShowSignature() =>
        signdesc.Text = PersonalInfoManager.Instance.PaddingStart + PersonalInfoManager.ShownSignature();
}
