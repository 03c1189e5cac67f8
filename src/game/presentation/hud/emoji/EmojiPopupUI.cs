/*
 * Builds and runs a popup grid of emojis that grows from one corner and shrinks back into it.
 * Creation starts loading the icons in the background, and each enabling restarts the growth from
 * nothing. Picking an emoji broadcasts its id and then closes the box by the same path as a click
 * outside it. The node is deactivated, and the closing announced, only when the shrink has
 * finished.
 */
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The emoji picker of a two-player page. A click anywhere beside its box closes it.</summary>
public sealed class EmojiPopupUI : BaseWindow
{
    const float ScaleSeconds = 0.3f;
    const float EmojiSize = 118;
    const int Columns = 4;

    [AutoLink("btn_close_emoji")] Button btn_close_emoji = null!;
    [AutoLink("emoji_box")] Node emoji_box = null!;
    /// <summary>
    /// True from the start of the shrink until it completes, so that a second close request cannot
    /// restart it.
    /// </summary>
    bool isClosing;

    /// <param name="corner">Where the box's upper right corner is, and where it grows from.</param>
    public static Node Build(Vector2 corner)
    {
        var layout = new GridLayout(Columns, new Vector2(EmojiSize), new Vector2(Space.Small)) { Padding = Space.Medium };
        var opaque = Brush.Vertical(Palette.PanelTop, Palette.PanelBottom);
        var ground = Surfaces.Panel with { Fill = opaque, Edge = Surfaces.GoldEdge };
        var box = Laid(layout).Named("emoji_box").With(new Shape(ground));
        // The full-page button comes before the box and so lies behind it; the box blocks clicks,
        // so that one between two icons does not close the picker.
        return Cover(
                "EmojiPopup",
                Cover("btn_close_emoji").OnClick((EmojiPopupUI picker) => picker.CloseEmojiBox()),
                box.Blocking().Pivoted(Anchors.TopRight).At(corner))
            .Hidden().With<EmojiPopupUI>();
    }

    /// <summary>
    /// The outside button becomes active only once the box is full size, so a click beside it
    /// during the 0.3 s growth does not reach that button.
    /// </summary>
    public void ShowEmojiBox() => emoji_box.TweenScale(1, ScaleSeconds).OnComplete(() => btn_close_emoji.SetActive(true));

    public void CloseEmojiBox()
    {
        if (isClosing)
        {
            return;
        }

        isClosing = true;
        // A growth still running would work against the shrink on the same scale.
        emoji_box.KillTweens();
        emoji_box.TweenScale(0, ScaleSeconds).OnComplete(() =>
        {
            isClosing = false;
            SetActive(false);
            EventCenter.Broadcast(CustomEventType.OnCloseEmojiPopup);
        });
    }

    public async Task RefreshEmojiData()
    {
        // Each icon is awaited before the next is requested, which keeps the buttons in table
        // order. They appear one by one, possibly after the window is already open.
        foreach (var row in (await EmojiDataMgr.GetInstance()).dataArr)
        {
            var icon = await GameLoader.Instance.LoadEmojiIcon(row.Id);
            emoji_box.Holding(Kit.Icon($"Emoji{row.Id}", icon, EmojiSize).Pressable((EmojiPopupUI picker) => picker.Send(row.Id)));
        }
    }

    protected override void OnCreate()
    {
        AutoLinkUI();
        RefreshEmojiData().Forget();
    }

    protected override void OnEnable()
    {
        // The scale must be 0 before the growth starts, or a reopened box would not grow from its
        // corner.
        isClosing = false;
        emoji_box.SetScale(0);
        ShowEmojiBox();
        btn_close_emoji.SetActive(false);
        SoundManager.Instance.PlayEmojiPopup();
    }

    void Send(int emojiId)
    {
        Log.Info($"Emoji clicked: {emojiId}");
        EventCenter.Broadcast(CustomEventType.EmojiSent, emojiId);
        CloseEmojiBox();
    }
}
