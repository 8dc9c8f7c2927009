namespace Game;

/// <summary>Read view of <see cref="PastEventStoryTextMData"/>: a text story row like any other.</summary>
public interface IPastEventStoryTextMData : IStoryTextMData;
