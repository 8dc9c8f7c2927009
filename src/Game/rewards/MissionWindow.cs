namespace Game;

/// <summary>The list window of the missions, daily and total.</summary>
public class MissionWindow : ListWindow
{
}
