/*
 * Shows a praise effect at a fixed spot for a short time. ShowBallInTipEffect starts
 * PlaceBallInTip without waiting for it; that builds the prefab named by AddressOf and hangs it
 * directly under the manager's root, outside the page table and the window layers.
 */
namespace Pool.Framework;

// The words of praise that a good shot earns.
public sealed partial class UIManager
{
    public const float BallInTipSeconds = 1.5f;

    static readonly Vector2 BallInTipPosition = new(0, 200);

    static readonly Dictionary<BallInTipEffectType, string> ballInTipEffects = new()
    {
        [BallInTipEffectType.GoodLuck] = "tips01_goodluck_ball",
        [BallInTipEffectType.Double] = "tips02_double_ball",
        [BallInTipEffectType.Amazing] = "tips03_amazing_ball",
        [BallInTipEffectType.BigFour] = "tips04_bigfour_ball",
        [BallInTipEffectType.HatTrick] = "tips05_hattrick_ball",
        [BallInTipEffectType.Perfect] = "tips06_perfect_ball",
        [BallInTipEffectType.Uncommon] = "tips07_uncommon_ball",
        [BallInTipEffectType.WellDone] = "tips08_welldone_ball",
        [BallInTipEffectType.Technical] = "tips09_technical_ball",
        [BallInTipEffectType.Caromshot] = "tips10_caromshot_ball",
    };

    public enum BallInTipEffectType
    {
        GoodLuck,
        Double,
        Amazing,
        BigFour,
        HatTrick,
        Perfect,
        Uncommon,
        WellDone,
        Technical,
        Caromshot,
    }

    /// <summary>
    /// Double gives Assets/Effect/Prefab/tips02_double_ball.prefab. A value without an entry in
    /// ballInTipEffects throws, so a new member of the enum needs one.
    /// </summary>
    public static string AddressOf(BallInTipEffectType effectType) =>
        $"Assets/Effect/Prefab/{ballInTipEffects[effectType]}.prefab";

    public void ShowBallInTipEffect(BallInTipEffectType effectType) => PlaceBallInTip(effectType).Forget();

    async Task PlaceBallInTip(BallInTipEffectType effectType)
    {
        var effect = await GameLoader.Instance.Build(AddressOf(effectType));
        effect.At(BallInTipPosition).SetParent(rootTrans);
        // Counted from here, after the build, so loading time does not shorten the display.
        effect.DestroyLater(BallInTipSeconds);
    }
}
