using PoolGame;

namespace Pool.Modes;

/// <summary>The coins of one wash-gold game: what each side holds, and what the record is owed at the end.</summary>
public sealed class WashGoldLedger
{
    readonly PlayerInfo self;
    readonly PlayerInfo opponent;
    readonly ResultWashGoldTestManager net = ResultWashGoldTestManager.Instance;

    /// <summary>The part of the net result that the rescue popup has put into the record already.</summary>
    long rescued;

    /// <summary>Opens the books on the two players' balances.</summary>
    public WashGoldLedger(PlayerInfo self, PlayerInfo opponent)
    {
        (this.self, this.opponent) = (self, opponent);
        (SelfCoins, OpponentCoins) = (self.happyCoin, opponent.happyCoin);
        net.selfCoinsWin = net.opponentCoinsWin = 0;
    }

    public long SelfCoins { get; private set; }

    public long OpponentCoins { get; private set; }

    public bool IsSelfAhead => net.selfCoinsWin > 0;

    /// <summary>What a shot is worth to the shooter. A sum or a product of 0 counts as none.</summary>
    public static long PointOf(int stake, int sum, int product) =>
        (long)stake * (sum == 0 ? 1 : sum) * (product == 0 ? 1 : product);

    /// <summary>What the local player gains by a shot, or loses if negative: never more than the payer holds.</summary>
    public long TransferOf(long point, bool isSelfShot) => Math.Clamp(isSelfShot ? point : -point, -SelfCoins, OpponentCoins);

    public void Pay(long transfer)
    {
        SelfCoins += transfer;
        OpponentCoins -= transfer;
        net.selfCoinsWin += transfer;
        net.opponentCoinsWin -= transfer;
    }

    /// <summary>Brings a grant that is in the record onto the table.</summary>
    public void Rescue(long grant)
    {
        SelfCoins += grant;
        net.selfCoinsWin += grant;
        rescued += grant;
    }

    /// <summary>Giving up while ahead gives the winnings back; a loss stands.</summary>
    public void Forfeit()
    {
        if (IsSelfAhead)
        {
            net.selfCoinsWin = net.opponentCoinsWin = 0;
        }
    }

    /// <summary>Leaves the record, and each player, with the starting balance plus the net result. Once a game.</summary>
    public async Task Settle()
    {
        self.happyCoin = Math.Max(0, self.happyCoin + net.selfCoinsWin);
        opponent.happyCoin = Math.Max(0, opponent.happyCoin + net.opponentCoinsWin);

        var record = GameData.Instance;
        long owed = net.selfCoinsWin - rescued;
        if (owed > 0)
        {
            // No more than the opponent brought to the table, which is far below the limit of a grant.
            await record.ClaimGoods(GoodsId.HappyCoin, checked((int)owed), 0);
        }
        else
        {
            record.data.happyCoin = Math.Max(0, record.data.happyCoin + owed);
        }

        record.Save();
    }
}
