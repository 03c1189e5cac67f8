namespace Pool.Harness;

/// <summary>Stands where the window would, and remembers what was asked of it.</summary>
public sealed class TestHost : IHost
{
    public float BatteryLevel { get; set; } = -1;

    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedUrls { get; } = [];

    public bool IsKeptAwake { get; private set; }

    public bool IsTakingText { get; private set; }

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    public void KeepScreenAwake() => IsKeptAwake = true;

    public void BeginTextInput(Rect field) => IsTakingText = true;

    public void EndTextInput() => IsTakingText = false;
}
