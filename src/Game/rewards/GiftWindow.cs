namespace Game;

/// <summary>The list window of the present box.</summary>
public class GiftWindow : ListWindow
{
}
