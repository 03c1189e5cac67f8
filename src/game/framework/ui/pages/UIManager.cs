using System.Globalization;

namespace Pool.Framework;

/// <summary>
/// Owns every page and popup. It loads a page when it is first opened and from then on only shows and hides it. Each scene
/// has a manager of its own, which takes its pages with it when it goes.
/// </summary>
public sealed partial class UIManager : Component
{
    static UIManager? _instance;

    readonly Dictionary<UIWindowType, Node> m_WindowRootDic = [];
    readonly Dictionary<PageType, PageBean> pages = [];

    /// <summary>The message of the next toast. <see cref="Toast.Show"/> sets it and opens the toast in one call.</summary>
    public string popupText = "";

    static UIManager() => Statics.OnReset(() => _instance = null);

    public static UIManager instance =>
        _instance is { IsDestroyed: false } ? _instance : _instance = Node.Create(nameof(UIManager)).Stretched().Add<UIManager>();

    public Node rootTrans => Node;

    public IEnumerable<PageType> OpenPages => pages.Keys.Where(isOpen);

    public static void BringGoToFront(Node trans) => trans.BringToFront();

    /// <summary>Makes a page cover its layer exactly.</summary>
    public static void NormalizeUI(Node page) => page.Stretched().resetScale();

    /// <summary>Makes a node a layer: drawn by its sorting order, with the tap effect on all that it holds.</summary>
    public static void CreateCanvas(Node go, int sortingOrder) => go.With(new Layer(sortingOrder)).With<ScreenFX>();

    /// <summary>
    /// Shows a page in front of the others on its layer, then calls back. A page that must be loaded first is shown in a
    /// later frame; if it is closed meanwhile, it stays hidden but the callback still runs.
    /// </summary>
    public void OpenPage(PageType pageType, PageOpenedCallback? callback = null) => pages[pageType].Open(callback);

    /// <summary>Hides a page, or destroys it so that its next opening builds a fresh one.</summary>
    public void ClosePage(PageType pageType, bool destroy = false)
    {
        if (destroy)
        {
            pages[pageType].Destroy();
        }
        else
        {
            pages[pageType].Hide();
        }
    }

    public bool isLoad(PageType pageType) => GetPage(pageType) is not null;

    public bool isOpen(PageType pageType) => pages.TryGetValue(pageType, out var bean) && bean.IsOpen;

    /// <summary>The root of a loaded page, open or hidden.</summary>
    public Node? GetPage(PageType pageType) => pages.GetValueOrDefault(pageType)?.Page;

    /// <summary>The page that a node is part of; none if it is part of no page.</summary>
    public PageType PageOf(Node node) => pages.Keys.FirstOrDefault(type => GetPage(type) is { } page && node.IsWithin(page));

    /// <summary>The root of a layer, built on first use. Null for a value that names no layer.</summary>
    public Node? GetTargetWindowRoot(UIWindowType windowType)
    {
        if (!m_WindowRootDic.TryGetValue(windowType, out var root) && Enum.IsDefined(windowType))
        {
            m_WindowRootDic[windowType] = root = BuildLayer((int)windowType);
        }

        return root;
    }

    /// <summary>Places the bare match template under the manager's root, outside the page table.</summary>
    public void ShowGamePlay(PageOpenedCallback callback) => PlaceGamePlay(callback).Forget();

    protected override void OnAttach() => Init();

    void Init()
    {
        foreach (var pageType in OpenPageCall.AllPages)
        {
            pages[pageType] = new PageBean(pageType, OpenPageCall.OpenerOf(pageType), rootTrans);
        }
    }

    async Task PlaceGamePlay(PageOpenedCallback callback)
    {
        var gamePlay = await GameLoader.Instance.Build(OpenPageCall.GamePlayAddress);
        gamePlay.SetParent(rootTrans);
        callback(gamePlay);
    }

    Node BuildLayer(int order)
    {
        var root = new Node(order.ToString(CultureInfo.InvariantCulture));
        UITools.AddChildToTarget(rootTrans, root);
        UITools.FillInCanvas(root);
        root.SiblingIndex = SetItemIndex(rootTrans, order);
        CreateCanvas(root, order);
        return root;
    }

    /// <summary>Where a layer belongs among its siblings. Effects lie there too; their names are not numbers.</summary>
    static int SetItemIndex(Node parent, int order)
    {
        var above = parent.Children.FirstOrDefault(
            child => int.TryParse(child.Name, CultureInfo.InvariantCulture, out var other) && other > order);
        return above?.SiblingIndex ?? parent.Children.Count - 1;
    }
}
