/*
 * Drives one player's panel, whose template may hold a row of balls, a row of stars or neither.
 * Attaching collects whichever parts exist, and the methods for missing ones then do nothing.
 * Balls are filled for a whole group and emptied one at a time, while stars start hidden and are
 * lit one at a time.
 */
using Pool.Presentation;

namespace PoolGame;

/// <summary>The panel of one of two players: who it is, whether it is to play, its clock, and its balls or stars.</summary>
public sealed class PvpPlayerView : Component
{
    const int FirstSolid = 1;
    const int FirstStripe = BallCode.Black + 1;

    [AutoLink("NameText")] public Label nameText = null!;

    [AutoLink("Glow")] Node glow = null!;
    [AutoLink("AvatarHighlight")] Node avatarHighlight = null!;
    [AutoLink("VipLevel")] Label vipLevel = null!;
    [AutoLink("Avatar")] Image avatar = null!;
    ProgressUI? progress;

    public HudBallView[] Balls { get; private set; } = [];

    public Image[] Stars { get; private set; } = [];

    public void SetName(string? name) => nameText.Text = name ?? "";

    public void SetVipLevel(int level) => vipLevel.Text = $"等级:{level}";

    public void SetAvatar(int avatarIndex) => GameData.Instance.SetUserAvatar(avatar, avatarIndex);

    public void SetCountdownProgress(float share) => progress?.Progress = share;

    public void ShowCountdownTip() => progress?.ShowTip();

    public void HideCountdownTip() => progress?.HideTip();

    public void PlayBreathTween() => ShowAsPlaying(true);

    public void StopBreathTween() => ShowAsPlaying(false);

    /// <summary>Fills the row with the seven balls of a group.</summary>
    public void ActivatePocketedBalls(BallType ballType)
    {
        int first = ballType == BallType.EightStriped ? FirstStripe : FirstSolid;
        for (int i = 0; i < Balls.Length; i++)
        {
            // Place i holds the group's first code plus i, the order on which AddPocketedBall
            // relies.
            Balls[i].Code = first + i;
        }
    }

    /// <summary>
    /// Empties the potted ball's place. Code 3 gives 3 - 1 = place 2, and so does FirstStripe + 2,
    /// because the panel's own group is not checked: pass only codes of that group. An index
    /// outside the row is ignored.
    /// </summary>
    public void AddPocketedBall(int code) =>
        Balls.ElementAtOrDefault(code - (code >= FirstStripe ? FirstStripe : FirstSolid))?.Code = 0;

    public void ClearStars() => Array.ForEach(Stars, star => star.SetActive(false));

    /// <summary>
    /// Lights the first star that is still hidden; when none is left, nothing changes.
    /// </summary>
    public void AddStar() => Array.Find(Stars, star => !star.Node.ActiveSelf)?.SetActive(true);

    protected override void OnAttach()
    {
        AutoLinkAttribute.Link(this);
        progress = Node.GetInChildren<ProgressUI>();
        // A missing row gives an empty array rather than null, so the loops and lookups above need
        // no check.
        Balls = [.. Node.FindDeep("ProgressView/Balls")?.GetAllInChildren<HudBallView>() ?? []];
        Stars = [.. Node.FindDeep("StarsContainer/Stars")?.GetAllInChildren<Image>() ?? []];
    }

    /// <summary>
    /// The template's stars are built visible, so they are hidden here; a star added before the
    /// start is hidden too.
    /// </summary>
    protected override void OnStart() => ClearStars();

    void ShowAsPlaying(bool isPlaying)
    {
        glow.SetActive(isPlaying);
        avatarHighlight.SetActive(isPlaying);
    }
}
