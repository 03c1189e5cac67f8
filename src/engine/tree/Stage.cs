namespace Pool.Engine;

/// <summary>The root of the scene tree, as large as the page, and the scene that fills it.</summary>
public static class Stage
{
    static readonly List<(Node Node, float Time)> doomed = [];
    static string? nextScene;
    static TaskCompletionSource? sceneChange;

    static Stage() => Statics.OnReset(() =>
    {
        doomed.Clear();
        (Root, SceneName, nextScene, sceneChange) = (Node.NewRoot(), "", null, null);
    });

    public static Node Root { get; private set; } = Node.NewRoot();

    public static string SceneName { get; private set; } = "";

    /// <summary>Replaces the scene before the next frame with the one that a <see cref="SceneAttribute"/> gives this name.</summary>
    public static void LoadScene(string name) => nextScene = name;

    public static Task LoadSceneAsync(string name)
    {
        LoadScene(name);
        return (sceneChange ??= new TaskCompletionSource()).Task;
    }

    internal static void ChangeSceneIfAsked()
    {
        if (nextScene is not { } name)
        {
            return;
        }
        var change = sceneChange;
        (nextScene, sceneChange) = (null, null);
        if (Catalogue.Scene(name) is { } build)
        {
            DestroyChildren(child => !child.SurvivesSceneChange);
            SceneName = name;
            Log.Guard(() => build().SetParent(Root));
        }
        else
        {
            Log.Error($"[Stage] There is no scene named {name}.");
        }
        change?.SetResult();
    }

    internal static void Doom(Node node, float seconds) => doomed.Add((node, Clock.Time + seconds));

    internal static void DestroyDoomed()
    {
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Time <= Clock.Time)
            {
                doomed[i].Node.Destroy();
            }
        }
        doomed.RemoveAll(static entry => entry.Node.IsDestroyed);
    }

    internal static void Shut()
    {
        Root.GetAllInChildren<Component>().ForEach(component => component.Quit());
        // Pages go first: their last steps still talk to the managers.
        DestroyChildren(child => !child.SurvivesSceneChange);
        DestroyChildren(_ => true);
    }

    static void DestroyChildren(Predicate<Node> chosen) => Root.ChildList.FindAll(chosen).ForEach(child => child.Destroy());
}
