namespace Game;

/// <summary>Every palace of the table with the rewards it shows.</summary>
public class PalaceStageSelectWindow : ScrollWindowBase<PalaceStageSelectItem, IStageSelectData>
{
}
