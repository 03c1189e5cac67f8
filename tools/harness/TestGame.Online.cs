using Pool.Framework;
using Pool.Ladder;

namespace Pool.Harness;

// The online road, which no menu starts.
public sealed partial class TestGame
{
    /// <summary>Leaves the main page for the matching page, which then waits for a person.</summary>
    public static void SearchOnline() => UIManager.instance.OpenPage(PageType.MatchUI, page =>
    {
        UIManager.instance.ClosePage(PageType.MainUI);
        page.Require<MatchUI>().MatchOnline().Forget();
    });
}
