/*
 * Drives the labels, animators and coins of the wash-gold header. The setters store a value and
 * refresh its labels, except that the purse setters only set a target, towards which OnUpdate
 * counts. PlayCoinFly starts the whole stream, and each coin that lands triggers the glow at the
 * receiving purse. The scoreboard's result clip comes back through WashGoldWinScoreView as
 * OnShowResultScore, followed by a winning or losing sound.
 */
using Pool.Frontend;
using Pool.Modes;
using PoolGame.D2;

namespace Pool.Presentation;

/// <summary>The two purses, the shot's score as stake x A x B, and the coins that fly between the players.</summary>
public sealed class HeaderWashGold : Component
{
    /// <summary>Seconds in which a purse counts to its new balance.</summary>
    public const float COINS_DUR = 0.5f;

    [AutoLink("ScoreText")] public Node scoreText = null!;
    [AutoLink("WinScore")] public Animator winScoreAnim = null!;
    [AutoLink("Flash")] public Animator FlashAnim = null!;

    [AutoLink("SelfCoinsText")] Label selfCoinsText = null!;
    [AutoLink("OpponentCoinsText")] Label opponentCoinsText = null!;
    [AutoLink("SelfBasePointText")] Label selfBasePointText = null!;
    [AutoLink("SelfMultiplyerAText")] Label selfMultiplyerAText = null!;
    [AutoLink("SelfMultiplyerBText")] Label selfMultiplyerBText = null!;
    [AutoLink("OpponentBasePointText")] Label opponentBasePointText = null!;
    [AutoLink("OpponentMultiplyerAText")] Label opponentMultiplyerAText = null!;
    [AutoLink("OpponentMultiplyerBText")] Label opponentMultiplyerBText = null!;
    [AutoLink("CoinFlyContainer")] Node coinFlyContainer = null!;
    [AutoLink("CoinEffectLeft")] Animator coinEffectLeft = null!;
    [AutoLink("CoinEffectRight")] Animator coinEffectRight = null!;

    long selfCoins, opponentCoins;
    long targetSelfCoins, targetOpponentCoins;
    long basePoint = 1000;
    int multiplyerA;
    /// <summary>
    /// One clock serves both purses: setting either target restarts it, and a purse still counting
    /// goes on from the number it shows.
    /// </summary>
    float coinsTime;
    List<CoinFly> coinFlies = [];
    bool isCoinFlyToSelf;

    /// <summary>The scoreboard's result clip has come to the moment at which the shot's worth is shown.</summary>
    public event Action? OnShowResultScore;

    /// <summary>
    /// Either negative value marks a loss. The B factor has no part in this, which is why
    /// SetMultiplyerB does not repaint the labels.
    /// </summary>
    bool IsLosing => multiplyerA < 0 || basePoint < 0;

    /// <summary>
    /// A balance below zero is shown as 0.
    /// </summary>
    public void SetSelfCoins(long n) => (targetSelfCoins, coinsTime) = (Math.Max(n, 0), 0);

    public void SetOpponentCoins(long n) => (targetOpponentCoins, coinsTime) = (Math.Max(n, 0), 0);

    public void SetBasePoint(long n)
    {
        basePoint = n;
        selfBasePointText.Text = opponentBasePointText.Text = CoinText.Grouped(n);
        SetupTextColor();
    }

    public void SetMultiplyerA(int n)
    {
        multiplyerA = n;
        ShowFactor(n, selfMultiplyerAText, opponentMultiplyerAText);
        SetupTextColor();
    }

    public void SetMultiplyerB(int n) => ShowFactor(n, selfMultiplyerBText, opponentMultiplyerBText);

    public void PlayCoinFly(bool toSelf)
    {
        isCoinFlyToSelf = toSelf;
        // The coins fly only from left to right in their own space, so the container is turned
        // round to send them to the left-hand purse, the player's own.
        coinFlyContainer.Tilt = new Vector2(0, toSelf ? 180 : 0);
        foreach (var coin in coinFlies)
        {
            coin.Randomize();
            coin.Play();
        }
    }

    public void OnRulesButtonClick() => RulesTextsManager.Show("洗金模式规则", RulesTextsManager.LoadRulesTextWashGold);

    protected override void OnCreate()
    {
        // The links must be set first, because the lines below use coinFlyContainer and
        // winScoreAnim.
        AutoLinkAttribute.Link(this);
        coinFlies = coinFlyContainer.GetAllInChildren<CoinFly>();
        coinFlies.ForEach(coin => coin.OnReachEnd += PlayCoinEffect);
        winScoreAnim.Node.Require<WashGoldWinScoreView>().OnShowResultScore += EmitOnShowResultScore;
    }

    protected override void OnUpdate() => UpdateCoinsCount();

    /// <summary>
    /// Writes one factor on both sides' labels. A factor of 0 hides them, so the product shows no
    /// empty term.
    /// </summary>
    static void ShowFactor(int n, params ReadOnlySpan<Label> labels)
    {
        foreach (var label in labels)
        {
            label.Text = CoinText.Times(n);
            label.SetActive(n != 0);
        }
    }

    static void Paint(Brush gradient, params ReadOnlySpan<Label> labels)
    {
        foreach (var label in labels)
        {
            label.Style = label.Style with { Gradient = gradient };
        }
    }

    /// <summary>
    /// Closes the given share of the gap that is left, not of the whole gap, so the count is quick
    /// at first. From 0 to 1000, a share of 0.25 shows 250, and a following share of 0.5 takes half
    /// of the remaining 750 and shows 625. A share of 1 lands exactly on the target, whatever was
    /// rounded before.
    /// </summary>
    static void CountTowards(ref long shown, long target, double share, Label label)
    {
        if (shown != target)
        {
            shown = target - (long)((target - shown) * (1 - share));
            label.Text = CoinText.Grouped(shown);
        }
    }

    void UpdateCoinsCount()
    {
        // The update that carries the clock past COINS_DUR still runs with a share of 1, so both
        // purses reach their targets before this return takes effect.
        if (coinsTime > COINS_DUR)
        {
            return;
        }

        coinsTime += Clock.DeltaTime;
        float share = MathEx.Clamp01(coinsTime / COINS_DUR);
        CountTowards(ref selfCoins, targetSelfCoins, share, selfCoinsText);
        CountTowards(ref opponentCoins, targetOpponentCoins, share, opponentCoinsText);
    }

    void SetupTextColor()
    {
        // A loss paints both sides red; otherwise the player's side is yellow and the opponent's
        // grey.
        var (self, opponent) = IsLosing
            ? (FloatingMultiplyer.gradRed, FloatingMultiplyer.gradRed)
            : (FloatingMultiplyer.gradYellow, FloatingMultiplyer.gradGrey);
        Paint(self, selfBasePointText, selfMultiplyerAText, selfMultiplyerBText);
        Paint(opponent, opponentBasePointText, opponentMultiplyerAText, opponentMultiplyerBText);
    }

    /// <summary>
    /// Runs once for each coin that lands, so one stream sets the trigger many times.
    /// </summary>
    void PlayCoinEffect() => (isCoinFlyToSelf ? coinEffectLeft : coinEffectRight).SetTrigger("Show");

    void EmitOnShowResultScore()
    {
        // The listener puts the shot's worth in place of the stake, and the sound goes by that.
        OnShowResultScore?.Invoke();
        if (IsLosing)
        {
            SoundManager.Instance.PlayScoreLoseCalculate();
        }
        else
        {
            SoundManager.Instance.PlayScoreWinCalculate();
        }
    }
}
