/*
 * Assembles the node tree shared by the two-player match pages. Build names the mode's header,
 * adds the shared notices, banners, emoji parts and debug panel to the mode's layout, and lets
 * MatchTemplate make the page from the result. It then gives the header and both side parts the
 * sliding behaviours that GamePlayPvp drives. Many of the names set here are the strings that
 * GamePlayPvp's AutoLink fields ask for, so a rename has to be made on both sides.
 */
using PoolGame.D2;
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>A match page with all that a <see cref="GamePlayPvp"/> binds. The mode adds its page component.</summary>
public static class DuelTemplate
{
    public const string KickOffState = "Tips_YourKickOff";

    /// <summary>Banners cross the upper half of the cloth, which leaves the break and the praise in view.</summary>
    public const float BannerY = 130;

    /// <summary>
    /// Equal to GamePlayPvp.TurnChangeSeconds, the wait before the first clock starts. Change both
    /// together, or the banner and the clock fall out of step.
    /// </summary>
    const float KickOffSeconds = 1.4f;
    const float ControlsTravel = 360;
    const float HeaderTravel = 240;
    const float EmojiButtonY = 462;
    const float PanelFootY = PlayerPanel.RowY - PlayerPanel.Height / 2;

    static readonly Vector2 ToastPlace = new(0, -500);

    /// <param name="header">At the page's origin; it holds the two <see cref="PlayerPanel"/>s.</param>
    public static Node Build(Node header, MatchLayout layout)
    {
        header.Named("Header").With(new MoveAwayBehaviour(new(0, HeaderTravel)));
        // The with expression copies the layout, so the caller's own stays as it was; the mode's
        // items are spread in between the shared ones.
        var page = MatchTemplate.Build(layout with
        {
            OverBalls = [.. layout.OverBalls, Holder("DebugDrawContainer").Hidden()],
            Hud = [CountDownAlert.Build(), header, .. layout.Hud],
            Overlays =
            [
                OpponentTurnMask.Build(),
                .. Announcements(),
                .. layout.Overlays,
                .. Emojis(header),
                BotDebug(),
                TextModal.Build(),
            ],
        });
        // The signs differ so that each side leaves by its own edge: 360 to the left here, 360 to
        // the right below.
        page.Part("Left").With(new MoveAwayBehaviour(new(-ControlsTravel, 0)));
        page.Part("Right").With(new MoveAwayBehaviour(new(ControlsTravel, 0)));
        return page;
    }

    static Node[] Announcements() =>
    [
        CornerToast.Build().At(ToastPlace),
        SwitchPlayerView.Build(),
        PvpTurnTip.Build().At(0, BannerY),
        KickOff("OpenStrikeSelf", "你来开球", HudArt.BlueBanner),
        KickOff("OpenStrikeOpponent", "对手开球", HudArt.RedBanner),
        KickOff("OpenStrikeBlue", "蓝方开球", HudArt.BlueBanner),
        KickOff("OpenStrikeRed", "红方开球", HudArt.RedBanner),
    ];

    /// <summary>
    /// The four banners share one state name, which lets ShowOpenStrikeTip play whichever it picks
    /// with the same call.
    /// </summary>
    static Node KickOff(string name, string words, Sprite half) => MatchBanner
        .OneShot(KickOffState, KickOffSeconds, half, Kit.Ball("", 0, 88), Text("", words, MatchBanner.Lettering))
        .Named(name).At(0, BannerY);

    static Node[] Emojis(Node header) =>
    [
        Bubble("EmojiSelf", header.Part("PvpPlayerViewLeft")),
        Bubble("EmojiOpponent", header.Part("PvpPlayerViewRight")),
        Kit.IconButton("EmojiButton", HudArt.Emoji("smile"), (GamePlayPvp page) => page.ShowEmojiPopupUI())
            .At(MatchTemplate.WheelX, EmojiButtonY),
        EmojiPopupUI.Build(new Vector2(MatchTemplate.WheelX + Space.Huge, PanelFootY - Space.Tiny)),
    ];

    /// <summary>
    /// The avatar's X is read once, while the page is being built. The header must therefore
    /// already hold its panels, and stand at the origin for that X to fit the page.
    /// </summary>
    static Node Bubble(string name, Node panel) =>
        EmojiUI.Build(name).At(panel.Part("Avatar").WorldPosition.X, PanelFootY + Space.Tiny);

    // For developers: a button, left hidden, that shows the figures behind the computer's choice.
    static Node BotDebug()
    {
        var panel = Box("DataPanel", Surfaces.Glass, Prototype("DataRow", DataRow).Hidden())
            .Sized(520, 0).Pivoted(Anchors.Bottom);
        return Holder(
            "",
            Holder("BotDebugUI", panel).At(-400, -380).Hidden(),
            Kit.IconButton("TestBotButton", Icons.Gear, (GamePlayPvp page) => page.ToggleBotDebugUI()).At(-800, -480).Hidden());

        static Node DataRow() =>
            Row(Space.Small, Text("Title", "", TextStyles.Tiny), Text("Content", "", TextStyles.Tiny.In(Palette.Text)))
                .Pinned(Anchors.BottomLeft);
    }
}
