/*
 * Chooses strikes by worth, which is the ball's code times the pocket's multiplier, under a
 * difficulty cap that rises with the level. Init keeps the page's multipliers and starts
 * SetupMissRate, which loads the level and the room's rates. In a turn AnalyseTable fills tar,
 * then PickAStrike either misses on purpose or weighs the pots, with any possible strike as the
 * fallback. CalculateMissRate combines the rates with state that the page keeps, such as win and
 * comboMiss.
 */
using Pool.Modes;
using PoolPhys;

namespace PoolGame.Bot;

/// <summary>The wash-gold opponent. It goes for the pots worth most, as far as its level lets it take hard shots.</summary>
public class BotWashGold : FallibleBot
{
    const float SharpeningRate = 0.01f;
    const float MissingPower = 0.75f;
    const int TopLevel = 10;
    const float TopLevelDraw = 0.7f;

    // By room.
    static readonly float[] WinningMissRateTable = [0.2f, 0.1f, 0.05f, 0.03f];
    static readonly float[] OpponentBankruptMissRateTable = [0.2f, 0.15f, 0.1f, 0.05f];
    /// <summary>
    /// Negative, so shots without a pot make a miss less likely: three in a row in the first room
    /// take 0.3 off the rate.
    /// </summary>
    static readonly float[] ComboMissRateTable = [-0.1f, -0.05f, -0.03f, -0.01f];
    static readonly float[] BotBankruptMissRateTable = [-0.1f, 0.15f, 0.1f, 0.05f];

    /// <summary>The page's own array, by pocket index: it rotates the values in place.</summary>
    public int[] multiplyers = [];

    public List<PocketBallMap> pocketBallMap = [];
    public float botBankruptMissRate;
    public float opponentBankruptMissRate;

    /// <summary>Kept by the page: the coins that the computer is ahead by.</summary>
    public long win;

    /// <summary>Kept by the page: the human player has gone bankrupt in this game.</summary>
    public bool opponentBankrupted;

    /// <summary>The computer has gone bankrupt and plays on. The match page ends the game instead.</summary>
    public bool botBankrupted;

    /// <summary>Kept by the page: shots in a row that potted nothing.</summary>
    public int comboMiss;

    public void Init(Node? ballContainer, Node? debugDrawContainer, float ptm, int[] multiplyers, long coins, bool isDebugging)
    {
        this.multiplyers = multiplyers;
        Init(ballContainer, debugDrawContainer, ptm, isDebugging);
        // Not awaited, so Init can return before the level and rates are set; until then a turn
        // uses what the fields already held.
        SetupMissRate().Forget();
    }

    public async Task SetupMissRate()
    {
        var levels = await WashGoldAIDataMgr.GetInstance();
        var rooms = WashGoldChooseManager.Instance;
        level = rooms.AILevel;

        int room = (int)rooms.currentWashGoldModeInfo.mode;
        winningMissRate = WinningMissRateTable[room];
        botBankruptMissRate = BotBankruptMissRateTable[room];
        opponentBankruptMissRate = OpponentBankruptMissRateTable[room];
        comboMissRate = ComboMissRateTable[room];

        float[] allowances =
        [
            rooms.GetPlayedCountMissRate(),
            rooms.GetModeBaseMissRate(),
            rooms.GetRechargeMissRate(),
            rooms.GetBankruptMissRate(),
            rooms.GetContinuousWinMissRate(),
        ];
        baseMissRate = (levels.GetDataById(level)?.BaseMissRate ?? 0) + allowances.Sum();
        Log.Info($"[DEBUG] BotWashGold Init: {level} {baseMissRate} {string.Join(' ', allowances)}");
    }

    /// <summary>
    /// In the first room, a base of 0.1, coins ahead, three late turns and one shot without a pot
    /// give 0.1 + 0.2 - 0.03 - 0.1 = 0.17. The sum is not clamped here.
    /// </summary>
    public override float CalculateMissRate() =>
        baseMissRate
        + (win > 0 ? winningMissRate : 0)
        + (botBankrupted ? botBankruptMissRate : 0)
        + (opponentBankrupted ? opponentBankruptMissRate : 0)
        - SharpeningRate * LateTurns
        + comboMissRate * Math.Max(0, comboMiss);

    public void RandomizeLevel()
    {
        if (Rng.Value >= TopLevelDraw)
        {
            level = TopLevel;
        }
    }

