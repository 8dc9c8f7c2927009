namespace Game;

/// <summary>Raised by the party list with the category of the party the player asks to create.</summary>
public sealed class PartyCreateRequest : Signal<PartyCategory>
{
}
