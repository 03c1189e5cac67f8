/*
 * Chooses and shows the praise for the last shot. Show reads the result from the global game
 * state, ignores a shot that passes the turn, and activates one banner by the number of balls
 * potted or, failing that, by the kind of shot. Each banner starts out hidden, plays when
 * activated and hides itself, so nothing here has to switch it off.
 */
using PoolGame;
using static Pool.Engine.Ui;
using static Pool.Framework.UIManager;

namespace Pool.Presentation;

/// <summary>Praises a good shot with the banner that suits it best.</summary>
public sealed class ShotAccessment : Component
{
    const int AmazingBallCount = 5;

    [AutoLink("PocketedTwo")] Node pocketedTwo = null!;
    [AutoLink("PocketedThree")] Node pocketedThree = null!;
    [AutoLink("PocketedFour")] Node pocketedFour = null!;
    [AutoLink("Amaizing")] Node amaizing = null!;
    [AutoLink("Technique")] Node technique = null!;
    [AutoLink("Carom")] Node carom = null!;
    [AutoLink("GoodLuck")] Node goodLuck = null!;
    [AutoLink("Perfect")] Node perfect = null!;
    [AutoLink("WellDone")] Node wellDone = null!;

    /// <summary>The extra banner of a five-ball shot stands 250 below the origin, clear of the other.</summary>
    public static Node Build() => Holder(
            "ShotAccessment",
            ShotAccessmentAnimation.Build("PocketedTwo", BallInTipEffectType.Double),
            ShotAccessmentAnimation.Build("PocketedThree", BallInTipEffectType.HatTrick),
            ShotAccessmentAnimation.Build("PocketedFour", BallInTipEffectType.BigFour),
            ShotAccessmentAnimation.Build("Amaizing", BallInTipEffectType.Amazing).At(0, -250),
            ShotAccessmentAnimation.Build("Technique", BallInTipEffectType.Technical),
            ShotAccessmentAnimation.Build("Carom", BallInTipEffectType.Caromshot),
            ShotAccessmentAnimation.Build("GoodLuck", BallInTipEffectType.GoodLuck),
            ShotAccessmentAnimation.Build("Perfect", BallInTipEffectType.Perfect),
            ShotAccessmentAnimation.Build("WellDone", BallInTipEffectType.WellDone),
            ShotAccessmentAnimation.Build("Uncommon", BallInTipEffectType.Uncommon))
        .With<ShotAccessment>();

    /// <summary>The stroke's spin and elevation are cleared only after the shot's end has been announced.</summary>
    public static bool IsTechnique(ShotResult result) => Global.hitPoint.Length() > 0 || Global.theta > 0;

    /// <summary>
    /// The first potted ball must have exactly one recorded contact, with the ball that was struck
    /// first. If ball 3 is struck first and ball 5 drops with the record [3], it is a carom; [3, 7]
    /// is not.
    /// </summary>
    public static bool IsCarom(ShotResult result) => result.selfPocketedCodes is [var code, ..]
        && result.ballCollisionHistory.GetValueOrDefault(code) is [var touched]
        && touched == result.firstCollisionBallCode;

    /// <summary>
    /// The first potted ball needs a cushion entry in any case, and then either a second cushion or
    /// more than one recorded contact. One cushion and one contact is not luck, nor are two
    /// contacts without a cushion.
    /// </summary>
    public static bool IsGoodLuck(ShotResult result) => result.selfPocketedCodes is [var code, ..]
        && result.railCollisionCount.TryGetValue(code, out int cushions)
        && (cushions > 1 || result.ballCollisionHistory.GetValueOrDefault(code) is { Count: > 1 });

    /// <summary>
    /// The pattern admits a single potted ball only, which must be the one struck first and have no
    /// cushion entry.
    /// </summary>
    public static bool IsPerfect(ShotResult result) => result.selfPocketedCodes is [var code]
        && code == result.firstCollisionBallCode
        && !result.railCollisionCount.ContainsKey(code);

    public static bool IsUncommon(ShotResult result) => false;

    public void Show()
    {
        // The pattern also rejects a null result, so a call before any shot has been recorded does
        // nothing.
        if (Global.game.lastShotResult is not { shouldSwitchPlayer: false } result)
        {
            return;
        }

        // Shown in addition to the banner chosen below, not instead of it.
        if (result.selfPocketedCount >= AmazingBallCount)
        {
            amaizing.SetActive(true);
        }

        BannerFor(result).SetActive(true);
    }

    protected override void OnAttach() => AutoLinkAttribute.Link(this);

    /// <summary>
    /// The first match wins, so the order ranks the praise: a straight pot played with spin counts
    /// as technique, not as perfect. Counts other than 2, 3 and 4 go through the tests, so a
    /// five-ball shot gets one of these banners beside the extra one.
    /// </summary>
    Node BannerFor(ShotResult result) => result.selfPocketedCount switch
    {
        2 => pocketedTwo,
        3 => pocketedThree,
        4 => pocketedFour,
        _ when IsTechnique(result) => technique,
        _ when IsCarom(result) => carom,
        _ when IsGoodLuck(result) => goodLuck,
        _ when IsPerfect(result) => perfect,
        _ => wellDone,
    };
}
