namespace Game;

/// <summary>A footer icon was pressed: its kind and its parameter (the event id of event icons).</summary>
public sealed class OnPressAreaIcon : Engine.Signal<(MapFooterIconType Type, int Param)>
{
}
