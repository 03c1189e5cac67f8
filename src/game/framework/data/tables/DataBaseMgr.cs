namespace Pool.Framework;

/// <summary>Base of the table managers: reads its table on the first request and keeps the rows for good.</summary>
public abstract class DataBaseMgr<T, TRow>(string tablePath)
    where T : DataBaseMgr<T, TRow>, new()
    where TRow : class, IDataBean, new()
{
    Task<List<TRow>>? load;

    static DataBaseMgr() => Statics.OnReset(() => instance = null);

    /// <summary>The manager, from its first request on; for code that cannot wait and knows the table is loaded.</summary>
    public static T? instance { get; private set; }

    /// <summary>The rows in file order.</summary>
    public List<TRow> dataArr { get; } = [];

    public bool isInit { get; private set; }

    /// <summary>A failed load is reported to those who wait for it; later requests get the rows read before the fault.</summary>
    public static async Task<T> GetInstance()
    {
        var manager = instance ??= new T();
        if (manager.load is not { IsCompleted: true })
        {
            await manager.InitData();
        }

        return manager;
    }

    public virtual Task<List<TRow>> InitData() => load ??= Read();

    public virtual Type GetBeanType() => typeof(TRow);

    public virtual string GetLocalFilePath() => tablePath;

    /// <summary>The first row with that id.</summary>
    public TRow? GetDataById(int id) => (TRow?)_GetDataById(id);

    /// <inheritdoc cref="GetDataById"/>
    public IDataBean? _GetDataById(int id)
    {
        foreach (var row in dataArr)
        {
            if (row is IKeyedDataBean keyed && keyed.Id == id)
            {
                return row;
            }
        }

        return null;
    }

    async Task<List<TRow>> Read()
    {
        var address = $"Assets/ConfigData/{GetLocalFilePath()}.csv";
        try
        {
            var asset = await GameLoader.Instance.LoadCsv(address) ?? throw new InvalidDataException("the file is missing");
            CsvTable.ReadInto(dataArr, asset.Text);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"[{typeof(T).Name}] {address}: {error.Message}");
            throw;
        }

        isInit = true;
        return dataArr;
    }
}
