namespace Game;

/// <summary>The behaviour of the finger layouts.</summary>
public sealed class TutorialPointer : Behaviour
{
}
