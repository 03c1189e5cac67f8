/*
 * Sorts goods into kinds by the text in their row's Type or, for the two broad classes, by the
 * number in Classification. Each test comes as a pair: the one by id fetches the row with
 * GetDataById and hands it to the one by row, which holds the rule. Code that already has the row,
 * such as GameData's claims and broadcasts, uses the second and saves the lookup.
 */
namespace Pool.Framework;

// What kind a goods is, by row or by id. Goods without a row are of no kind.
public sealed partial class GoodsItemDataMgr
{
    /// <summary>
    /// These two numbers must agree with the Classification values in the goods table.
    /// </summary>
    const int BaseMaterialClass = 1;
    const int ToolClass = 2;

    /// <summary>
    /// The comparison is exact and heeds case, so "goldenCoin" would not match. A null row gives a
    /// null Type, which equals no text, hence false without a check of its own; the other tests by
    /// row rely on the same.
    /// </summary>
    public bool IsGoldenCoin(GoodsItemDataBean? row) => row?.Type == "GoldenCoin";
    /// <summary>
    /// The row's Type decides, not the constant in GoodsId: id 1 counts as golden coins only while
    /// its row says so.
    /// </summary>
    public bool IsGoldenCoin(int goodsId) => IsGoldenCoin(GetDataById(goodsId));

    public bool IsDiamond(GoodsItemDataBean? row) => row?.Type == "Diamond";
    public bool IsDiamond(int goodsId) => IsDiamond(GetDataById(goodsId));

    public bool IsHappyCoin(GoodsItemDataBean? row) => row?.Type == "HappyCoin";
    public bool IsHappyCoin(int goodsId) => IsHappyCoin(GetDataById(goodsId));

    /// <summary>
    /// ReportToQuests uses this to report a prestige level when the amount gained is positive.
    /// </summary>
    public bool IsPrestige(GoodsItemDataBean? row) => row?.Type == "Prestige";
    public bool IsPrestige(int goodsId) => IsPrestige(GetDataById(goodsId));

    public bool IsHpPve(GoodsItemDataBean? row) => row?.Type == "HpPve";
    public bool IsHpPve(int goodsId) => IsHpPve(GetDataById(goodsId));

    public bool IsExp(GoodsItemDataBean? row) => row?.Type == "Exp";
    public bool IsExp(int goodsId) => IsExp(GetDataById(goodsId));

    /// <summary>
    /// The four woods are separate kinds, and a row matches at most one of them. Code that accepts
    /// wood of several grades has to ask for each grade.
    /// </summary>
    public bool IsRottenWood(GoodsItemDataBean? row) => row?.Type == "RottenWood";
    public bool IsRottenWood(int goodsId) => IsRottenWood(GetDataById(goodsId));

    public bool IsNormalWood(GoodsItemDataBean? row) => row?.Type == "NormalWood";
    public bool IsNormalWood(int goodsId) => IsNormalWood(GetDataById(goodsId));

    public bool IsGoodWood(GoodsItemDataBean? row) => row?.Type == "GoodWood";
    public bool IsGoodWood(int goodsId) => IsGoodWood(GetDataById(goodsId));

    public bool IsExcellentWood(GoodsItemDataBean? row) => row?.Type == "ExcellentWood";
    public bool IsExcellentWood(int goodsId) => IsExcellentWood(GetDataById(goodsId));

    public bool IsStarStoneFlour(GoodsItemDataBean? row) => row?.Type == "StarStoneFlour";
    public bool IsStarStoneFlour(int goodsId) => IsStarStoneFlour(GetDataById(goodsId));

    public bool IsStarStonePiece(GoodsItemDataBean? row) => row?.Type == "StarStonePiece";
    public bool IsStarStonePiece(int goodsId) => IsStarStonePiece(GetDataById(goodsId));

    public bool IsStarStonePart(GoodsItemDataBean? row) => row?.Type == "StarStonePart";
    public bool IsStarStonePart(int goodsId) => IsStarStonePart(GetDataById(goodsId));

    public bool IsStarStone(GoodsItemDataBean? row) => row?.Type == "StarStone";
    public bool IsStarStone(int goodsId) => IsStarStone(GetDataById(goodsId));

    public bool IsDailyActivation(GoodsItemDataBean? row) => row?.Type == "DailyActivation";
    public bool IsDailyActivation(int goodsId) => IsDailyActivation(GetDataById(goodsId));

