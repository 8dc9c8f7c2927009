namespace Game;

/// <summary>The party step paged to another party.</summary>
public sealed class OnPressChangeParty : Signal<IPartyData>
{
}
