using Pool.Framework;

namespace Pool.Harness;

// Reaching a page directly, without playing the way to it.
public sealed partial class TestGame
{
    // Long enough for a popup to ease in.
    const float SettlingSeconds = 0.6f;

    public bool IsOpen(PageType page) => UIManager.instance.isOpen(page);

    /// <summary>Opens a page, waits for it and lets it settle.</summary>
    public TestGame Open(PageType page, float seconds = SettlingSeconds)
    {
        UIManager.instance.OpenPage(page);
        return RunUntil(() => UIManager.instance.isLoad(page), PatienceSeconds, $"{page} to load").Run(seconds);
    }

    /// <summary>Steps until the page is open; throws if it is not in time.</summary>
    public TestGame See(PageType page, float seconds = PatienceSeconds) => RunUntil(() => IsOpen(page), seconds, $"{page} to open");
}
