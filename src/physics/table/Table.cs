namespace PoolPhys;

/// <summary>The cushions and pockets of a table, with the origin at its centre.</summary>
public sealed class Table
{
    public byte id;
    public string name = "";

    // The playing surface along x and along z, in metres.
    public double width;
    public double height;

    public List<Rail> rails = [];
    public List<Pocket> pockets = [];

    /// <summary>The table shares the two lists: <see cref="Free"/> and <see cref="Copy"/> empty them for all owners.</summary>
    public static Table Create(byte id, string name, List<Rail> rails, List<Pocket> pockets, double width, double height) =>
        new() { id = id, name = name, rails = rails, pockets = pockets, width = width, height = height };

    public Table Clone()
    {
        var clone = new Table();
        clone.Copy(this);
        return clone;
    }

    public void Copy(Table src)
    {
        Free();
        (id, name, width, height) = (src.id, src.name, src.width, src.height);
        rails.AddRange(src.rails.Select(rail => rail.Clone()));
        pockets.AddRange(src.pockets.Select(pocket => pocket.Clone()));
    }

    public void Free()
    {
        rails.ForEach(rail => rail.Free());
        rails.Clear();
        pockets.ForEach(pocket => pocket.Free());
        pockets.Clear();
    }

    public Rail? GetRailByID(byte id) => rails.Find(rail => rail.id == id);

    public Pocket? GetPocketByID(byte id) => pockets.Find(pocket => pocket.id == id);
}
