namespace Game;

/// <summary>The device-only part of the player's state: the saved parties and the party in use per category.</summary>
public sealed class UserClientData : IUserClientData
{
    private const int DefaultPartiesPerCategory = 4;

    public int m_PartyId;
    public int m_PvpPartyId;
    public PartyData[] m_PartyData;

    /// <summary>
    /// Story parties 1-4 and arena parties 5-8, each empty and named by its number within the category.
    /// Both current ids start at 1, so no arena party is in use until the player picks one.
    /// </summary>
    public UserClientData()
    {
        m_PartyId = 1;
        m_PvpPartyId = 1;
        m_PartyData = new PartyData[DefaultPartiesPerCategory * 2];
        for (var i = 0; i < DefaultPartiesPerCategory; i++)
        {
            m_PartyData[i] = DefaultParty(PartyCategory.Story, i + 1, i + 1);
            m_PartyData[DefaultPartiesPerCategory + i] = DefaultParty(PartyCategory.PVP, DefaultPartiesPerCategory + i + 1, i + 1);
        }
    }

    /// <summary>The id of the party in use for quests.</summary>
    public int partyId
    {
        get => m_PartyId;
        set => m_PartyId = value;
    }

    /// <summary>The id of the party in use in the arena.</summary>
    public int pvpPartyId
    {
        get => m_PvpPartyId;
        set => m_PvpPartyId = value;
    }

    public PartyData[] partyData
    {
        get => m_PartyData;
        set => m_PartyData = value;
    }

    public IPartyData[] partyDataList => m_PartyData is null ? [] : [.. m_PartyData];

    private static PartyData DefaultParty(PartyCategory category, int id, int number) => new()
    {
        id = id,
        partyType = (int)category,
        partyName = PartyDataUtility.CreatePartyName(category, number),
    };
}
