namespace Pool.Frontend;

/// <summary>Whether the new player has been led from the main page into a first match.</summary>
public sealed class UserGuideManager : ManagerSingleton<UserGuideManager>
{
    const int Finished = 1;

    public bool HomeGuideFinished() => GameData.Instance.data.guideHomeFinished == Finished;

    public void FinishUserGuide()
    {
        if (!HomeGuideFinished())
        {
            GameData.Instance.data.guideHomeFinished = Finished;
            GameData.Instance.Save();
        }
    }
}
