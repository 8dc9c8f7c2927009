/*
 * Exposes an item record through getters only, so code holding this view cannot assign its values.
 */
namespace Game;

/// <summary>Read view of <see cref="ItemMData"/>.</summary>
public interface IItemMData
{
    int itemId { get; }

    string itemName { get; }

    ItemType itemType { get; }

    int rare { get; }

    string itemDescription { get; }

    int sort { get; }

    string atlasPath { get; }

    string iconPath { get; }
}
