namespace Game;

/// <summary>The stored name of a party: its default name when it has none, cut to the name limit.</summary>
internal static class PartyCommandNames
{
    public static string Stored(PartyData _party)
    {
        var name = string.IsNullOrEmpty(_party.partyName) ? PartyDataUtility.CreatePartyName((PartyCategory)_party.partyType, _party.id) : _party.partyName;
        return name.WithMaxLength(Core.dataManager.GetGamePreferenceValue(PreferenceKey.PARTY_NAME_CHAR_LIMIT));
    }
}
