using Pool.Engine;
using Pool.Framework;
using Pool.Harness;

namespace Pool.Journeys;

/// <summary>
/// Opens every page of the catalogue. A page that needs state, such as a match, gets it from its gallery pictures; any
/// other is opened on an empty stage. The harness fails on an error, an unbound field or a missing asset.
/// </summary>
public class EveryPageTests
{
    public static TheoryData<string> Showings()
    {
        var pictured = Pictures.All.Keys.Select(PageOf).ToHashSet();
        var unpictured = OpenPageCall.AllPages.Except(pictured);
        return [.. Pictures.All.Keys.Concat(unpictured.Select(page => page.ToString()))];
    }

    [Theory]
    [MemberData(nameof(Showings), DisableDiscoveryEnumeration = true)]
    public void A_page_opens_and_draws_cleanly(string showing)
    {
        var page = PageOf(showing);
        using var game = Pictures.All.TryGetValue(showing, out var setUp) ? setUp() : TestGame.Bare().Open(page);

        if (page != PageType.None)
        {
            Assert.Contains(page, UIManager.instance.OpenPages);
            Assert.NotNull(UIManager.instance.GetPage(page)!.Get<BaseWindow>());
        }
        game.Resize(390, 180);
        Renderer.Photograph().Dispose();
        Stage.Root.GetAllInChildren<Animator>().ForEach(PlayEveryState);
    }

    static PageType PageOf(string showing) => Enum.TryParse(showing.Split('-')[0], out PageType page) ? page : PageType.None;

    // Playing a state that is missing, or that animates a missing node, logs an error.
    static void PlayEveryState(Animator animator)
    {
        var named = animator.Clips.SelectMany(clip => new[] { clip.Name, clip.Next }).Concat(animator.Triggers.Values);
        foreach (string state in named.Append(animator.Initial).OfType<string>())
        {
            animator.Play(state);
        }
    }
}
