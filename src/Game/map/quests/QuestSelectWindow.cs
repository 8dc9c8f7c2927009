namespace Game;

/// <summary>The quest list of a stage.</summary>
public class QuestSelectWindow : SelectListWindow
{
}
