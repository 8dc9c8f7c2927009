/*
 * Lists the open quests of one garden and holds the picked one for GardenSelectState to read.
 * Setup has to come first: it stores the garden that MakeRows reads, then starts the load.
 */
namespace Game;

/// <summary>A garden's open quests, newest on top; the chosen quest is the result.</summary>
public class GardenQuestSelectController : ScrollListSelectController<GardenQuestSelectWindow, QuestSelectItem, IQuestSelectData>
{
    public const string AssetName = "garden_quest_select_window";

    public GardenQuestSelectController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform)
    {
    }

    public IGardenStageData? gardenStageData { get; private set; }

    public IGardenQuestData? selectGardenQuestData { get; private set; }

    public void Setup(IGardenStageData _gardenStageData)
    {
        gardenStageData = _gardenStageData;
        Load(MapPaths.Map(AssetName), MapPaths.Map(QuestSelectController.ItemName), campaign: true);
    }

    /// <summary>
    /// No garden, or none cached under it, gives an empty list; open quests cached as 1, 2, 3 come
    /// out as 3, 2, 1.
    /// </summary>
    protected override IQuestSelectData[] MakeRows() => gardenStageData is { } garden
        ? [.. (Core.dataManager.cacheGardenQuestDatas?.GetValueOrDefault(garden) ?? [])
            .Where(Core.userDataManager.IsOpenedGardenQuest).Select(q => (IQuestSelectData)new GardenQuestSelectData(q)).Reverse()]
        : [];

    /// <summary>
    /// The cast holds because MakeRows builds only GardenQuestSelectData rows.
    /// </summary>
    protected override void OnSelect(IQuestSelectData _row) => selectGardenQuestData = ((GardenQuestSelectData)_row).data;
}
