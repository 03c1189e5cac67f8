/*
 * Writes the gold-shot figures into their labels. Most setters change the text at once, but
 * SetCoinsCount only stores a target, and OnUpdate moves the shown coins towards it.
 */
using Pool.Frontend;

namespace Pool.Presentation;

/// <summary>Gold shot's figures. The coins count up to their new total.</summary>
public sealed class HeaderGoldShot : Component
{
    /// <summary>
    /// The step of one update: going from 0 to 12 shows 5, 10 and then 12.
    /// </summary>
    const int CoinsPerFrame = 5;

    [AutoLink("Multiplyer")] Label multiplyer = null!;
    [AutoLink("PocketedCount")] Label pocketedCount = null!;
    [AutoLink("ShotsCount")] Label shotsCount = null!;
    [AutoLink("TicketCount")] Label ticketCount = null!;
    [AutoLink("CoinsCount")] Label coinsCount = null!;

    int coins;
    int targetCoins;

    public void SetShotsCount(int count) => shotsCount.Text = $"{count}";

    public void SetPocketedCount(int count) => pocketedCount.Text = $"{count}";

    public void SetMultiplyer(int times) => multiplyer.Text = $"{times}";

    public void SetTicketCount(long count) => ticketCount.Text = $"{count}";

    public void SetCoinsCount(int count) => targetCoins = count;

    public void OnRulesButtonClick() => RulesTextsManager.Show("多球挑战说明规则", RulesTextsManager.LoadRulesTextSilverCoinChallenge);

    protected override void OnCreate()
    {
        // Linking comes first, since ShowCoins writes to coinsCount.
        AutoLinkAttribute.Link(this);
        ShowCoins();
    }

    protected override void OnUpdate()
    {
        if (coins != targetCoins)
        {
            // Min stops the count exactly on the target. A lower target is reached in a single
            // step, without counting down.
            coins = Math.Min(targetCoins, coins + CoinsPerFrame);
            ShowCoins();
        }
    }

    void ShowCoins() => coinsCount.Text = $"    <color=black>{coins}</color>C";
}
