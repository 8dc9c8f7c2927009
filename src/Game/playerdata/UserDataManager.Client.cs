namespace Game;

// The device-only client record and the live party map built from it.
public partial class UserDataManager
{
    /// <summary>Reads the stored client record; the party map stays as it is.</summary>
    public void LoadClient() => m_ClientData = PlayerPrefsController.LoadClientData();

    /// <summary>Puts the live parties, in map order, into the client record and stores it.</summary>
    public void SaveClient()
    {
        var client = m_ClientData ?? throw new InvalidOperationException("There is no client record to save before the player data has been loaded.");
        client.partyData = m_PartyDatas is { } parties ? [.. parties.Values] : [];
        PlayerPrefsController.SaveClientData(client);
    }

    /// <summary>Deletes the stored record and takes the constructor's; the party map stays as it is.</summary>
    public void ResetClient()
    {
        PlayerPrefsController.DeleteClientData();
        LoadClient();
    }

    /// <summary>The party in use of the category: the first of its category with the record's current id, or none.</summary>
    public IPartyData? GetCurrentParty(PartyCategory _category)
    {
        if (m_ClientData == null || m_PartyDatas == null)
            return null;
        var wanted = _category == PartyCategory.Story ? m_ClientData.partyId : m_ClientData.pvpPartyId;
        foreach (var party in m_PartyDatas.Values)
        {
            if (party.partyType == (int)_category && party.id == wanted)
                return party;
        }
        return null;
    }

    /// <summary>The load's client step: the stored record, the party map from it and the five views.</summary>
    private void LoadClientForLoad()
    {
        LoadClient();
        if (PartyMap(m_ClientData!) is not { } parties)
        {
            // A record whose parties collide is as unusable as one that cannot be read.
            Core.main.World.Log.Warning("The stored \"CLIENT_DATA\" lists a party twice or an empty party; it was deleted.");
            ResetClient();
            parties = PartyMap(m_ClientData!)!;
        }
        m_PartyDatas = parties;
        InitReadonlyUserDataDictionary(m_Data, parties);
    }

    private static OrderedDictionary<int, PartyData>? PartyMap(UserClientData client)
    {
        var parties = new OrderedDictionary<int, PartyData>();
        foreach (var party in client.partyData ?? [])
        {
            if (party == null || !parties.TryAdd(party.id, party))
                return null;
        }
        return parties;
    }
}
