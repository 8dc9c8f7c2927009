namespace Game;

/// <summary>The object game routines run on, so they survive scene changes.</summary>
public sealed class CoroutineDispatcher : Engine.Component
{
}
