/*
 * Puts the kit on show as one scene: a column of side tabs at the left, one section at the right,
 * and two overlays that start hidden. Build makes the whole tree once, with all sections in it;
 * after that, clicks call methods of the KitSheet component, which only show, hide or relabel
 * nodes. Those methods find their targets by name with Part, which throws if the name is gone, so
 * names given in the builders and names looked up here must change together.
 */
using static Pool.Engine.Ui;

namespace Pool.Theme;

/// <summary>A page that shows every piece of the kit and answers the mouse.</summary>
public sealed class KitSheet : Component
{
    public const string SceneName = "KitSheet";

    const string PopupName = "Popup";
    const string PrizeName = "Prize";
    const int CoinsPerClick = 100;

    /// <summary>
    /// An entry's index ties its tab, section and backdrop together through the names Tab0,
    /// Section0 and so on. Icons, backdrops and nodes are functions, so they are fetched or built
    /// when called and not when this table is.
    /// </summary>
    static readonly (string Title, Func<Sprite> Icon, Func<Sprite> Backdrop, Func<Node> Build)[] Sections =
    [
        ("控件", () => Icons.Gear, () => Backdrops.Hall, KitSheetSections.Controls),
        ("卡片", () => Icons.Cue, () => Backdrops.HallEmerald, KitSheetSections.Cards),
        ("列表", () => Icons.Tasks, () => Backdrops.HallViolet, KitSheetSections.Lists),
        ("图标", () => Icons.Diamond, () => Backdrops.Wall, KitSheetSections.Pictures),
        ("舞台", () => Icons.Trophy, () => Backdrops.Stage, KitSheetSections.Victory),
    ];

    int coins;
    int amount = 1;

    public void ShowSection(int chosen)
    {
        // An index outside the table throws here, before any tab or section has changed.
        Node.WithBackdrop(Sections[chosen].Backdrop());
        for (int i = 0; i < Sections.Length; i++)
        {
            Kit.SelectTab(Node.Part($"Tab{i}"), i == chosen);
            Node.Part($"Section{i}").SetActive(i == chosen);
        }
    }

    public void OpenPopup() => ShowOverlay(PopupName);

    public void OpenPrize() => ShowOverlay(PrizeName);

    /// <summary>
    /// The label starts at "0" like the field, so the first click shows 100 and the second 200.
    /// </summary>
    public void AddCoins() => Node.Part("Coins").Require<Label>().Text = $"{coins += CoinsPerClick}";

    /// <summary>
    /// The amount stops at 1: a step of -1 from 1 gives Math.Max(1, 0), which is 1 again.
    /// </summary>
    public void Step(int by) => Node.Part("Count").Require<Label>().Text = $"{amount = Math.Max(1, amount + by)}";

    /// <summary>
    /// Build leaves each section shown and each tab unselected; this call brings them into step.
    /// </summary>
    protected override void OnCreate() => ShowSection(0);

    [Scene(SceneName)]
    static Node Build() => Kit.Page(
            "样式一览",
            (KitSheet sheet) => sheet.ShowSection(0),
            [
                Column(Space.Small, Sections.Index().Select(entry => SectionTab(entry.Index))).Pinned(Anchors.TopLeft, 0, -10),
                .. Sections.Select((section, i) => section.Build().Named($"Section{i}").Pinned(Anchors.Right).FadingIn()),
            ])
        .WithHome((KitSheet sheet) => sheet.ShowSection(0))
        .WithHelp((KitSheet sheet) => sheet.OpenPopup())
        .WithCurrencies(
            Kit.CurrencyBar("", Icons.Coin, "Coins", (KitSheet sheet) => sheet.AddCoins()),
            Kit.CurrencyBar("", Icons.Diamond),
            Kit.CurrencyBar("", Icons.HappyCoin))
        .Holding(Purchase().Named(PopupName).Hidden(), Prize().Named(PrizeName).Hidden())
        .Named(SceneName)
        .With<KitSheet>();

    /// <summary>
    /// The lambda captures the parameter, so each tab keeps its own index.
    /// </summary>
    static Node SectionTab(int index) => Kit.SideTab($"Tab{index}", Sections[index].Title, Sections[index].Icon())
        .OnClick((KitSheet sheet) => sheet.ShowSection(index));

    static Node Purchase() => Kit.Popup(
        "购买",
        onClose: (KitSheet sheet) => sheet.ShowOverlay(null),
        Kit.Well("", 820, 220, Row(
            Space.Large,
            Kit.GoodsTile("", 170, rarity: 4, Icons.Chest),
            Column(
                Space.Tiny,
                Text("", "球房宝箱", TextStyles.Heading.Left()).Wide(540),
                Text("", "装满金币和养成材料的宝箱，偶尔还藏着一支好球杆。", TextStyles.Caption.Left()).Wide(540)))),
        Kit.Stepper("Count", (KitSheet sheet) => sheet.Step(-1), (KitSheet sheet) => sheet.Step(1)),
        Row(
            Space.Large,
            Kit.PlainButton("", "取消", (KitSheet sheet) => sheet.ShowOverlay(null)),
            Kit.TextButton("", "300", Tone.Gold, icon: Icons.Coin).OnClick((KitSheet sheet) => sheet.OpenPrize())));

    static Node Prize() => Kit.Overlay(
            Kit.Shine("", 1000),
            Kit.Ribbon("", "恭喜获得").At(0, 270),
            Row(
                Space.Large,
                Kit.GoodsTile("", 190, 3, Icons.Coin, "800").PoppingIn(0.15f),
                Kit.GoodsTile("", 190, 5, Icons.Diamond, "60").PoppingIn(0.25f),
                Kit.GoodsTile("", 190, 4, Icons.Gift, "1").PoppingIn(0.35f)),
            Kit.PrimaryButton("", "收下", (KitSheet sheet) => sheet.ShowOverlay(null)).At(0, -270))
        .Holding(Kit.Confetti(""));

    /// <summary>
    /// Shows at most one overlay, since each is compared with the same name. Null matches neither
    /// and closes both; opening the prize from the purchase popup closes that popup.
    /// </summary>
    void ShowOverlay(string? name)
    {
        Node.Part(PopupName).SetActive(name == PopupName);
        Node.Part(PrizeName).SetActive(name == PrizeName);
    }
}
