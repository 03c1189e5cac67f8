/*
 * Checks the coin ledger of a wash gold game: how points are multiplied, how a transfer is capped
 * by the payer's coins and how the balance reaches the player's record. Pay and Rescue change the
 * ledger, and Settle is awaited before the record is compared. Open starts the ledger from the
 * record's balance, so the coins must be set first.
 */
using Pool.Harness;
using Pool.Modes;
using PoolGame;

namespace Pool.Tests;

public class WashGoldLedgerTests
{
    /// <summary>
    /// 24 and 0 give 24 × 1000, -15 and 6 give -90 × 1000, and two zeros leave the base of 1000.
    /// </summary>
    [Theory]
    [InlineData(24, 0, 24_000)]
    [InlineData(-15, 6, -90_000)]
    [InlineData(0, 0, 1000)]
    public void A_factor_of_zero_is_skipped(int sum, int product, long point) =>
        Assert.Equal(point, WashGoldLedger.PointOf(1000, sum, product));

    /// <summary>
    /// A float cannot hold either starting balance exactly, so a lost coin shows. On the opponent's
    /// shot a point of 90,000,000 takes all 50,000,003 of ours and leaves the opponent 83,554,436.
    /// </summary>
    [Theory]
    [InlineData(90_000_000, true, 0, 33_554_433)]
    [InlineData(-90_000_000, false, 0, 33_554_433)]
    [InlineData(90_000_000, false, 83_554_436, -50_000_003)]
    [InlineData(-750_000, true, 34_304_433, -750_000)]
    public void A_payer_gives_at_most_all_to_the_last_coin(long point, bool isSelfShot, long opponentLeft, long transfer)
    {
        using var game = TestGame.WithHappyCoins(50_000_003);
        var ledger = Open(game, opponentCoins: 33_554_433);
        Assert.Equal(transfer, ledger.TransferOf(point, isSelfShot));

        ledger.Pay(transfer);
        game.Await(ledger.Settle());
        Assert.Equal((50_000_003 + transfer, opponentLeft), (game.Record.happyCoin, ledger.OpponentCoins));
    }

    [Theory]
    [InlineData(100_000)]
    [InlineData(0)]
    [InlineData(-30_000)]
    [InlineData(-50_000)]
    public void A_rescue_is_paid_once(long afterwards)
    {
        using var game = TestGame.WithHappyCoins(20_000);
        var ledger = Open(game, opponentCoins: 500_000);
        ledger.Pay(-20_000);
        game.Await(WashGoldPopupRainManager.Instance.Grant());
        // The grant is told to the ledger as well; a final balance of 100,000 plus the later
        // payment would mean it was booked twice.
        ledger.Rescue(50_000);
        ledger.Pay(afterwards);

        game.Await(ledger.Settle());
        Assert.Equal(50_000 + afterwards, game.Record.happyCoin);
    }

    static WashGoldLedger Open(TestGame game, long opponentCoins) => new(Player(game.Record.happyCoin), Player(opponentCoins));

    static PlayerInfo Player(long coins) => new("", "", PlayerInfo.Gender.Unknown, BallType.Unknown) { happyCoin = coins };
}
