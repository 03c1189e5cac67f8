/*
 * Builds the match for each mode and lays out its balls. Racked modes construct the game, lay a
 * triangle or diamond through AddNudgedBall, and then put down the cue ball with WithCueBallAt.
 * PVE and lucky-shot matches start empty and get their balls later, when a setup method hands a
 * level's layout to AddLayout. Diamonds and the gold-shot rack draw from the match's random, so a
 * seed has to be set before racking, and the order of the draws shapes the result.
 */
using PoolPhys;

namespace PoolGame;

// Creating a match of each type, with the balls that it starts with. Positions are metres from the table's centre.
public sealed partial class Game
{
    private const int ShortGameHearts = 4;
    private const int GoldShotColumns = 9;

    // The triangle leaves 4 mm between balls and nudges each by 2 mm; the other racks leave 2 mm and nudge by 1 mm.
    private const double TriangleColumnStep = 0.05295745244000717;
    /// <summary>
    /// Centre to centre within a column. The column step is this times √3/2, 0.06115 × 0.866 ≈
    /// 0.05296, so neighbours in adjoining columns are equally far apart.
    /// </summary>
    private const double TriangleRowStep = 0.061149998843669895;
    /// <summary>
    /// Half the gap between balls: two neighbours nudged straight at each other by 2 mm each use up
    /// the 4 mm and touch without overlapping.
    /// </summary>
    private const double TriangleNudge = 0.002;
    private const float TriangleApexJitter = 0.001f;
    private const int TriangleColumns = 5;
    private const double ColumnStep = 0.05122540163243829;
    private const double HalfRowStep = 0.029574999421834947;
    private const double Nudge = 0.001;

    /// <summary>The place in the middle of the triangle, and of the diamond.</summary>
    private const int CentrePlace = 4;

    private const double NineBallApexX = 0.3525491967351234;
    private const double GoldShotApexX = 0.22035625014454127;
    private const double LooseDiamondRangeX = 0.6438250052034855;
    private const double LooseDiamondRangeZ = 0.27755000346899034;

    // The playing area less a ball's radius.
    private const double LayoutLimitX = 0.8814250005781651;
    private const double LayoutLimitZ = 0.42642500057816507;

    /// <summary>
    /// Ordered from the apex back, so index 4 is the middle, (2, 0), and the first eight entries
    /// are the diamond without its back ball.
    /// </summary>
    private static readonly (int Column, int HalfRows)[] Diamond =
        [(0, 0), (1, 1), (1, -1), (2, 2), (2, 0), (2, -2), (3, 1), (3, -1), (4, 0)];

    /// <summary>Where the cue ball breaks from: halfway between the head string and the head cushion.</summary>
    public static double BreakSpotX => (HeadStringX - StandardPoolTable.Casual.InnerWidth / 2) / 2;

    private static double HeadStringX => StandardPoolTable.Casual.startLine.x;

    public static Game CreateGameCasual() => new(GAME_TYPE_CASUAL);

    public static Game CreateGamePve() => new(GAME_TYPE_PVE);

    public static Game CreateGameSnooker() => new(GAME_TYPE_SNOOKER);

    public static Game CreateGameLuckyShot() => new(GAME_TYPE_LUCKY_SHOT);

    public static Game CreateGameHowToPlay() => new(GAME_TYPE_HOW_TO_PLAY);

    public static Game CreateGameEightBall(bool isThroughNetwork = false)
    {
        // The flag is set in the initializer because RackEightBall reads it to choose between a
        // fixed and a random rack.
        var game = new Game(GAME_TYPE_EIGHT_BALL) { isThroughNetwork = isThroughNetwork };
        game.RackEightBall();
        return game.WithCueBallAt(BreakSpotX);
    }

    public static Game CreateGameNineBall(int seed)
    {
        var game = new Game(GAME_TYPE_NINE_BALL);
        game.SetRandomSeed(seed);
        game.RackNineBall();
        return game.WithCueBallAt(BreakSpotX);
    }

    public static Game CreateGameScoreMode(int seed)
    {
        var game = new Game(GAME_TYPE_SCORE_MODE) { heartCount = ShortGameHearts };
        game.SetRandomSeed(seed);
        game.RackScoreMode();
        game.RandomizeMultiplyers();
        return game.WithCueBallAt(HeadStringX);
    }

    public static Game CreateGameGoldShot()
    {
        // This count lasts only until Start, which gives gold shot its five shots.
        var game = new Game(GAME_TYPE_GOLD_SHOT) { heartCount = ShortGameHearts };
        game.RackGoldShot(GoldShotColumns);
        return game.WithCueBallAt(HeadStringX);
    }

    public static Game CreateGameWashGold()
    {
        var game = new Game(GAME_TYPE_WASH_GOLD) { heartCount = ShortGameHearts };
        game.RackWashGold();
        return game.WithCueBallAt(HeadStringX);
    }

    public void SetupPveLevel(int levelId)
    {
        currentPveLevel = levelId;
        // Lays only what the level lists; no cue ball is added separately, as it is for the racked
        // modes.
        AddLayout(LevelConf.Instance.GetLevelConf(levelId));
    }

