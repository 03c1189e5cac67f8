namespace Pool.Framework;

/// <summary>The names under which computer opponents appear.</summary>
public sealed class DummyUserDataMgr() : DataBaseMgr<DummyUserDataMgr, DummyUserDataBean>("CSV/DummyUser")
{
    /// <summary>Any row but the last, which is drawn only when it is the only one.</summary>
    public DummyUserDataBean? GetRandomUser() =>
        dataArr.Count <= 1 ? dataArr.FirstOrDefault() : dataArr[Rng.Range(0, dataArr.Count - 1)];
}
