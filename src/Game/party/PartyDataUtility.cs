using System.Globalization;

namespace Game;

/// <summary>Helpers over saved parties.</summary>
public static partial class PartyDataUtility
{
    /// <summary>The default name of a party: the category's name format from the party texts, filled with the number.</summary>
    public static string CreatePartyName(PartyCategory _category, int _id)
    {
        var format = _category switch
        {
            PartyCategory.Story => MiscText.GetText(PartyTextType.QuestParty),
            PartyCategory.PVP => MiscText.GetText(PartyTextType.ArenaParty),
            _ => "パーティ{0}",
        };
        return string.Format(CultureInfo.InvariantCulture, format, _id);
    }
}
