namespace Game;

/// <summary>Tells the panel which header opened or closed.</summary>
public sealed class OnExpandAccodionPanelInternal : Signal<(AccodionPanelItem item, bool expand)>
{
}
