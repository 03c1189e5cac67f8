using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>The card at the left of an entry popup, which says in a picture and two lines what the game is.</summary>
static class TicketPoster
{
    public static Node Build(Tone tone, string picture, string slogan, string explanation) =>
        Kit.Card(
            "",
            tone,
            600,
            660,
            Picture("", $"Assets/Textures/Modes/{picture}.png").At(0, 64).Bobbing(8),
            Kit.Sparkles("", 480, 440).At(0, 64),
            Text("", slogan, TextStyles.Display.OfSize(FontSize.Title)).At(0, -214),
            Text("", explanation, TextStyles.Caption.In(Palette.Text)).At(0, -280));
}
