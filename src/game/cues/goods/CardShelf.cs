namespace Pool.Cues;

/// <summary>Stocks the scroll view on its node with cards, one by one. A newer fill, or hiding it, stops a fill under way.</summary>
public sealed class CardShelf : Component
{
    int latestFill;

    /// <summary>Replaces the cards, once the rows are known, with a copy of the template for each row.</summary>
    /// <param name="cleared">Is told the rows, between the old cards and the new.</param>
    public async Task Fill<TRow>(
        string address, Task<List<TRow>> listing, Func<Node, TRow, Task> init, Action<List<TRow>>? cleared = null)
    {
        int fill = ++latestFill;
        var template = await GameLoader.Instance.LoadPrefab(address);
        var rows = await listing;
        if (template == null || !IsWanted(fill))
        {
            return;
        }

        var content = Node.Require<ScrollView>().Content;
        content.DestroyAllChildren(immediately: true);
        cleared?.Invoke(rows);
        foreach (var row in rows.TakeWhile(_ => IsWanted(fill)))
        {
            await init(template.Instantiate(content), row);
        }
    }

    protected override void OnDisable() => latestFill++;

    bool IsWanted(int fill) => fill == latestFill && Node.ActiveInHierarchy;
}
