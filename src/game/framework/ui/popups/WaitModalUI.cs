namespace Pool.Framework;

/// <summary>The busy overlay. It blocks clicks at once but stays unseen at first, so that a short wait shows nothing.</summary>
public sealed class WaitModalUI : SpinningNoticeUI
{
    const float UnseenSeconds = 2;

    [AutoLink("TextLoading")] public Label textLoading = null!;

    public override void OnShow() => AppearLate().Forget();

    async Task AppearLate()
    {
        var fade = Node.Require<Group>();
        fade.Alpha = 0;
        await this.WaitSeconds(UnseenSeconds);
        fade.Alpha = 1;
    }
}
