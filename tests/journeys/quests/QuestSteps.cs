using Pool.Harness;
using Pool.Theme;

namespace Pool.Journeys;

/// <summary>What the journeys through the achievements, tasks and sign-ins share.</summary>
static class QuestSteps
{
    /// <summary>Starts the game again at that time, with the day's sign-in pages still to come.</summary>
    public static TestGame ReturnOn(this TestGame game, DateTime time)
    {
        game.Time.SetLocal(time);
        return game.Restart();
    }

    /// <summary>Closes the seven-day page and the monthly one, which signs in by itself.</summary>
    public static TestGame PassSignIns(this TestGame game) =>
        game.Click(Kit.PopupClose).Click("确定").Click(Kit.BackButton).Run(0.5f);

    public static TestGame ClaimTopRow(this TestGame game) => game.Click("领取").Click("确定");

    public static bool HasDot(this TestGame game, string button) => game.Find(button).Part(Kit.RedDotName).ActiveSelf;
}
