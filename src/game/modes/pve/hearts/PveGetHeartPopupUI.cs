/*
 * Builds the popup shown when the hearts run out and passes the player's answer to
 * PveGetHeartPopupManager. The manager invokes whichever action was set there beforehand; with
 * none set, a press does nothing.
 */
using PoolGame.D2;
using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>Offers new hearts for a video. Closing it is the work of whoever is answered.</summary>
public sealed class PveGetHeartPopupUI : BaseWindow
{
    public void OnBtnYes() => PveGetHeartPopupManager.Instance.OnYes();

    public void OnBtnNo() => PveGetHeartPopupManager.Instance.OnNo();

    /// <summary>
    /// The places run from the outside in, so the large middle heart comes last among its siblings.
    /// </summary>
    [Template("Assets/Prefabs/UI/PveGetHeartPopup/PveGetHeartPopupUI.prefab")]
    static Node Build() =>
        Kit.Popup(
                "生命耗尽",
                Kit.Well("", 840, 320, [Kit.Clip(Kit.Shine("", 760, Palette.Red)), .. new[] { -2, 2, -1, 1, 0 }.Select(Heart)]),
                Text("", $"观看一段视频，获得{GamePlayPve.FullHearts}颗心继续挑战", TextStyles.Heading.OfSize(38)),
                Row(
                    Space.Large,
                    Kit.PlainButton("BtnNo", "放弃", (PveGetHeartPopupUI page) => page.OnBtnNo()),
                    Kit.VideoButton("BtnYes", "观看视频", (PveGetHeartPopupUI page) => page.OnBtnYes())))
            .With<PveGetHeartPopupUI>();

    // A fan, counted from the large heart in the middle.
    static Node Heart(int place)
    {
        // Both sides mirror each other by distance. Places -2 and 2 give size 230 - 104 = 126, x
        // of -300 and 300, y of -40, and a delay of 0.35 seconds.
        int away = Math.Abs(place);
        var heart = Kit.Icon("", Icons.Heart, 230 - 52 * away).Pulsing();
        return Holder("", heart).Rotated(-12 * place).At(place * (190 - 20 * away), -20 * away).PoppingIn(0.15f + 0.1f * away, 0);
    }
}
