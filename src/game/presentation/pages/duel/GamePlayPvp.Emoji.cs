using Pool.Presentation;

namespace PoolGame.D2;

// The emoji button, its picker and the two bubbles. Nothing is sent to another device.
public abstract partial class GamePlayPvp
{
    const float EmojiSeconds = 1.5f;
    const float EmojiButtonSeconds = 0.3f;

    [AutoLink("EmojiButton")] protected Node emojiButton = null!;
    [AutoLink("EmojiPopup")] protected Node emojiPopup = null!;
    [AutoLink("EmojiSelf")] protected EmojiUI emojiSelf = null!;
    [AutoLink("EmojiOpponent")] protected EmojiUI emojiOpponent = null!;

    /// <summary>Whether the computer answers with an emoji now and then.</summary>
    protected bool isFakeEmojiEnabled = true;

    /// <summary>Whether it answers every time.</summary>
    protected bool forceFakeEmoji;

    public void ShowEmojiPopupUI()
    {
        emojiButton.TweenScale(0, EmojiButtonSeconds);
        emojiPopup.SetActive(true);
        SoundManager.Instance.PlayBtnClick();
    }

    protected void FakeEmojiReceived(int emojiId)
    {
        if (forceFakeEmoji || (isFakeEmojiEnabled && Rng.Value > 0.5f))
        {
            OnEmojiReceived(emojiId);
        }
    }

    // The listeners go with the page.
    void SetupEmojiSystem()
    {
        this.Listen(CustomEventType.OnCloseEmojiPopup, CloseEmojiPopupUI);
        this.Listen<int>(CustomEventType.EmojiSent, OnEmojiSent);
        this.Listen<int>(CustomEventType.EmojiReceived, OnEmojiReceived);
    }

    void CloseEmojiPopupUI()
    {
        emojiButton.TweenScale(1, EmojiButtonSeconds);
        SoundManager.Instance.PlayBtnClick();
    }

    void OnEmojiSent(int emojiId) => emojiSelf.Show(emojiId, EmojiSeconds);

    void OnEmojiReceived(int emojiId) => emojiOpponent.Show(emojiId, EmojiSeconds);
}
