namespace Pool.Modes;

/// <summary>One character of the rolling sum.</summary>
public sealed class ResultWashGoldScoreCardItemUI : BaseWindow
{
    /// <summary>Each column says when it has stopped.</summary>
    public const int Columns = 2;

    [AutoLink("FirstScrollNumber")] ScrollNumberItemUI firstScrollNumberItemUI = null!;
    [AutoLink("SecondScrollNumber")] ScrollNumberItemUI secondScrollNumberItemUI = null!;

    public void Init(IReadOnlyList<string> characters, float duration, float delay)
    {
        firstScrollNumberItemUI.Init(characters, duration, delay);
        secondScrollNumberItemUI.Init(characters, duration, delay);
    }

    protected override void OnAttach() => AutoLinkUI();
}
