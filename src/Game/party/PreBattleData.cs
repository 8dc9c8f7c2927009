namespace Game;

/// <summary>
/// The working copy of one category's parties during the party step, with the chosen party, the
/// supporter and the repeat switch; <see cref="Write"/> turns it into the saved parties.
/// </summary>
public sealed class PreBattleData
{
    public PreBattleData(IUnitData? _supporter, PartyCategory _category)
        : this(_supporter, Core.userDataManager.userClientData?.partyId ?? 1, _category)
    {
    }

    public PreBattleData(IUnitData? _supporter, int _partyNo, PartyCategory _category)
    {
        partyNo = _partyNo;
        SetPreBattleData(_supporter, _category);
    }

    public int partyNo { get; set; }

    public List<PartyData> partyDataList { get; private set; } = [];

    public IUnitData? supporterUnitData { get; private set; }

    public bool enableRepeatBattle { get; set; }

    public void SetPreBattleData(IUnitData? _supporter, PartyCategory _category)
    {
        supporterUnitData = _supporter;
        partyDataList = Core.userDataManager.DuplicatePartyDataAll(_category);
    }

    /// <summary>The chosen party; the first one (which becomes the chosen) when the number names none.</summary>
    public PartyData GetCurrentData()
    {
        var party = partyDataList.Find(p => p.id == partyNo);
        if (party != null)
            return party;
        party = partyDataList.Count > 0 ? partyDataList[0] : throw new InvalidOperationException("The party step needs at least one party of its category.");
        partyNo = party.id;
        return party;
    }

    public void SetCurrentData(IPartyData _data) => partyNo = checked((int)_data.id);

    /// <summary>Makes the chosen party current, saves every edited party and the client record, and leaves the repeat switch on the blackboard.</summary>
    public void Write()
    {
        new PartySelectChangeCommand(GetCurrentData()).Exec();
        foreach (var party in partyDataList)
            new PartyEditCommand(party).Exec();
        Core.userDataManager.SaveClient();
        Core.cacheManager.Set(CacheKey.RepeatBattle, enableRepeatBattle);
    }
}
