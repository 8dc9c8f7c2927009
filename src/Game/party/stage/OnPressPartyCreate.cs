namespace Game;

/// <summary>Raised by the party list's blank card: a new party is wanted.</summary>
public sealed class OnPressPartyCreate : Signal
{
}
