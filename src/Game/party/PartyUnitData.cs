namespace Game;

/// <summary>One member slot of a saved party: the formation slot and the owned unit standing in it.</summary>
public sealed class PartyUnitData : IPartyUnitData
{
    /// <summary>Formation slot, 1 to 12.</summary>
    public int position;

    /// <summary>Id of one of the player's owned units.</summary>
    public int tUnitId;

    public PartyUnitData()
    {
    }

    public PartyUnitData(IPartyUnitData _data)
    {
        position = _data.positionId;
        tUnitId = _data.unitId;
    }

    public int positionId
    {
        get => position;
        set => position = value;
    }

    public int unitId
    {
        get => tUnitId;
        set => tUnitId = value;
    }
}
