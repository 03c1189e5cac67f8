/*
 * Finds the templates, sprites and icons that show a cue. A level, or the look chosen in the
 * player's record, is first turned into a break count. GetStickPrefabByBreakCount then lets the
 * cue's table grade decide what that count means to LoadLook: a position in the cue's list, or
 * effects on or off. Sprites come from names in the cue's row or from the grade label of a stage.
 * Results are nullable, so callers must expect null, for instance for an id without a row.
 */
namespace Pool.Cues;

// How a cue looks at each break count. S and SS cues have a template for each; an A cue has one, whose effects light up.
public static partial class StickManager
{
    /// <summary>Stands for the cue in use in <see cref="GetStickPrefabInUse"/>.</summary>
    public const int StickInUse = -1;

    static readonly string[] EffectPaths = ["Container/effectBefore", "Container/effectAfter"];

    public static Task<Template?> GetStickDefaultPrefab(int id) => LoadLook(id, position: 0, effectsOn: false);

    /// <summary>
    /// LoadLook clamps the position, so int.MaxValue picks the last template however long the list
    /// is.
    /// </summary>
    public static Task<Template?> GetStickFullLevelPrefab(int id) => LoadLook(id, position: int.MaxValue, effectsOn: true);

    public static async Task<Template?> GetStickPrefabByBreakCount(int stickId, int breakCount)
    {
        switch (await GetDefaultGrade(stickId))
        {
            case StickGrade.C or StickGrade.B or StickGrade.A:
                return await LoadLook(stickId, position: 0, effectsOn: breakCount >= 1);
            case StickGrade.S or StickGrade.SS:
                return await LoadLook(stickId, position: breakCount, effectsOn: false);
            default:
                Log.Error(UnknownGradeError);
                return null;
        }
    }

    /// <summary>
    /// The break count includes a breakthrough that the owned cue has only just made, whatever
    /// level is passed.
    /// </summary>
    public static async Task<Template?> GetStickPrefabByLevel(int stickId, int stickLevel) =>
        await GetStickPrefabByBreakCount(stickId, await GetStickBreakCountByLevel(stickId, stickLevel));

    public static Task<Template?> GetStickPrefabByLevel(int stickId) => GetStickPrefabByLevel(stickId, GetStickLevel(stickId));

    public static Task<Template?> GetStickPrefabInUse(int stickId = StickInUse)
    {
        // The look comes from the player's choice, breakCountUsing, which can be lower than the
        // stage reached.
        var id = stickId == StickInUse ? Record.stickId : stickId;
        return GetStickPrefabByBreakCount(id, GetStickBreakCountUsing(id));
    }

    /// <summary>The icon of a break count, or the first when that count has none.</summary>
    public static async Task<Sprite?> GetIconSprite(int id, int breakCount)
    {
        var names = Cells.Words((await GetStick(id))?.Icons);
        // With two names, break count 1 gives the second and break count 3 falls back to the
        // first, unlike LoadLook, which falls back to the last.
        return names.Length == 0 ? null : await GoodsItemDataMgr.LoadIcon(names.ElementAtOrDefault(breakCount) ?? names[0]);
    }

    public static Task<Sprite?> GetIconMdSprite(int id, int breakCount) => GetIconSprite(id, breakCount);

    public static async Task<Sprite?> GetStickImageByBreakCount(int id, int breakCount)
    {
        Log.Info($"[StickManager] GetStickImageByBreakCount 设置球杆大图 {breakCount}");
        // There is no fallback here: a break count without a name of its own gives null.
        return Cells.Words((await GetStick(id))?.StickImages).ElementAtOrDefault(breakCount) is { } name
            ? await ResManager.Instance.LoadAssetAsync<Sprite>($"Assets/Textures/Sticks/{name}.png")
            : null;
    }

    public static Task<Sprite?> GetStickImageInUse() =>
        GetStickImageByBreakCount(Record.stickId, GetStickBreakCountUsing(Record.stickId));

    public static async Task<Sprite?> GetStickNameIcon(int id) =>
        await GetStick(id) is { } stick ? await GoodsItemDataMgr.LoadIcon(stick.NameIcon) : null;

    public static Task<Sprite?> GetStickGradeSprite(int stickId, int breakCount) =>
        LoadGradeIcon("stick_grade_", stickId, breakCount);

    public static Task<Sprite?> GetSkewCardBcgSprite(int stickId, int breakCount) =>
        LoadGradeIcon("skew_card_bcg_", stickId, breakCount);

    public static Task<Template?> GetStickCardItemSkewPrefab() =>
        ResManager.Instance.LoadAssetAsync<Template>("Assets/Prefabs/UI/Common/StickCardItemSkewUI.prefab");

    /// <summary>The square card is the same for every cue.</summary>
    public static Task<Template?> GetStickCardItemSquarePrefab(int id) =>
        ResManager.Instance.LoadAssetAsync<Template>(SquareCardTemplate.Address);

    /// <summary>
    /// Ownership is tested first because a cue that is not owned still answers with level 1, which
    /// would unlock its first look.
    /// </summary>
    public static async Task<bool> IsStickPrefabUnlocked(int stickId, int breakCount) =>
        IsStickClaimed(stickId) && await GetStickBreakCountByLevel(stickId, GetStickLevel(stickId)) >= breakCount;

    /// <summary>
    /// Null equals no number, so a cue that is not owned has no look in use, not even look 0.
    /// </summary>
    public static bool IsStickSkinInUse(int stickId, int breakCount) =>
        GetStickFromClaimedSticks(stickId)?.breakCountUsing == breakCount;

    /// <summary>The template at a position of the cue's list, or its last one for a position beyond.</summary>
    static async Task<Template?> LoadLook(int stickId, int position, bool effectsOn)
    {
        if (await GetStick(stickId) is not { Prefabs: not "" } stick)
        {
            return null;
        }

        var names = Cells.Words(stick.Prefabs);
        // With three names, position 0 gives index 0 and position 5 gives index 2. An empty list
        // would make the upper bound -1, on which Math.Clamp throws.
        var name = names[Math.Clamp(position, 0, names.Length - 1)];
        var template = await GameLoader.Instance.LoadPrefab($"Assets/Effect/Prefab/Sticks/{name}.prefab");
        // Grades outside this range return the template as loaded, so effectsOn has no bearing on
        // them.
        return stick.Grade is >= StickGrade.A and < StickGrade.S ? template?.With(cue => ShowEffects(cue, effectsOn)) : template;
    }

    static void ShowEffects(Node cue, bool show)
    {
        foreach (var path in EffectPaths)
        {
            cue.Find(path)?.SetActive(show);
        }
    }

    /// <summary>
    /// A label "a" with the prefix "stick_grade_" loads "stick_grade_a"; a stage grade without a
    /// row has no label and gives null.
    /// </summary>
    static async Task<Sprite?> LoadGradeIcon(string prefix, int stickId, int breakCount) =>
        await GetStickGradeLabel(stickId, breakCount) is { } label ? await GoodsItemDataMgr.LoadIcon(prefix + label) : null;
}
