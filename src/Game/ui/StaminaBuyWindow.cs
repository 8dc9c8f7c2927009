namespace Game;

/// <summary>The window of buying act points; it behaves as any window does.</summary>
public class StaminaBuyWindow : UIWindow
{
}
