namespace Game;

/// <summary>Read view of <see cref="HardQuestData"/>: the story quest's.</summary>
public interface IHardQuestData : IQuestData;
