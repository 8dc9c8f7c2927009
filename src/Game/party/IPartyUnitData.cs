namespace Game;

/// <summary>One member slot of a party, read-only.</summary>
public interface IPartyUnitData
{
    int unitId { get; }

    int positionId { get; }
}
