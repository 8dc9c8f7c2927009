namespace Game;

/// <summary>One row of a past event's text story; nothing fills or reads it.</summary>
public sealed class PastEventStoryTextMData : StoryTextMData, IPastEventStoryTextMData;
