namespace Pool.Framework;

/// <summary>A row of a configuration table. Its properties are the columns that the table may have.</summary>
public interface IDataBean;

/// <summary>A row that can be looked up by its id.</summary>
public interface IKeyedDataBean : IDataBean
{
    int Id { get; }
}
