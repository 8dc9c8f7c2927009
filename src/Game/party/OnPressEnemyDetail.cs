namespace Game;

/// <summary>The party step's enemy button was pressed.</summary>
public sealed class OnPressEnemyDetail : Signal
{
}
