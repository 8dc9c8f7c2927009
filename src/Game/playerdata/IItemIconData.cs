/*
 * Offers a point kind's icon paths and texts without setters; ItemIconData answers unset strings
 * with empty text.
 */
namespace Game;

/// <summary>Read view of <see cref="ItemIconData"/>.</summary>
public interface IItemIconData
{
    ItemIconType itemIconType { get; }

    string atlasPath { get; }

    string iconPath { get; }

    string itemName { get; }

    string itemDescription { get; }

    string denom { get; }
}