    public void SetupLuckyShotLevel(int levelId)
    {
        currentLuckyShotLevel = levelId;
        LevelConfData layout = LevelConf.Instance.GetLuckyShotLevelConf(levelId);
        luckyShotTargetRadius = layout.luckyShotTargetRadius;
        luckyShotTargetPos = layout.luckyShotTargetPos;
        AddLayout(layout);
    }

    private Game WithCueBallAt(double x)
    {
        AddAmericanBall(BallCode.Cue, x, 0);
        return this;
    }

    private void AddLayout(LevelConfData layout)
    {
        foreach (BallData ball in layout.balls)
        {
            // A ball exactly on the limit is kept; one beyond it on either axis, such as x = 0.9,
            // is left out without an error.
            if (Math.Abs(ball.position.x) <= LayoutLimitX && Math.Abs(ball.position.z) <= LayoutLimitZ)
            {
                AddAmericanBall(ball.code, ball.position.x, ball.position.z);
            }
        }
    }

    /// <summary>Online nothing is left to chance, because each client lays its own rack.</summary>
    private void RackEightBall()
    {
        Vec3 apex = StandardPoolTable.Casual.ballPoint;
        int[] evenPlaces = [1, 2, 3, 4, 5, 6, 7];
        int[] oddPlaces = [9, 10, 11, 12, 13, 14, 15];
        if (!isThroughNetwork)
        {
            apex.x += Rng.Range(-TriangleApexJitter, TriangleApexJitter);
            apex.z += Rng.Range(-TriangleApexJitter, TriangleApexJitter);
            Util.Shuffle(evenPlaces);
            Util.Shuffle(oddPlaces);
            if (Clock.LocalNow.Millisecond % 2 == 1)
            {
                (evenPlaces, oddPlaces) = (oddPlaces, evenPlaces);
            }
        }

        int place = 0;
        for (int column = 0; column < TriangleColumns; column++)
        {
            for (int row = 0; row <= column; row++, place++)
            {
                int[] group = place % 2 == 0 ? evenPlaces : oddPlaces;
                // The black takes place 4, an even one, so later places count one less: place 6
                // gives (6 - 1) / 2 = 2, the next even ball after place 2 took index 1. Without
                // the shift, place 14 would ask for index 7 of an array of seven.
                int code = place == CentrePlace ? BallCode.Black : group[(place > CentrePlace ? place - 1 : place) / 2];
                double x = apex.x + column * TriangleColumnStep;
                double z = apex.z + column * TriangleRowStep / 2 - row * TriangleRowStep;
                // The shared angle online moves every ball alike, about 1.41 mm on each axis, so
                // the gaps stay even.
                AddNudgedBall(code, x, z, TriangleNudge, isThroughNetwork ? Math.PI / 4 : Rng.Range(-MathF.PI, MathF.PI));
            }
        }
    }

    private void RackNineBall()
    {
        byte[] codes = [1, 2, 3, 4, 5, 6, 7, 8, 9];
        Util.Shuffle(codes, random);
        int nine = Array.IndexOf(codes, (byte)BallCode.Nine);
        (codes[nine], codes[CentrePlace]) = (codes[CentrePlace], codes[nine]);

        // This diamond has a fixed place, so the two draws that would have chosen one are passed over.
        random.NextDouble();
        // Without these draws the same seed would nudge the balls in other directions.
        random.NextDouble();
        RackDiamond(codes, NineBallApexX, 0);
    }

    /// <summary>
    /// The codes are copied into a new array, so the shuffle leaves remainingCodes in its own
    /// order.
    /// </summary>
    private void RackScoreMode() => RackLooseDiamond([.. remainingCodes.Select(code => (byte)code)]);

    private void RackWashGold() => RackLooseDiamond([5, 6, 7, 8, 9, 10, 11, 12]);

    /// <summary>A diamond without its back ball, anywhere in the far half of the table.</summary>
    private void RackLooseDiamond(byte[] codes)
    {
        Util.Shuffle(codes);
        // The apex lies between 0.0296 and 0.6734, which puts the last of the four columns at
        // 0.8271 at most, inside LayoutLimitX. Sideways, 0.2776 plus two half rows is 0.3367,
        // inside LayoutLimitZ.
        double x = random.NextDouble() * LooseDiamondRangeX + HalfRowStep;
        double z = (2 * random.NextDouble() - 1) * LooseDiamondRangeZ;
        RackDiamond(codes, x, z);
    }

    private void RackDiamond(byte[] codes, double apexX, double apexZ)
    {
        // Zip stops at the shorter list, so nine codes fill the diamond and eight leave out the
        // back place.
        foreach ((byte code, (int column, int halfRows)) in codes.Zip(Diamond))
        {
            AddNudgedBall(code, apexX + column * ColumnStep, apexZ + halfRows * HalfRowStep, Nudge, random.NextDouble());
        }
    }

    private void RackGoldShot(int columns)
    {
        // Nine columns give 1 + 2 + ... + 9 = 45 balls, which share one code and cannot be told
        // apart by it.
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row <= column; row++)
            {
                double x = GoldShotApexX + column * ColumnStep;
                AddNudgedBall(BallCode.Plain, x, (column - 2 * row) * HalfRowStep, Nudge, random.NextDouble());
            }
        }
    }

    private void AddNudgedBall(int code, double x, double z, double distance, double radians) =>
        AddAmericanBall(code, x + distance * Math.Cos(radians), z + distance * Math.Sin(radians));
}
