namespace Game;

/// <summary>A stand-alone view with an index that announces index changes; it takes no part in a pool.</summary>
public sealed class PoolScrollContentItem : Component
{
    public sealed class OnChangePoolScrollContentItem : Signal<int>
    {
    }

    public int id;

    public OnChangePoolScrollContentItem onChange { get; } = new();

    public void OnChanged(int nextId) => onChange.Invoke(nextId);
}
