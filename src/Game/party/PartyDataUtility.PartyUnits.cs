namespace Game;

public static partial class PartyDataUtility
{
    private const int PositionCount = 12;

    /// <summary>The members of slots 1 to 12 in slot order; empty slots give nothing.</summary>
    public static List<IPartyUnitData> GetPartyUnitDatas(IPartyData _data)
    {
        var result = new List<IPartyUnitData>();
        for (var position = 1; position <= PositionCount; position++)
        {
            if (_data.Find(position) is { } member)
                result.Add(member);
        }
        return result;
    }
}
