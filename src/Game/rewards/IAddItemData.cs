namespace Game;

/// <summary>Read-only view of <see cref="AddItemData"/>.</summary>
public interface IAddItemData
{
    int id { get; }

    int num { get; }

    int overWriteNum { get; }
}
