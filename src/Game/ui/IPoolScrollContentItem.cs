namespace Game;

/// <summary>A pooled view of a recycling list: the item index it shows, its rectangle, and the call to rebind.</summary>
public interface IPoolScrollContentItem
{
    int id { get; set; }

    UiRect rectTransform { get; }

    /// <summary>The view was given a new index and must show that item (or hide, outside the data).</summary>
    void OnChanged(int nextId);
}
