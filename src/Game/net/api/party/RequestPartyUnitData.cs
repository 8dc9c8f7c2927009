namespace Game;

/// <summary>One member of a party as the server receives it.</summary>
public sealed class RequestPartyUnitData : IPartyUnitData
{
    private int position;
    private int t_unit_id;

    public int positionId { get => position; set => position = value; }

    public int unitId { get => t_unit_id; set => t_unit_id = value; }

    public RequestPartyUnitData()
    {
    }

    public RequestPartyUnitData(IPartyUnitData data)
    {
        position = data.positionId;
        t_unit_id = data.unitId;
    }
}
