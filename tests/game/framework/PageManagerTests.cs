/*
 * Drives UIManager and PageNavigationManager through opening, closing, loading and going back.
 * Start gives the pages templates that carry a Probe, which writes its life-cycle calls into
 * steps, while closed collects the pages announced by OnClosePage. Loads finish only as frames are
 * stepped, so a test can act while a page is still loading and then step to see the outcome. xUnit
 * makes a new instance for each test, so both lists start empty.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;

namespace Pool.Tests.Framework;

public class PageManagerTests
{
    const PageType Shop = PageType.ShopUI;
    const PageType Bag = PageType.BagUI;
    const PageType Match = PageType.GamePlayPVPUI;

    readonly List<string> steps = [];
    readonly List<PageType> closed = [];

    static UIManager Pages => UIManager.instance;

    [Fact]
    public void A_page_is_built_once_and_then_only_shown_and_hidden()
    {
        using var game = Start();
        // The second Open finds the page showing and adds no step. Likewise the second ClosePage
        // below announces nothing, so closed holds Shop once.
        game.Open(Shop).Open(Shop);
        Pages.ClosePage(Shop);
        Pages.ClosePage(Shop);
        // The page is already built, so it is shown and the callback runs within this call, with
        // no frame stepped.
        Pages.OpenPage(Shop, _ => steps.Add("callback"));

        Assert.Equal(["create", "init", "show", "close", "show", "callback"], steps);
        Assert.Equal([Shop], closed);
        Assert.Equal(Screen.Size, Pages.GetPage(Shop)!.Size);
    }

    [Fact]
    public void A_destroyed_page_is_built_afresh_in_a_later_frame()
    {
        using var game = Start();
        // Nothing is loaded yet, but a destroying close is announced all the same: this call and
        // the one after Open give the two entries in closed.
        Pages.ClosePage(Match, destroy: true);
        game.Open(Match);
        var first = Pages.GetPage(Match)!;
        Pages.ClosePage(Match, destroy: true);
        Pages.OpenPage(Match);

        Assert.True(first.IsDestroyed);
        // OpenPage does not rebuild within the call; the page is there one frame later.
        Assert.False(Pages.isLoad(Match));
        Assert.True(game.Step().IsOpen(Match));
        Assert.Equal([Match, Match], closed);
    }

    [Fact]
    public void Layers_keep_their_order_and_the_page_opened_last_is_in_front()
    {
        using var game = Start();
        // This node sits directly under the root, beside the layers, and must stay behind them.
        Node.Create("an effect", Pages.rootTrans);
        // Five different pages make four layers, as Shop and Bag share Normal. Opening Shop again
        // moves it in front of Bag, but WaitModalUI still takes the hit although it was opened
        // earlier: the layer counts before the order of opening.
        game.Open(PageType.PopupUI).Open(Shop).Open(PageType.WaitModalUI).Open(PageType.EditNamePopupUI).Open(Bag).Open(Shop);

        Assert.Equal(["an effect", "0", "20", "50", "60"], Pages.rootTrans.Children.Select(child => child.Name));
        Assert.Equal([Bag, Shop], Pages.GetTargetWindowRoot(UIWindowType.Normal)!.Children.Select(Pages.PageOf));
        Assert.Equal(PageType.WaitModalUI, Pages.PageOf(HitTest.At(default)!));
    }

    [Fact]
    public void Every_open_made_during_a_load_gets_its_callback()
    {
        using var game = Start();
        // Both requests fall in one load, so the page is created and shown once, and the callbacks
        // follow in the order of the requests.
        Pages.OpenPage(Shop, _ => steps.Add("first"));
        Pages.OpenPage(Shop, _ => steps.Add("second"));
        game.Step(3);

        Assert.Equal(["create", "init", "show", "first", "second"], steps);
    }

    /// <summary>
    /// A plain close during the load lets it finish but leaves the page hidden (loaded, not open).
    /// A destroying close discards the page. A later open overrides either, so both reopen rows end
    /// loaded and open.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, true, true)]
    [InlineData(true, true, true, true)]
    public void The_last_request_made_during_a_load_holds(bool destroy, bool reopen, bool loaded, bool open)
    {
        using var game = Start();
        Pages.OpenPage(Shop);
        Pages.ClosePage(Shop, destroy);
        if (reopen)
        {
            Pages.OpenPage(Shop);
        }
        game.Step(3);

        Assert.Equal((loaded, open), (Pages.isLoad(Shop), Pages.isOpen(Shop)));
        Assert.Equal(open, steps.Contains("show"));
    }

    [Fact]
    public void A_failed_load_is_logged_and_may_be_retried()
    {
        using var game = Start();
        string address = OpenPageCall.AddressOf(Shop);
        // Without a template at the address the load fails. The callback of that failed open is
        // dropped: it does not run even when the retry succeeds.
        Assets.Replace(address, null);
        Pages.OpenPage(Shop, _ => steps.Add("callback"));
        game.Allow(address).Step(3);
        Assert.Contains(game.Logged, line => line.Contains($"There is no template at {address}"));

        Serve(Shop);
        game.Open(Shop);
        Assert.Equal(["create", "init", "show"], steps);
    }

    [Fact]
    public void A_page_still_loading_when_its_scene_goes_never_appears()
    {
        using var game = Start();
        Pages.OpenPage(Shop, _ => steps.Add("callback"));
        // Destroys the manager's own node while the load is pending. The page must not even be
        // created, so steps stays empty, and the whole stage is searched for a Probe.
        Pages.Node.Destroy();
        game.Step(3);

        Assert.Empty(steps);
        Assert.Empty(Stage.Root.GetAllInChildren<Probe>());
    }

    [Fact]
    public void Going_back_retraces_the_stack_and_ends_at_the_main_page()
    {
        using var game = Start();
        game.Open(Match);
        // The stack keeps duplicates: two pushes of Shop are retraced as two visits.
        PageNavigationManager.Instance.PushPage(Shop);
        PageNavigationManager.Instance.PushPage(Shop);
        game.Find<Probe>().SwitchTo(Bag);
        // No frame has passed since the switch, so Match stays open until Bag has loaded.
        Assert.Equal([Match], Pages.OpenPages);

        // Each round lets the load finish, checks that one page is open, then goes back. Bag was
        // switched to, the two Shops come off the stack, and the empty stack leads to MainUI.
        foreach (var expected in new[] { Bag, Shop, Shop, PageType.MainUI })
        {
            game.Step(3);
            Assert.Equal([expected], Pages.OpenPages);
            game.Find<Probe>().GoBack();
        }
        // Leaving Match by SwitchTo unloaded it instead of only hiding it.
        Assert.False(Pages.isLoad(Match));
    }

    [Fact]
    public void A_page_gets_one_press_a_showing_and_its_listeners_go_with_it()
    {
        using var game = Start();
        var page = game.Open(Shop).Find<Probe>();
        // The first broadcast reaches both listeners. The second comes while the page is hidden
        // and reaches only the one from Listen. The third follows the destruction and reaches
        // neither, which leaves 2 and 1.
        int always = 0, whileShown = 0;
        page.Listen(CustomEventType.OnChangeCoin, () => always++);
        page.ListenUntilHidden(CustomEventType.OnChangeCoin, () => whileShown++);
        Assert.Equal((true, false), (page.FirstPress(), page.FirstPress()));
        EventCenter.Broadcast(CustomEventType.OnChangeCoin);

        page.CloseOwnPage();
        // A hidden page refuses a press; showing it again allows one more.
        Assert.False(page.FirstPress());
        EventCenter.Broadcast(CustomEventType.OnChangeCoin);
        game.Open(Shop);
        Assert.True(page.FirstPress());

        Pages.ClosePage(Shop, destroy: true);
        EventCenter.Broadcast(CustomEventType.OnChangeCoin);
        Assert.Equal((2, 1), (always, whileShown));
    }

    TestGame Start()
    {
        var game = TestGame.Bare();
        foreach (var page in OpenPageCall.AllPages)
        {
            Serve(page);
        }
        EventCenter.AddListener<PageType>(CustomEventType.OnClosePage, closed.Add);
        return game;
    }

    /// <summary>
    /// The factory makes a new node and Probe for each build, all writing to the test's one steps
    /// list. Calling this again for a page makes a failed load work.
    /// </summary>
    void Serve(PageType page)
    {
        string address = OpenPageCall.AddressOf(page);
        Assets.Replace(address, new Template(address, () => new Node().Blocking().With(new Probe(steps))));
    }

    sealed class Probe(List<string> steps) : BaseWindow
    {
        public override void InitProperty() => steps.Add("init");

        public override void OnShow() => steps.Add("show");

        public override void OnClose() => steps.Add("close");

        protected override void OnCreate() => steps.Add("create");
    }
}
