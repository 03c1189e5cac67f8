namespace Pool.Framework;

/// <summary>Small operations that many pages share. It is a component only so that it can wait for animations.</summary>
public sealed partial class Util : ManagerSingleton<Util>
{
    /// <summary>How far the pointer is from the node's pivot, in page units, so the same at any window size.</summary>
    public static Vector2 PointerPositionOnUI(PointerEvent ev, Node uiTransform) => WorldToUIPosition(ev.Position, uiTransform);

    public static Vector2 WorldToUIPosition(Vector2 position, Node uiTransform) => position - uiTransform.WorldPosition;

    public static void HideAllChildren(Node parent)
    {
        foreach (var child in parent.Children.ToArray())
        {
            child.SetActive(false);
        }
    }

    /// <summary>Lays the node out again after some frames. The wait is a routine of <paramref name="owner"/>.</summary>
    public static async Task ForceRebuildLayoutDelayFrame(Component owner, Node? rectTransform, int delayFrameCount)
    {
        if (rectTransform is null)
        {
            return;
        }

        if (delayFrameCount > 0)
        {
            await owner.WaitFrames(delayFrameCount);
        }

        Layout.Rebuild(rectTransform);
    }
}
