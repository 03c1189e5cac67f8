namespace Pool.Framework;

/// <summary>One action a showing: a handler begins with <c>if (!this.FirstPress()) return;</c></summary>
public static class OnePress
{
    /// <summary>True the first time that it is asked while the owner's node is shown; hiding the node starts afresh.</summary>
    public static bool FirstPress(this Component owner)
    {
        if (!owner.Node.ActiveInHierarchy || owner.Get<Pressed>() is not null)
        {
            return false;
        }

        owner.Node.Add<Pressed>();
        return true;
    }

    /// <summary>Gives the press back, as when the action was refused or a video failed.</summary>
    public static void AllowAnotherPress(this Component owner) => owner.Get<Pressed>()?.Destroy();

    sealed class Pressed : Component
    {
        protected override void OnDisable() => Destroy();
    }
}
