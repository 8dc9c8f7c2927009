namespace Game;

/// <summary>The world map: the area icons and the footer icons of the other places.</summary>
public class AreaSelectWindow : SelectListWindow
{
}
