namespace Game;

/// <summary>A garden's quests, newest on top (no stars, no boxes).</summary>
public class GardenQuestSelectWindow : ScrollWindowBase<QuestSelectItem, IQuestSelectData>
{
}
