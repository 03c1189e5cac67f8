/*
 * Pictures the KitSheet scene, the display of the theme's controls. Sheet launches that scene and
 * takes one step; the other methods click a tab or button by its label, so renaming a label there
 * breaks the picture here.
 */
using Pool.Theme;

namespace Pool.Harness;

static class KitPictures
{
    [Picture("KitSheet")]
    static TestGame Controls() => Sheet().Run(0.5f);

    [Picture("KitSheet-cards")]
    static TestGame Cards() => Sheet().Click("卡片");

    [Picture("KitSheet-lists")]
    static TestGame Lists() => Sheet().Click("列表");

    [Picture("KitSheet-icons")]
    static TestGame Pictures() => Sheet().Click("图标");

    [Picture("KitSheet-stage")]
    static TestGame Victory() => Sheet().Click("舞台").Run(1.2f);

    [Picture("KitSheet-popup")]
    static TestGame Popup() => Sheet().Click("开始比赛").Run(0.5f);

    [Picture("KitSheet-prize")]
    static TestGame Prize() => Sheet().Click("领取").Run(1);

    static TestGame Sheet() => TestGame.Launch(scene: KitSheet.SceneName).Step();
}
