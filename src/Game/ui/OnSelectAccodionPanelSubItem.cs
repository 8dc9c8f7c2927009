namespace Game;

/// <summary>Raised with the sub-entry that was chosen.</summary>
public sealed class OnSelectAccodionPanelSubItem : Signal<AccodionPanelSubItem>
{
}
