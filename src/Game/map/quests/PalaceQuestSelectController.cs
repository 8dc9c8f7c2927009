/*
 * Shows the opened floors of the palace given to Setup, taken from the cached quest table and
 * reversed so the last one comes first. Choosing a row leaves its record in selectPalaceQuestData,
 * which PalaceSelectState reads once the list is answered.
 */
namespace Game;

/// <summary>A palace's open floors, newest on top; the chosen quest is the result.</summary>
public class PalaceQuestSelectController : ScrollListSelectController<PalaceQuestSelectWindow, QuestSelectItem, IQuestSelectData>
{
    public const string AssetName = "palace_quest_select_window";

    public PalaceQuestSelectController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform)
    {
    }

    public IPalaceStageData? palaceStageData { get; private set; }

    public IPalaceQuestData? selectPalaceQuestData { get; private set; }

    public void Setup(IPalaceStageData _palaceStageData)
    {
        // Must precede Load, as MakeRows reads it; with no palace, or none cached for it, the list
        // is empty.
        palaceStageData = _palaceStageData;
        Load(MapPaths.Map(AssetName), MapPaths.Map(QuestSelectController.ItemName), campaign: true);
    }

    protected override IQuestSelectData[] MakeRows() => palaceStageData is { } palace
        ? [.. (Core.dataManager.cachePalaceQuestDatas?.GetValueOrDefault(palace) ?? [])
            .Where(Core.userDataManager.IsOpenedPalaceQuest).Select(q => (IQuestSelectData)new PalaceQuestSelectData(q)).Reverse()]
        : [];

    protected override void OnSelect(IQuestSelectData _row) => selectPalaceQuestData = ((PalaceQuestSelectData)_row).data;
}
