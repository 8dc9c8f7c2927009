namespace Game;

/// <summary>A hard quest, with the fields and key of <see cref="QuestData"/>; it also reads as a story quest.</summary>
public class HardQuestData : QuestData, IHardQuestData;
