/*
 * Maps a level of happy mode to its title, card tone and analytics key. A level outside the four
 * gets a grey room with a null key, for which OnBtnStartCheck sends no event.
 */
using PoolGame;

namespace Pool.Modes;

/// <summary>How a level of happy mode is called, coloured and reported.</summary>
sealed record HappyModeRoom(string Title, Tone Tone, string? AnalyticsKey)
{
    public static HappyModeRoom Of(HappyModeLevelType level) => level switch
    {
        HappyModeLevelType.NewFish => new("新手场", Tone.Green, "happy_rookie"),
        HappyModeLevelType.PrimaryLevel => new("初级场", Tone.Blue, "happy_junior"),
        HappyModeLevelType.MiddleLevel => new("中级场", Tone.Violet, "happy_middle"),
        HappyModeLevelType.HighLevel => new("高级场", Tone.Red, "happy_advanced"),
        _ => new("未知场", Tone.Grey, null),
    };
}
