namespace Game;

/// <summary>A palace's open floors, newest on top (no stars, no boxes).</summary>
public class PalaceQuestSelectWindow : ScrollWindowBase<QuestSelectItem, IQuestSelectData>
{
}