    public override void AnalyseTable()
    {
        base.AnalyseTable();
        pocketBallMap = Analysis.GeneratePocketBallMap(tar);
    }

    public override void PickAStrike()
    {
        sc = isMissing ? PickAMissingStrike() : PickAStrikeForLevel();
        power = CalculatePower();
        // Also catches a deliberate miss that found no strike. Full power then replaces the figure
        // just calculated.
        if (!sc.isValid)
        {
            sc = PickAPossibleStrike();
            power = 1;
        }
    }

    public override float CalculatePower() => base.CalculatePower() * (isMissing ? MissingPower : 1);

    public StrikeCandidate PickAHightScoreStrike(double maxDifficulty) => Richest(Shortlist(maxDifficulty));

    public StrikeCandidate PickHighestScoreStrike() => Richest(WeightedPots());

    public StrikeCandidate PickARandomStrike(double maxDifficulty)
    {
        var shortlist = Shortlist(maxDifficulty);
        return shortlist.Count > 1 ? shortlist[Rng.Range(0, shortlist.Count)] : shortlist.FirstOrDefault();
    }

    public void CalculateStrikeWeight(List<StrikeCandidate> candidates)
    {
        for (int i = 0; i < candidates.Count; i++)
        {
            var candidate = candidates[i];
            // A 9 into a pocket worth 3 weighs 27 and beats a 5 into one worth 5, at 25. The
            // changed copy must be stored back into the list.
            candidates[i] = candidate with { weight = candidate.ballCode * multiplyers[PocketIndex(candidate.pocketId)] };
        }
    }

    public void PrintStrikeCandidates(List<StrikeCandidate> candidates) =>
        Log.Info($"Strike Candidates:\n{string.Join('\n', candidates)}\nMultiplyers: {string.Join(' ', multiplyers)}");

    public void PrintPocketBallMap()
    {
        var lines = pocketBallMap.Select(entry =>
            $"\n\t{PocketIndex(entry.pocketId)}: {string.Concat(entry.ballIds.Select(id => $"{GetBallById(id)?.code} "))}");
        Log.Info($"Pocket - Ball Map: {pocketBallMap.Count}{string.Concat(lines)}");
    }

    /// <summary>
    /// A pot half a diagonal from its pocket, cut by 45° through a very narrow range, has a
    /// difficulty of about 0.5 + 0.1 + 0.3 = 0.9: within the cap for levels 6 to 8, but over the
    /// one for 4 and 5.
    /// </summary>
    StrikeCandidate PickAStrikeForLevel() => level switch
    {
        <= 3 => PickAHightScoreStrike(maxDifficulty: 0.5),
        <= 5 => PickAHightScoreStrike(maxDifficulty: 0.7),
        <= 8 => PickAHightScoreStrike(maxDifficulty: 1.2),
        _ => PickHighestScoreStrike(),
    };

    /// <summary>The pots within the cap, easiest first. When the cap rules out all of them or none, just the easiest.</summary>
    List<StrikeCandidate> Shortlist(double maxDifficulty)
    {
        var pots = WeightedPots().OrderBy(pot => pot.difficulty).ToList();
        // Sorting puts the pots within the cap in front: 0.3, 0.6 and 0.9 under a cap of 0.7 give
        // index 2, so two are kept. Max turns an index of 0 or -1 into one pot.
        return [.. pots.Take(Math.Max(1, pots.FindIndex(pot => pot.difficulty > maxDifficulty)))];
    }

    List<StrikeCandidate> WeightedPots()
    {
        // Contacts are drawn at random on each call, so a caller must compare and choose within
        // one list.
        var pots = FindAllPossiblePockettingStrikes();
        CalculateStrikeWeight(pots);
        return pots;
    }

    /// <summary>
    /// The sort is stable, so equal weights go to the earlier pot, which in a shortlist is the
    /// easier one.
    /// </summary>
    static StrikeCandidate Richest(List<StrikeCandidate> pots) => pots.OrderByDescending(pot => pot.weight).FirstOrDefault();

    /// <summary>
    /// The multipliers go by position in the pocket list, not by pocket id; an id that is not on
    /// the table gives -1.
    /// </summary>
    int PocketIndex(int pocketId) => analysis.tableData.pockets.FindIndex(pocket => pocket.id == pocketId);
}
