namespace Game;

/// <summary>Raised with the stage anchor whose button was pressed.</summary>
public sealed class OnSelectTroopFormationAnchor : Signal<TroopFormationAnchor>
{
}
