using PoolGame;

namespace Pool.Ladder;

/// <summary>
/// What the matching pages share: the two cards, the estimate and their animations, on the tree of
/// <see cref="MatchingLook"/>. When the opponent is found, and what starts then, is each page's own business.
/// </summary>
public abstract class MatchingWindow : BaseWindow
{
    /// <summary>How long the two cards face each other before the game's page opens.</summary>
    protected const float FaceOffSeconds = 2;

    protected readonly float totalMatchingTime = 60;

    protected Node ui_match_success = null!;
    protected Node ui_avatar_info_left = null!;
    protected Node ui_avatar_info_right = null!;
    protected Node ui_avatar_known = null!;
    protected Label ui_time_estimate = null!;
    protected Node ui_matching_text = null!;
    protected Node ui_btn_cancel = null!;

    /// <summary>Whole seconds counted since the page was shown.</summary>
    protected float countdownMatching;

    float tempSum;

    public abstract void OnBtnCancel();

    public void SetTimeEstimate(float matchingTime) => ui_time_estimate.Text = $"预计时间：{(int)(totalMatchingTime - matchingTime)}s";

    public void SetUserInfo(Node card, string? nickname, int userLevel, int avatarIndex) =>
        MatchingLook.FillCard(card, nickname, userLevel, avatarIndex);

    public void PlayMatchingAnim() => Node.Require<Animator>().Play(MatchingLook.MatchingState);

    public void PlayMatchSuccessAnim()
    {
        SoundManager.Instance.PlayPvpMatch();
        Node.Require<Animator>().Play(MatchingLook.SuccessState);
    }

    protected override void OnCreate() => AutoLinkUI();

    protected override void OnDisable() => ui_match_success.SetActive(false);

    /// <summary>The start of every showing: the sound, a fresh count, the player's card and the searching animation.</summary>
    protected async Task BeginSearch()
    {
        SoundManager.Instance.PlaySwitchPage();
        countdownMatching = tempSum = 0;
        SetTimeEstimate(0);
        await SetMatchingUI();
        PlayMatchingAnim();
    }

    /// <summary>Counts this frame. However long it was, the count moves by a second at most.</summary>
    protected void CountFrame()
    {
        tempSum += Clock.DeltaTime;
        if (tempSum >= 1)
        {
            tempSum = 0;
            SetTimeEstimate(++countdownMatching);
        }
    }

    protected async Task SetMatchingUI()
    {
        ShowSearch(true);
        var record = GameData.Instance.data;
        SetUserInfo(ui_avatar_info_left, record.nickname, await PrestigeManager.Instance.GetCurrentLevel(), record.avatarIndex);
    }

    protected void SetMatchSuccessUI(PlayerInfo opponent)
    {
        ShowSearch(false);
        SetUserInfo(ui_avatar_info_right, opponent.name, opponent.prestigeLevel, opponent.avatarIndex);
    }

    void ShowSearch(bool searching)
    {
        ui_btn_cancel.SetActive(searching);
        ui_time_estimate.SetActive(searching);
        ui_matching_text.SetActive(searching);
        ui_avatar_known.SetActive(searching);
        ui_avatar_info_left.SetActive(true);
        ui_avatar_info_right.SetActive(!searching);
    }
}
