namespace Game;

/// <summary>The party step's go button was pressed.</summary>
public sealed class OnPressGoQuest : Signal
{
}
