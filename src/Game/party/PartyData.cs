namespace Game;

/// <summary>One saved party: id, category, name, the supporter's slot and the filled member slots.</summary>
public sealed class PartyData : IPartyData
{
    private const int MaxPosition = 12;

    public int m_Id;
    public int m_PartyType;
    public string m_PartyName;
    public int m_SupporterPositionId;
    public List<PartyUnitData> m_PartyUnitDatas;

    /// <summary>A story party with no id, no name and no members.</summary>
    public PartyData()
    {
        m_PartyType = (int)PartyCategory.Story;
        m_PartyName = "";
        m_PartyUnitDatas = [];
    }

    /// <summary>A copy of another party, its members in slot order.</summary>
    public PartyData(IPartyData _data)
        : this()
    {
        Overwrite(_data);
    }

    public int id
    {
        get => m_Id;
        set => m_Id = value;
    }

    long IPartyData.id => m_Id;

    /// <summary>A <see cref="PartyCategory"/> value.</summary>
    public int partyType
    {
        get => m_PartyType;
        set => m_PartyType = value;
    }

    public string partyName
    {
        get => m_PartyName;
        set => m_PartyName = value;
    }

    /// <summary>The formation slot (1 to 12) of the borrowed supporter; 0 when none is set.</summary>
    public int supporterPositionId
    {
        get => m_SupporterPositionId;
        set => m_SupporterPositionId = value;
    }

    public List<PartyUnitData> partyUnitDatas
    {
        get => m_PartyUnitDatas;
        set => m_PartyUnitDatas = value;
    }

    /// <summary>Copies id, category, name and supporter slot, then the members.</summary>
    public void Overwrite(IPartyData _data)
    {
        // Party ids are small; an id beyond int is a fault of the source, not something to wrap.
        m_Id = checked((int)_data.id);
        m_PartyType = _data.partyType;
        m_PartyName = _data.partyName;
        m_SupporterPositionId = _data.supporterPositionId;
        OverwritePosition(_data);
    }

    /// <summary>Replaces the members by fresh copies of the other party's, in ascending slot order.</summary>
    public void OverwritePosition(IPartyData _data)
    {
        var members = new List<PartyUnitData>();
        for (var position = 1; position <= MaxPosition; position++)
        {
            if (_data.Find(position) is { } member)
                members.Add(new PartyUnitData(member));
        }
        m_PartyUnitDatas = members;
    }

    /// <summary>The number of member entries.</summary>
    public int GetUnitNum() => m_PartyUnitDatas?.Count ?? 0;

    public IUnitData? GetUnitData(int _index) =>
        m_PartyUnitDatas is { } members && _index >= 0 && _index < members.Count ? Core.userDataManager.GetUnitData(members[_index].unitId) : null;

    /// <summary>The first member standing in the slot, or null.</summary>
    public IPartyUnitData? Find(int _id)
    {
        if (m_PartyUnitDatas is null)
            return null;
        foreach (var member in m_PartyUnitDatas)
        {
            if (member.position == _id)
                return member;
        }
        return null;
    }
}
