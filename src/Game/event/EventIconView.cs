namespace Game;

/// <summary>The node of an event's icon on a screen; it carries nothing of its own.</summary>
public class EventIconView : UIBehaviour
{
}
