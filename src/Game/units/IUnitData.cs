namespace Game;

/// <summary>One owned unit, read-only.</summary>
public interface IUnitData
{
    int id { get; }

    int unitMId { get; }

    int level { get; }

    int pawnId { get; }

    int pawnNum { get; }

    int awakeExp { get; }

    int awakeNum { get; }

    long timestamp { get; }

    bool ExistsPawnHistory(int pawnId);

    IPawnHistory? GetPawnHistory(int pawnId);

    bool IsEquipMagicGem(int id);
}