    public bool IsWeeklyActivation(GoodsItemDataBean? row) => row?.Type == "WeeklyActivation";
    public bool IsWeeklyActivation(int goodsId) => IsWeeklyActivation(GetDataById(goodsId));

    /// <summary>
    /// GetRandomPveTool picks this tool and the next by the ids 23 and 24, while these tests read
    /// Type, so table and constants must be changed together.
    /// </summary>
    public bool IsFreeBallTool(GoodsItemDataBean? row) => row?.Type == "FreeBallTool";
    public bool IsFreeBallTool(int goodsId) => IsFreeBallTool(GetDataById(goodsId));

    public bool IsLifeAddTool(GoodsItemDataBean? row) => row?.Type == "LifeAddTool";
    public bool IsLifeAddTool(int goodsId) => IsLifeAddTool(GetDataById(goodsId));

    public bool IsTicketSilverCoin(GoodsItemDataBean? row) => row?.Type == "TicketSilverCoin";
    public bool IsTicketSilverCoin(int goodsId) => IsTicketSilverCoin(GetDataById(goodsId));

    public bool IsTicketLuckyShot(GoodsItemDataBean? row) => row?.Type == "TicketLuckyShot";
    public bool IsTicketLuckyShot(int goodsId) => IsTicketLuckyShot(GetDataById(goodsId));

    public bool IsBaseGiftBox(GoodsItemDataBean? row) => row?.Type == "BaseGiftBox";
    public bool IsBaseGiftBox(int goodsId) => IsBaseGiftBox(GetDataById(goodsId));

    public bool IsAdvancedGiftBox(GoodsItemDataBean? row) => row?.Type == "AdvancedGiftBox";
    public bool IsAdvancedGiftBox(int goodsId) => IsAdvancedGiftBox(GetDataById(goodsId));

    public bool IsSuperiorGiftBox(GoodsItemDataBean? row) => row?.Type == "SuperiorGiftBox";
    public bool IsSuperiorGiftBox(int goodsId) => IsSuperiorGiftBox(GetDataById(goodsId));

    /// <summary>
    /// A fragment is not a cue: "StickFragment" does not equal "Stick", so a claim adds it to a
    /// counter instead of calling ClaimStick.
    /// </summary>
    public bool IsStickFragment(GoodsItemDataBean? row) => row?.Type == "StickFragment";
    public bool IsStickFragment(int goodsId) => IsStickFragment(GetDataById(goodsId));

    /// <summary>
    /// Decides whether the extra id matters: for a cue, claims, icons and rarity go by that id
    /// instead of the row. GetStickTypeGoodsId also passes this overload to Find as its predicate,
    /// so the signature must keep fitting.
    /// </summary>
    public bool IsStick(GoodsItemDataBean? row) => row?.Type == "Stick";
    public bool IsStick(int goodsId) => IsStick(GetDataById(goodsId));

    public bool IsActivation(GoodsItemDataBean? row) => IsDailyActivation(row) || IsWeeklyActivation(row);
    public bool IsActivation(int goodsId) => IsActivation(GetDataById(goodsId));

    /// <summary>
    /// Built from the three box tests, so a new box kind must be added here too. ClaimOneGoods does
    /// not open a box; it counts it under its PName like other goods.
    /// </summary>
    public bool IsGiftBox(GoodsItemDataBean? row) => IsBaseGiftBox(row) || IsAdvancedGiftBox(row) || IsSuperiorGiftBox(row);
    public bool IsGiftBox(int goodsId) => IsGiftBox(GetDataById(goodsId));

    /// <summary>
    /// Classification is independent of Type, so a row can pass this test and one of the kind tests
    /// together. A null row equals neither class number.
    /// </summary>
    public bool IsGoodsBaseMaterial(GoodsItemDataBean? row) => row?.Classification == BaseMaterialClass;
    public bool IsGoodsBaseMaterial(int goodsId) => IsGoodsBaseMaterial(GetDataById(goodsId));

    public bool IsGoodsConsumtionTool(GoodsItemDataBean? row) => row?.Classification == ToolClass;
    public bool IsGoodsConsumtionTool(int goodsId) => IsGoodsConsumtionTool(GetDataById(goodsId));
}
