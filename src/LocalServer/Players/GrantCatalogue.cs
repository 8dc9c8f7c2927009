using Content.MasterData;

namespace LocalServer;

/// <summary>What the server needs of the master data to grant things: each unit kind's pawns and the known items.</summary>
internal sealed class GrantCatalogue
{
    private readonly Dictionary<int, (int PawnId, int PawnNum)> _unitPawns = [];
    private readonly HashSet<int> _items = [];

    private GrantCatalogue()
    {
    }

    /// <summary>The catalogue of the sample master data; a unit whose default pawn is missing stops the start.</summary>
    public static GrantCatalogue FromSamples()
    {
        var master = SampleMasterData.Create();
        var catalogue = new GrantCatalogue();
        var pawns = (master.pawnDatas ?? []).ToDictionary(p => p.pawnId, p => p.pawnMinNum);
        foreach (var unit in master.unitMDatas ?? [])
        {
            if (!pawns.TryGetValue(unit.defaultPawnId, out var num))
                throw new InvalidOperationException($"The unit {unit.unitId} leads the pawn {unit.defaultPawnId}, which the sample master data lacks.");
            catalogue._unitPawns[unit.unitId] = (unit.defaultPawnId, num);
        }
        foreach (var item in master.itemMDatas ?? [])
            catalogue._items.Add(item.itemId);
        return catalogue;
    }

    public bool TryGetUnit(int unitMId, out (int PawnId, int PawnNum) pawn) => _unitPawns.TryGetValue(unitMId, out pawn);

    public bool IsItem(int itemId) => _items.Contains(itemId);
}
