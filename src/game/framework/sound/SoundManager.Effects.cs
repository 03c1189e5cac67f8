/*
 * Turns moments of the game into clip names and hands them to PlayClip, which does nothing while
 * the player's sound switch is off. Strikes and collisions pick their clip by strength, pocketing
 * picks at random and coins by amount; the other methods name a fixed clip. Only the fine-tune
 * tick keeps state: a flag that holds back further ticks until the pause after the last one is
 * over.
 */
using static Pool.Framework.AudioNames;

namespace Pool.Framework;

// Which clip goes with which moment of the game.
public sealed partial class SoundManager
{
    /// <summary>From this many coins on, collecting them sounds grander.</summary>
    public const long Million = 1_000_000;

    // Page units a second between one collision clip and the next harder one.
    const float SpeedPerCollideClip = 720;

    // The pause after a fine-tune tick shrinks as the wheel turns faster. Seconds.
    const float TickPause = 0.42f;
    const float TickPauseCutPerSpeed = 0.25f;
    const float SmallestTickPauseCut = 0.05f;
    /// <summary>
    /// Must stay below TickPause, or the wait would reach zero or less; at these values the
    /// shortest pause is about 0.01 seconds.
    /// </summary>
    const float LargestTickPauseCut = 0.41f;

    static readonly string[] strikes = [Strike01, Strike02, Strike03, Strike04, Strike05, Strike06, Strike07, Strike08];
    static readonly string[] collisions = [Collide01, Collide02, Collide03, Collide04, Collide05, Collide06, Collide07];
    static readonly string[] pocketings = [Pocketed01, Pocketed02, Pocketed03];

    bool isPlayingFineTuneTick;

    /// <summary>
    /// A power from 1 up to but not including 8 is cut to a whole index, so 2.7 plays Strike03.
    /// Other values fall back to Strike01, which keeps the index inside the array.
    /// </summary>
    public void PlayStrike(float power) => PlayClip(power >= 1 && power < strikes.Length ? strikes[(int)power] : Strike01);

    public void PlayPocketed() => PlayClip(pocketings[Rng.Range(0, pocketings.Length)]);

    /// <summary>Two balls meet at <paramref name="speed"/> page units a second.</summary>
    public void PlayCollide(float speed)
    {
        // Rounding up gives 1 for speeds up to 720 and 2 just above, so 1000 plays Collide02. The
        // clamp lifts a speed of 0 to the first clip and holds anything above 4320 at the seventh.
        var hardness = Math.Clamp((int)MathF.Ceiling(speed / SpeedPerCollideClip), 1, collisions.Length);
        PlayClip(collisions[hardness - 1]);
    }

    public void PlayCoinCollection(long coinAmount)
    {
        // Zero coins stay silent; exactly a million already takes the upper clip.
        if (coinAmount != 0)
        {
            PlayClip(coinAmount < Million ? CoinCollectionLower : CoinCollectionUpper);
        }
    }

    /// <summary>May be called every frame: ticks that come too soon for the wheel's speed are dropped.</summary>
    public void PlayFineTuneTick(float speed)
    {
        if (!isPlayingFineTuneTick)
        {
            TickThenPause(speed).Forget();
        }
    }

    public void PlayBtnClick() => PlayClip(BtnClick1);

    /// <summary>
    /// Shares its clip with PlaySwitchPage, so another sound for only one of them needs a new name.
    /// </summary>
    public void PlayCommonPopup() => PlayClip(SwitchPage);

    public void PlaySwitchPage() => PlayClip(SwitchPage);

    public void PlayRewardsPopup() => PlayClip(RewardsPopup);

    public void PlayLuckyWheelStop() => PlayClip(RewardsPopup);

    public void PlayWin() => PlayClip(Win);

    public void PlayMatchSuccess() => PlayClip(Win);

    public void PlayRailCollide() => PlayClip(RailCollide);

    public void PlayLose() => PlayClip(Lose);

    public void PlayGameStart() => PlayClip(GameStart);

    public void PlayPraise() => PlayClip(Praise);

    public void PlayEmojiPopup() => PlayClip(EmojiPopup);

    public void PlayFoul() => PlayClip(Foul);

    public void PlayWellDone() => PlayClip(WellDone);

    public void PlayStickLevelUp() => PlayClip(StickLevelUp);

    public void PlayStickBreak() => PlayClip(StickBreak);

    public void PlayPvpMatch() => PlayClip(PvpMatch);

    public void PlayNormalTip() => PlayClip(NormalTip);

    public void PlayCountDown() => PlayClip(CountDown);

    public void PlayScoreWinInPocket() => PlayClip(ScoreWinInPocket);

    public void PlayScoreWinFly() => PlayClip(ScoreWinFly);

    public void PlayScoreWinCalculate() => PlayClip(ScoreWinCalculate);

    public void PlayScoreLoseInPocket() => PlayClip(ScoreLoseInPocket);

    public void PlayCueBallInPocket() => PlayClip(CueBallInPocket);

    public void PlayScoreLoseFly() => PlayClip(ScoreLoseFly);

    public void PlayScoreLoseCalculate() => PlayClip(ScoreLoseCalculate);

    public void PlayBankrupt() => PlayClip(Bankrupt);

    public void PlayZoneTriggered() => PlayClip(ZoneTriggered);

    public void PlayRotatePanel() => PlayClip(RotatePanel);

    public void PlayWashGoldPong() => PlayClip(WashGoldPong);

    public void PlayComplete() => PlayClip(Complete);

    async Task TickThenPause(float speed)
    {
        // Set before the first await, so a second call in the same frame already finds it set and
        // is dropped.
        isPlayingFineTuneTick = true;
        PlayClip(FineTuneTick);
        // The sign of the speed, the turning direction, is ignored. Speed 1 cuts 0.25 and leaves a
        // pause of 0.17 seconds; speeds up to 0.2 leave 0.37.
        var cut = Math.Clamp(Math.Abs(speed) * TickPauseCutPerSpeed, SmallestTickPauseCut, LargestTickPauseCut);
        await this.WaitSeconds(TickPause - cut);
        isPlayingFineTuneTick = false;
    }
}
