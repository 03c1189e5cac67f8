using static Pool.Engine.Ui;

namespace Pool.Cues;

/// <summary>The scrolling row of cards at the foot of a cue page.</summary>
static class CardRow
{
    public const float Height = 330;

    const float Margin = 14;
    const float MostFade = 72;
    const string EmptySlots = "emptySlots";
    const string SlideState = "StickCardsSlider";
    const float SlideSeconds = 0.45f;
    const float SlotFading = 0.16f;
    const float FaintestSlot = 0.3f;

    /// <summary>The scroll view "stickCardsSlider" in a window that hides it while it slides in.</summary>
    public static Node Build(float width, float slideFrom = 0)
    {
        // The card that the row's end cuts lies in a fade as deep as the room left after the whole cards, and as much room
        // follows the last card, so that it is whole when the row is scrolled to its end.
        float cardWidth = SkewCardTemplates.Size.X;
        float fade = Math.Min(MostFade, (width - Margin) % cardWidth);
        var cards = Laid(new LineLayout(Axis.Horizontal, 0) { Padding = new Insets(Margin, 0, Math.Max(Margin, fade), 0) });
        var slide = new AnimationClip(SlideState, SlideSeconds).X("", (0, slideFrom), (SlideSeconds, 0));
        var view = Kit.ScrollArea("stickCardsSlider", width, Height, cards, Axis.Horizontal).FadingEnds(Margin, fade)
            .With(new Animator(slide));
        var slots = Holder(EmptySlots, Enumerable.Range(0, (int)(width / SkewCardTemplates.Size.X)).Select(EmptySlot));
        return Holder("", slots.Stretched(), view).Sized(width, Height).With<Mask>();
    }

    /// <summary>Hidden cards included.</summary>
    public static List<StickCardItemSkewUI> Cards(this ScrollView row) => row.Content.GetAllInChildren<StickCardItemSkewUI>();

    /// <summary>Shows the cards of these cues, in this order, and hides the rest. Outlines fill the room that is left.</summary>
    public static void ShowOnly(this ScrollView row, List<SticksDataBean> cues)
    {
        Util.HideAllChildren(row.Content);
        var cards = row.Cards();
        foreach (var (position, cue) in cues.Index())
        {
            if (cards.Find(card => card.stickId == cue.Id) is { } found)
            {
                found.SetActive(true);
                found.Node.SiblingIndex = position;
            }
        }

        foreach (var (position, slot) in row.Node.Parent!.Part(EmptySlots).Children.Index())
        {
            slot.SetActive(position >= cues.Count);
        }
    }

    public static void ScrollToTop(this ScrollView row) => row.ScrollTo(0);

    public static void SlideIn(this ScrollView row) => row.Node.Require<Animator>().Play(SlideState);

    /// <summary>Makes a tap on the card choose its cue, unless that is chosen already.</summary>
    public static void ChooseOnTap(this StickCardItemSkewUI card, Action<int> onChosen)
    {
        var button = card.Node.GetOrAdd<Button>();
        button.RemoveAllListeners();
        button.Clicked += () =>
        {
            if (PageNavigationManager.Instance.previewStickId != card.stickId)
            {
                PageNavigationManager.Instance.previewStickId = card.stickId;
                SoundManager.Instance.PlayBtnClick();
                onChosen(card.stickId);
            }
        };
    }

    /// <summary>Shows the child at that position, or a new instance of the template when there are no more.</summary>
    public static T Reuse<T>(this Node parent, int position, Template template) where T : Component
    {
        var child = parent.Children.ElementAtOrDefault(position) ?? template.Instantiate(parent);
        child.SetActive(true);
        return child.Require<T>();
    }

    // Each slot is fainter than the one before, so that the empty end of the row recedes.
    static Node EmptySlot(int position) => Picture("", CuePageArt.CardSlot)
        .Sized(SkewCardTemplates.Size).Pinned(Anchors.Left, Margin + position * SkewCardTemplates.Size.X)
        .Faded(Math.Max(FaintestSlot, 1 - SlotFading * position)).Hidden();
}
