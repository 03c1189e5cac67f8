/*
 * Drives start-up as a chain in which each step begins the next. OnStart runs StartUp, which goes
 * on to the channel at once or leaves that to OnBtnAgree. An accepted login runs StartLoadAssets,
 * and once the tables are in, InitRequestManager starts listening for the socket, whose opening
 * loads the launcher. Both asynchronous stages run inside RunOrShowNotice, so an exception in
 * either brings up the offline notice.
 */
using Pool.Ladder;
using Pool.Quests;
using PoolGame;

namespace Pool.Frontend;

/// <summary>
/// The loading page, which runs the whole start-up: the record, consent, the channel's login, the tables, and then the
/// launcher. A log-out brings it back.
/// </summary>
public sealed partial class LoadingUI : BaseWindow
{
    const float PreloadShare = 0.8f;
    const long TestAmount = 11;

    static readonly Vector2 DrawnSize = new(1560, 720);
    static readonly string[] PreloadedPages = ["WaitModalUI", "PopupUI", "OfflineUI", "MainNewUI/MainNewUI"];

    [AutoLink("Bcg")] Node bcg = null!;
    [AutoLink("Progress")] Node progress = null!;
    [AutoLink("ProgressBcg")] Node progressBcg = null!;
    [AutoLink("ProgressBar")] Node progressBar = null!;
    [AutoLink("ProgressText")] public Label progressText = null!;
    [AutoLink("OfflineUI")] Node offlineUI = null!;
    [AutoLink("PrivacyToast")] Node privacyToast = null!;
    [AutoLink("ReconnectPopup")] Node reconnectPopup = null!;

    /// <summary>
    /// Null until a login has been accepted. The login callback takes a value here as the sign that
    /// loading has begun, and ignores further reports.
    /// </summary>
    PreloadAssets? loadList;
    float percent;

    static GameDataStruct Record => GameData.Instance.data;

    /// <summary>
    /// The date is today's even if that time has passed: asked at 21:00 for 20:00, it answers an
    /// hour ago.
    /// </summary>
    public static DateTime GetNotificationTime(int hour, int minute, int second) =>
        Clock.LocalNow.Date + new TimeSpan(hour, minute, second);

    public void OnUpdateTest(long amount) => Log.Warning($"OnUpdateTest Value Is: {amount} ");

    public void OnBtnAgree()
    {
        // Saved before the channel starts, so that the next start finds the consent and skips the
        // toast.
        Record.privacyAgreed = 1;
        GameData.Instance.Save();
        privacyToast.SetActive(false);
        ChannelManagerInit();
    }

    public void OnBtnRefuse() => Runtime.Quit();

    protected override void OnCreate()
    {
        EventHandle.FindOrCreate();
        AdManager.Instance.Init();
        // The nodes are null until this has linked them, so it must come before ShowProgress and
        // ScaleBcg.
        AutoLinkUI();
        ResManager.Instance.remoteRoot = AppSettings.Current.RemoteAssetRoot;
        ShowProgress(false);
        ScaleBcg();
    }

    protected override void OnEnable() => reconnectPopup.SetActive(false);

    protected override void OnStart() => RunOrShowNotice(StartUp).Forget();

    protected override void OnUpdate()
    {
        // Testing loadList first keeps the record from being read here before loading has begun.
        if (loadList != null && Record.privacyAgreed == 1)
        {
            percent = loadList.percentComplete;
            // The bar's right edge is drawn in by the part still to do: with a width of 1000 and
            // 0.8 done, X is -200.
            progressBar.OffsetMax = progressBar.OffsetMax with { X = -progressBcg.Width * (1 - percent) };
        }
    }

    protected override void OnResize() => ScaleBcg();

    protected override void OnQuit() => AnalyticsManage.Instance.SendEvent("ta_app_end");

    static Task<Template?> LoadPrefab(string pageUI) =>
        ResManager.Instance.LoadAssetAsync<Template>(GameLoader.PageAddress(pageUI));

    static void OpenLauncherScene()
    {
        Stage.LoadScene(SceneNames.Launcher);
        ChannelManager.Instance.enterGame();
    }

    void ShowProgress(bool show) => progress.SetActive(show);

    /// <summary>The picture keeps its proportions and covers the window.</summary>
    void ScaleBcg()
    {
        var ratio = Screen.Size / DrawnSize;
        // The larger ratio leaves no gap. A window of 1560 by 1440 gives ratios 1 and 2, so the
        // picture becomes 3120 by 1440 and runs over at the sides. The null check allows a call
        // before bcg is linked.
        bcg?.Sized(DrawnSize * Math.Max(ratio.X, ratio.Y));
    }

    async Task RunOrShowNotice(Func<Task> step)
    {
        try
        {
            await step();
        }
        catch
        {
            offlineUI.SetActive(true);
            // Thrown on so that the step's task still ends as failed; the notice does not swallow
            // the error.
            throw;
        }
    }

    async Task StartUp()
    {
        await GM.Instance.Init();
        SoundManager.Instance.ApplyMusicSwitch();
        SoundManager.Instance.PlayBgmUI();
        await LevelConf.Instance.Load();
        GetAppKey();
        bool hasAgreed = Record.privacyAgreed == 1;
        privacyToast.SetActive(!hasAgreed);
        if (hasAgreed)
        {
            ChannelManagerInit();
        }
    }

    async Task StartLoadAssets()
    {
        if (await PreloadAssets())
        {
            InitRequestManager(CommucationMode.Local);
        }
        else
        {
            Log.Error("DownloadAssets Failed");
        }
    }

    async Task<bool> PreloadAssets()
    {
        // Set before the first await, so it is in place by the time the login callback that led
        // here returns.
        loadList = new PreloadAssets(PreloadShare);
        foreach (string page in PreloadedPages)
        {
            loadList.Add(LoadPrefab(page));
        }

        await TitleGradeDataMgr.GetInstance();
        await AchievementDataMgr.GetInstance();
        await GoodsItemDataMgr.GetInstance();
        await AchievementManager.Instance.InitAchievementPopupList();
        await PrestigeManager.Instance.InitPrestigeTitleLevel();
        await DummyUserDataMgr.GetInstance();
        await WashGoldAIDataMgr.GetInstance();
        await NewFishTasksDataMgr.GetInstance();
        await ActivationNewFishTasksDataMgr.GetInstance();
        // The bar stands at 0 until the tables are in and then fills at once. The page loads above
        // are started but not awaited here.
        loadList.percentComplete = 1;
        return true;
    }

    void InitRequestManager(CommucationMode mode)
    {
        RequestManager.Init(mode);
        this.Listen(CustomEventType.WebSocketOpen, OnWebSocketOpen);
        this.Listen(CustomEventType.WebSocketClose, OnWebSocketClose);
        this.Listen(CustomEventType.WebSocketError, OnWebSocketError);
    }

    /// <summary>
    /// Runs at each opening that the page hears of, so one that follows a close loads the launcher
    /// again and takes the notice down.
    /// </summary>
    void OnWebSocketOpen()
    {
        RequestManager.request?.UpdateTest(TestAmount);
        OpenLauncherScene();
        offlineUI.SetActive(false);
    }

    void OnWebSocketClose() => offlineUI.SetActive(true);

    void OnWebSocketError() => offlineUI.SetActive(true);
}
