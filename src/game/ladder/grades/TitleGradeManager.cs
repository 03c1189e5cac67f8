namespace Pool.Ladder;

/// <summary>
/// The ladder's rules: how wins and losses move the score through stages and stars, and the best-of-five series that
/// guards each promotion from stage 3 on. Nothing here saves.
/// </summary>
public sealed class TitleGradeManager : ManagerSingleton<TitleGradeManager>
{
    /// <summary>The last stage that is left without a series.</summary>
    public const int ProtectStage = 2;

    /// <summary>The classification of a row that is shown as stars.</summary>
    public const int StarRow = 1;

    public const int FullStars = 3;
    public const int GamesToDecideSeries = 3;

    // How the record writes a series game.
    public const int SeriesWin = 1;
    public const int SeriesLoss = -1;

    private const int LosslessStage = 1;
    private const int FirstSeriesStage = ProtectStage + 1;

    // The top stage is the only one that a player can fall out of, and only as far as the master stage.
    private const int MasterStage = 7;
    private const int TopStage = 8;

    private const int PureScoreRow = 2;

    /// <summary>The steps of the last change, for the ladder page to play.</summary>
    public List<ActionQueueItem> actionQueue = [];

    private static GameDataStruct Record => GameData.Instance.data;

    private static List<int> Series => Record.titleGradePromotionWinData;

    public async Task<TitleGradeDataBean?> GetTitleGradeDataItemByScore(long score)
    {
        var rows = await Rows();
        return rows.FirstOrDefault(row => score < 0 || (row.ScoreMin <= score && score <= TopOf(row)));
    }

    /// <summary>The stage that the player's own score is in.</summary>
    public Task<int> GetCurrentStage() => StageOf(Record.pvpScore);

    public async Task<int> GetMaxStage() => (await Rows()).LastOrDefault()?.Stage ?? 0;

    public async Task<string> GetCurrentTitleGradeName(int stage) =>
        (await TitleGradeInfoDataMgr.GetInstance()).GetDataById(stage)?.StageBitFont ?? "";

    /// <summary>The lowest score of a stage; 0 when there is no such stage.</summary>
    public async Task<long> GetAppointedStageZeroStarMinScore(int stage) => FindRow(await Rows(), stage, stars: 0)?.ScoreMin ?? 0;

    /// <summary>The highest score of a stage; 0 when there is no such stage.</summary>
    public async Task<long> GetAppointedStageFullStarMaxScore(int stage) =>
        FindRow(await Rows(), stage, FullStars) is { } row ? TopOf(row) : 0;

    public async Task<long> GetCurrentStageZeroStarMinScore(long score) =>
        await GetAppointedStageZeroStarMinScore(await StageOf(score));

    public async Task<long> GetCurrentStageFullStarMaxScore(long score) =>
        await GetAppointedStageFullStarMaxScore(await StageOf(score));

    public async Task<long> GetNextStageZeroStarMinScore(long score) =>
        await GetAppointedStageZeroStarMinScore(await StageOf(score) + 1);

    public async Task<long> GetPrevStageZeroStarMinScore(long score) =>
        FindRow((await Rows()).Skip(1), await StageOf(score) - 1, stars: 0)?.ScoreMin ?? 0;

    /// <summary>A series is under way while the score stands at the very top of an unprotected stage.</summary>
    public async Task<bool> IsInPromotionEvent(long score) =>
        await StageOf(score) > ProtectStage && score == await GetCurrentStageFullStarMaxScore(score);

    /// <summary>Applies a game's score change outside a series.</summary>
    public async Task UpdateTitleGradeByScore(long change)
    {
        long score = Record.pvpScore;
        if (await IsInPromotionEvent(score))
        {
            Toast.Show("正在打晋级赛，不能通过积分升级");
        }
        else if (change > 0)
        {
            await Gain(score, score + change);
        }
        else if (change < 0)
        {
            await Lose(score, score + change);
        }
    }

    /// <summary>One step for each row from that of the previous score to that of the new one, both included.</summary>
    public async Task<List<ActionQueueItem>> GetStarChangeActionQueue(long previousScore, long newScore)
    {
        var rows = await Rows();
        int from = (await RowOf(previousScore)).Id - 1;
        int to = (await RowOf(newScore)).Id - 1;
        int direction = from < to ? 1 : -1;
        return [.. Enumerable.Range(0, Math.Abs(to - from) + 1).Select(i => StepOf(rows[from + (i * direction)]))];
    }

