using static Pool.Engine.Ui;

namespace Pool.Theme;

// Full pages: the backdrop, the header and the body.
public static partial class Kit
{
    public const string PageTitle = "PageTitle";
    public const string PageHeader = "PageHeader";
    public const string PageBody = "PageBody";
    public const string BackButton = "PageBack";

    const string BackdropPicture = "PageBackdrop";
    const string HeaderLeft = "PageHeaderLeft";
    const string HeaderRight = "PageHeaderRight";
    const float HeaderMiddle = 8;

    /// <summary>A background that fills the window and keeps clicks from the pages behind.</summary>
    public static Node Backdrop(Sprite sprite)
    {
        var picture = new Node(BackdropPicture).With(new Image { Sprite = sprite });
        return Cover("", picture).With(new BackdropFit(picture)).Blocking();
    }

    /// <summary>The middle, which always shows: <see cref="Space.PageWidth"/> by <see cref="Space.PageHeight"/>.</summary>
    public static Node SafeArea(params IEnumerable<Node?> children) =>
        Holder("", children).Sized(Space.PageWidth, Space.PageHeight);

    /// <summary>A page with no header, such as a result; its children are placed in the <see cref="SafeArea"/>.</summary>
    public static Node BarePage(Sprite backdrop, params IEnumerable<Node?> children) =>
        Cover("", Backdrop(backdrop), SafeArea(children));

    /// <summary>
    /// A page with a back button and a title. Its children are placed in the body under the header, which is
    /// <see cref="Space.PageWidth"/> by <see cref="Space.BodyHeight"/>.
    /// </summary>
    public static Node Page<T>(string title, Action<T> onBack, params IEnumerable<Node?> children) where T : class => Cover(
        "",
        Backdrop(Backdrops.Hall),
        Holder(PageBody, children).Sized(Space.PageWidth, Space.BodyHeight).At(0, (Space.Large - Space.HeaderHeight) / 2),
        Header(title, onBack));

    public static Node WithBackdrop(this Node page, Sprite backdrop)
    {
        page.Part(BackdropPicture).Require<Image>().Sprite = backdrop;
        return page;
    }

    /// <summary>Adds a home button beside the back button.</summary>
    public static Node WithHome<T>(this Node page, Action<T> onHome, string name = "PageHome") where T : class
    {
        var button = IconButton(name, Icons.Home, onHome);
        page.Part(HeaderLeft).Holding(button);
        button.SiblingIndex = 1;
        return page;
    }

    /// <summary>Adds a question mark after the title.</summary>
    public static Node WithHelp<T>(this Node page, Action<T> onHelp, string name = "PageHelp") where T : class
    {
        page.Part(HeaderLeft).Holding(IconButton(name, Icons.Help, onHelp, size: 64));
        return page;
    }

    /// <summary>Lines up currency bars, or anything else, at the right of the header.</summary>
    public static Node WithCurrencies(this Node page, params IEnumerable<Node?> bars)
    {
        page.Part(HeaderRight).Holding(bars);
        return page;
    }

    static Node Header<T>(string title, Action<T> onBack) where T : class
    {
        var shade = new ShapeStyle { Fill = Brush.Vertical(Palette.Shade(0.85f), Palette.Shade(0.55f)) };
        var left = Row(Space.Medium, IconButton(BackButton, Icons.Back, onBack), Text(PageTitle, title, TextStyles.Title));
        return Holder(
                PageHeader,
                Box("", shade).Stretched(new Insets(0, 0, 0, 2 * HeaderMiddle)),
                Divider(Screen.ReferenceSize.X, Palette.Gold.WithAlpha(0.7f)).Astride(Anchors.Bottom, 0, 2 * HeaderMiddle),
                left.Named(HeaderLeft).Pivoted(Anchors.Left).At(-Space.PageWidth / 2, HeaderMiddle),
                Row(Space.Medium).Named(HeaderRight).Pivoted(Anchors.Right).At(Space.PageWidth / 2, HeaderMiddle))
            .High(Space.HeaderHeight - Space.Tiny).Pinned(Anchors.Top).StretchedAcross();
    }
}
