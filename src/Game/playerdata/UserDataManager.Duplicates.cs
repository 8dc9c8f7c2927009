namespace Game;

// Deep copies for editing screens, which change them freely and throw them away.
public partial class UserDataManager
{
    public void DuplicateUserData(out UserData _data) => _data = CopyHelper.DeepCopyFrom(m_Data.userData);

    /// <summary>A copy of the client record; none before the load has read it.</summary>
    public void DuplicateUserClientData(out UserClientData? _data) =>
        _data = m_ClientData is { } client ? CopyHelper.DeepCopyFrom(client) : null;

    public UnitData? DuplicateUnitData(int _id) =>
        m_Data.units.TryGetValue(_id, out var unit) ? CopyHelper.DeepCopyFrom(unit) : null;

    /// <summary>
    /// A copy for the unit detail screen: its own pawn history and slot records, but the live master
    /// record and, once set up, the live gem records, so the screen sees the player's gems.
    /// </summary>
    public UnitData? DuplicateUnitDataByUnitDetail(int _id)
    {
        if (!m_Data.units.TryGetValue(_id, out var _data))
            return null;
        var copy = new UnitData { id = _data.id, timestamp = _data.timestamp };
        copy.CopyValuesFrom(_data);
        copy.SetupMagicGemEffect();
        return copy;
    }

    /// <summary>A copy of the party under the key; a missing key is a key-not-found error.</summary>
    public void DuplicatePartyData(int _index, out PartyData _partyData) =>
        _partyData = CopyHelper.DeepCopyFrom(Parties[_index]);

    public void DuplicatePartyData(IPartyData _base, out PartyData _partyData) => _partyData = DuplicatePartyData(_base);

    /// <summary>A copy of the first party with the base party's id; an error when no party has it.</summary>
    public PartyData DuplicatePartyData(IPartyData _base)
    {
        ArgumentNullException.ThrowIfNull(_base);
        foreach (var party in Parties.Values)
        {
            if (party.id == _base.id)
                return CopyHelper.DeepCopyFrom(party);
        }
        throw new InvalidOperationException($"No saved party has the id {_base.id}.");
    }

    /// <summary>Copies of every party of the category, in map order.</summary>
    public List<PartyData> DuplicatePartyDataAll(PartyCategory _category)
    {
        var copies = new List<PartyData>();
        foreach (var party in Parties.Values)
        {
            if (party.partyType == (int)_category)
                copies.Add(CopyHelper.DeepCopyFrom(party));
        }
        return copies;
    }

    private OrderedDictionary<int, PartyData> Parties =>
        m_PartyDatas ?? throw new InvalidOperationException("The parties are copied before the player data has been loaded.");
}
