using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The bubble in which a player's emoji shows for a moment.</summary>
public sealed class EmojiUI : Component
{
    // In the order of the emoji table's ids, from 1.
    static readonly string[] sprites =
        ["smile", "laugh", "cool", "thumbs_up", "surprised", "thinking", "sweat", "cry", "angry", "sleepy", "love", "dizzy"];

    [AutoLink("Emoji")] Image emoji = null!;
    FadeInOut fade = null!;
    bool isHiding;
    int emojiId;
    float duration;

    /// <summary>The bubble hangs from the tip of its tail, which is the origin.</summary>
    public static Node Build(string name)
    {
        var paper = Surfaces.Panel with { Fill = Brush.Vertical(Palette.Text, Palette.Secondary), Edge = null, Radius = 44 };
        var bubble = Holder(
            "",
            Box("", paper).Sized(156, 148).At(0, -90),
            Box("", new() { Fill = Palette.Text, Radius = 5 }).Sized(32).Rotated(45).At(0, -21),
            Picture("Emoji", 126, 126).At(0, -90).Pulsing(0.05f, 0.6f));
        return Holder(name, bubble.PoppingIn(from: 0.3f)).Hidden().With<FadeInOut>().With<EmojiUI>();
    }

    public void Show(int emojiId, float duration)
    {
        Log.Info($"Show emoji {emojiId}, {Node.Name}");
        (isHiding, this.emojiId, this.duration) = (false, emojiId - 1, duration);
        SetupEmojiSprite();
        fade.FadeIn();
    }

    public void Hide()
    {
        isHiding = true;
        fade.FadeOut();
    }

    /// <summary>An unknown emoji leaves the picture as it was.</summary>
    public void SetupEmojiSprite()
    {
        if (sprites.ElementAtOrDefault(emojiId) is { } name)
        {
            emoji.Sprite = HudArt.Emoji(name);
        }
    }

    protected override void OnAttach()
    {
        AutoLinkAttribute.Link(this);
        fade = Node.Require<FadeInOut>();
    }

    protected override void OnUpdate()
    {
        duration -= Clock.DeltaTime;
        if (duration <= 0 && !isHiding)
        {
            Hide();
        }
    }
}
