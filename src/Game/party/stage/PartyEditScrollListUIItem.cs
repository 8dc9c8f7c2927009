using Engine;

namespace Game;

/// <summary>One card of the party list: which entry it shows (a party or the blank card) and its index in the row.</summary>
public sealed class PartyEditScrollListUIItem : Component
{
    public PartyEditData? partyEditData { get; private set; }

    /// <summary>The entry index the card shows.</summary>
    public int id { get; private set; }

    public void Setup(int _id, PartyEditData? _data)
    {
        id = _id;
        partyEditData = _data;
    }
}
