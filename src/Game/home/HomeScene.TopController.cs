namespace Game;

// The home top screen, as the back key finds it.
public partial class HomeScene
{
    /// <summary>The home top screen controller; none before it is made.</summary>
    public HomeTopController? homeTopController { get; set; }
}
