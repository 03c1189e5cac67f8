using Pool.Cues;
using Pool.Engine;
using Pool.Framework;

namespace Pool.Harness;

// The cue pages.
public sealed partial class TestGame
{
    // Long enough for a row of cards to load and slide in.
    const float CardRowSeconds = 1.2f;

    /// <summary>The cues on the cards of the open page, from left to right.</summary>
    public List<int> CueCards =>
        [.. Stage.Root.GetAllInChildren<StickCardItemSkewUI>().Where(card => card.IsLive).Select(card => card.stickId)];

    /// <summary>The name of the template that the open page's large cue was built from.</summary>
    public string CueOnShow => Path.GetFileNameWithoutExtension(Find<CueStand>().Node.Children.Single().Source!.Address);

    public TestGame WaitForCards(PageType page) => See(page).Run(CardRowSeconds);

    /// <summary>Scrolls the row to a cue's card and clicks it.</summary>
    public TestGame ChooseCue(int stickId)
    {
        var card = Stage.Root.GetAllInChildren<StickCardItemSkewUI>().Single(card => card.IsLive && card.stickId == stickId).Node;
        card.RequireInParents<ScrollView>().CentreOn(card);
        return Step().Click(card);
    }
}
