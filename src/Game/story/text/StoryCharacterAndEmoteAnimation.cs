namespace Game;

/// <summary>Marks the object of a story figure template that carries both the figure's and its emote's animation.</summary>
public sealed class StoryCharacterAndEmoteAnimation : Component
{
}