    /// <summary>Records series games: a positive count of wins or a negative count of losses.</summary>
    public async Task UpdateTitleGradeByPromotion(int games)
    {
        if (!await IsInPromotionEvent(Record.pvpScore))
        {
            Toast.Show("不在晋级赛阶段，请通过积分升级");
            return;
        }

        int stage = await GetCurrentStage();
        int result = games > 0 ? SeriesWin : SeriesLoss;
        actionQueue.Clear();
        QueueSeriesStep(stage);
        for (int i = 0; i < Math.Abs(games); i++)
        {
            Series.Add(result);
            QueueSeriesStep(stage);
        }

        if (games != 0 && Series.Count(game => game == result) >= GamesToDecideSeries)
        {
            await FinishSeries(stage, won: result == SeriesWin);
        }
    }

    /// <summary>Puts a player of the two highest stages back to the start of the lower one.</summary>
    public async Task ResetTitleScore()
    {
        if (await GetCurrentStage() is MasterStage or TopStage)
        {
            Record.pvpScore = await GetAppointedStageZeroStarMinScore(MasterStage);
        }
    }

    private static async Task<IReadOnlyList<TitleGradeDataBean>> Rows() => (await TitleGradeDataMgr.GetInstance()).dataArr;

    // The table writes an open top as 0.
    private static long TopOf(TitleGradeDataBean row) => row.ScoreMax == 0 ? long.MaxValue : row.ScoreMax;

    /// <summary>The stage's row with that many stars, or its only row if it is a pure-score stage.</summary>
    private static TitleGradeDataBean? FindRow(IEnumerable<TitleGradeDataBean> rows, int stage, int stars) =>
        rows.Where(row => row.Stage == stage)
            .FirstOrDefault(row => row.Classification == PureScoreRow || (row.Classification == StarRow && row.Star == stars));

    private static ActionQueueItem StepOf(TitleGradeDataBean row) => new()
    {
        stage = row.Stage,
        isStar = row.Classification != PureScoreRow,
        isScore = row.Classification == PureScoreRow,
        starNum = row.Star,
    };

    private async Task<TitleGradeDataBean> RowOf(long score) =>
        await GetTitleGradeDataItemByScore(score)
        ?? throw new InvalidOperationException($"No title grade holds the score {score}.");

    private async Task<int> StageOf(long score) => (await RowOf(score)).Stage;

    private async Task Gain(long score, long target)
    {
        int stage = await StageOf(score);
        int seriesStage = Math.Max(stage, FirstSeriesStage);
        long ceiling = await GetAppointedStageFullStarMaxScore(seriesStage);
        bool stopsAtSeries = stage > ProtectStage ? target >= ceiling : await StageOf(target) > seriesStage;
        await MoveScore(score, stopsAtSeries ? ceiling : target);
        if (stopsAtSeries)
        {
            QueueSeriesStep(seriesStage);
        }
    }

    private async Task Lose(long score, long target)
    {
        int stage = await StageOf(score);
        if (stage == LosslessStage)
        {
            Log.Warning("一段输了不掉分");
            return;
        }

        long floor = stage == TopStage ? await GetPrevStageZeroStarMinScore(score) : await GetCurrentStageZeroStarMinScore(score);
        await MoveScore(score, Math.Max(target, floor));
    }

    private async Task MoveScore(long from, long to)
    {
        actionQueue = await GetStarChangeActionQueue(from, to);
        Record.pvpScore = to;
    }

    /// <summary>Promotes the winner. A lost series, or one with no stage left to win, starts again from the same score.</summary>
    private async Task FinishSeries(int stage, bool won)
    {
        Series.Clear();
        if (won && FindRow(await Rows(), stage + 1, stars: 0) is { } next)
        {
            Record.pvpScore = next.ScoreMin;
            actionQueue.Add(StepOf(next));
        }
        else
        {
            QueueSeriesStep(stage);
        }
    }

    private void QueueSeriesStep(int stage) =>
        actionQueue.Add(new ActionQueueItem { stage = stage, isPromotion = true, promotionWinData = [.. Series] });
}
