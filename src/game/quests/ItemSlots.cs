namespace Pool.Quests;

/// <summary>For a container whose children are made as they are needed, and kept for its next filling.</summary>
static class ItemSlots
{
    /// <summary>Shows the child at that index; one past the last is built from the template.</summary>
    public static T ShowItem<T>(this Node container, int index, string address) where T : Component
    {
        if (index == container.Children.Count)
        {
            container.Holding(Ui.Instance(address));
        }

        var item = container.Children[index];
        item.SetActive(true);
        return item.Require<T>();
    }
}
