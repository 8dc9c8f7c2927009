namespace Game;

/// <summary>The stage list switched difficulty.</summary>
public sealed class OnChangeDiffculityEvent : Engine.Signal<Difficulty>
{
}
