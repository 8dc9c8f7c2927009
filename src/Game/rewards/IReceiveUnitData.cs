/*
 * Describes one unit in a grant, with setters, so code holding only the interface can change the
 * entry.
 */
namespace Game;

/// <summary>A unit entry of a grant.</summary>
public interface IReceiveUnitData
{
    UnitData? unitData { get; set; }

    ReceiveUnitType receiveUnitType { get; set; }

    int baseId { get; set; }

    AddItemData? rebirthItemData { get; set; }

    int sortId { get; set; }

    int rebirthCount { get; set; }
}
