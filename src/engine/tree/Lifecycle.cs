namespace Pool.Engine;

/// <summary>Gives every live component its frame, in the order in which they were enabled.</summary>
static class Lifecycle
{
    static readonly List<Component> listed = [];
    static int updatedCount;

    static Lifecycle() => Statics.OnReset(listed.Clear);

    public static void Enlist(Component component)
    {
        if (!component.IsListed)
        {
            component.IsListed = true;
            listed.Add(component);
        }
    }

    public static void Update()
    {
        listed.RemoveAll(static component => !(component.IsListed = component.IsLive));
        updatedCount = listed.Count;
        for (int i = 0; i < updatedCount; i++)
        {
            listed[i].Start();
        }
        for (int i = 0; i < updatedCount; i++)
        {
            listed[i].Update();
        }
    }

    /// <summary>Starts what was enabled during this frame, so that nothing is drawn before its start step.</summary>
    public static void StartNewcomers()
    {
        for (int i = updatedCount; i < listed.Count; i++)
        {
            listed[i].Start();
        }
    }
}
