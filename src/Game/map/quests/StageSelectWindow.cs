namespace Game;

/// <summary>The stage list of an area, a garden list or a palace list.</summary>
public class StageSelectWindow : SelectListWindow
{
}
