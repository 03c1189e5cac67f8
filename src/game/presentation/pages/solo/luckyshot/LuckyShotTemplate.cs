/*
 * Builds the lucky-shot page: the ringed target on the cloth and a header with the level, the
 * prizes and the tickets. RingsOutwards gives the order for both target and prizes, and the
 * components rely on the resulting order of children.
 */
using Pool.Modes;
using PoolGame.D2;
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>A table with a target printed on its cloth, under the prizes of the rings.</summary>
static class LuckyShotTemplate
{
    const float TargetSize = 400;
    const float PrizePitch = 240;

    /// <summary>
    /// Innermost first, as the prizes are listed. The target uses it reversed, so that the large
    /// discs lie beneath the small ones.
    /// </summary>
    static readonly string[] RingsOutwards = ["Yellow", "Red", "Blue", "White"];

    [Template("Assets/Prefabs/UI/GamePlay/GamePlayLuckyShot.prefab")]
    static Node Build()
    {
        var header = SoloHud.Header(
            SoloHud.Plate("", 238, Text("LevelText", "", TextStyles.Heading)),
            Prizes(),
            SoloHud.Figure("幸运券", TicketGames.LuckyTicket, "TicketCount"),
            SoloHud.RulesButton((HeaderLuckyShot own) => own.OnRulesButtonClick()));
        // This size is only a start: GamePlayLuckyShot scales the target and sizes its rings from
        // the match's radii.
        var target = Holder("LuckyTarget", RingsOutwards.Reverse().Select(Ring)).Sized(TargetSize);
        return MatchTemplate.Build(new MatchLayout { Cloth = Cloth.Amethyst, OnCloth = [target], Hud = [header.With<HeaderLuckyShot>()] })
            .With<GamePlayLuckyShot>();
    }

    // Each ring is a whole disc under the next, so its highlight shows as a band.
    static Node Ring(string colour) =>
        LuckyShotPopupTemplate.Ring($"{colour}Ring", colour)
            .Holding(Picture("", "Assets/Textures/LuckyShot/highlight.png").Stretched().Hidden());

    static Node Prizes()
    {
        // Subtracting 1.5 centres four places: -360, -120, 120 and 360. Another number of rings
        // needs another middle.
        var places = RingsOutwards.Select((colour, i) => (Colour: colour, X: (i - 1.5f) * PrizePitch)).ToList();
        // Wells, markers and prizes are three separate layers over the same places, so
        // HeaderLuckyShot can pair marker and prize by index.
        return SoloHud.Plate(
            "",
            990,
            Holder("", places.Select(place => Kit.Well("", PrizePitch - Space.Small, 88).At(place.X, 0))),
            Holder("Target", places.Select(place => LuckyShotPopupTemplate.Ring("", place.Colour).Sized(56).At(place.X - 70, 0))),
            Holder("Rewards", places.Select(place => Kit.Price("Icon", null, "Amount").At(place.X + 34, 0).With<LuckyShotRewardView>())));
    }
}
