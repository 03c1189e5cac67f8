using Pool.Desktop;

namespace Pool.Dev;

/// <summary>A profile that lasts for one run in the window, so that the tools never touch the player's saved game.</summary>
sealed class ScratchProfile : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("billiards");

    public WindowOptions Options => new() { ProfileDirectory = folder.FullName, Content = [typeof(ScratchProfile).Assembly] };

    public void Dispose() => folder.Delete(recursive: true);
}
