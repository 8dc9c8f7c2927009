namespace Game;

/// <summary>The gardens in the table's order, each open or locked, with its count-down.</summary>
public class GardenStageSelectWindow : ScrollWindowBase<GardenStageSelectItem, IGardenStageSelectData>
{
}
