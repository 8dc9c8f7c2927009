namespace Game;

/// <summary>Every palace of the table in its order, each with the rewards it shows; the chosen palace is the result.</summary>
public class PalaceStageSelectController : ScrollListSelectController<PalaceStageSelectWindow, PalaceStageSelectItem, IStageSelectData>
{
    public const string AssetName = "palace_stage_select_window";
    public const string ItemName = "palace_stage_select_item";

    public PalaceStageSelectController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform)
    {
    }

    public PalaceStageSelectData[] stageList { get; private set; } = [];

    public IPalaceStageData? selectStageData { get; private set; }

    /// <summary>The interactable state to apply once the window has loaded.</summary>
    public bool reqActive { get; private set; } = true;

    public void Setup() => Load(MapPaths.Map(AssetName), MapPaths.Map(ItemName), campaign: true);

    public void SetInteractableCanvasGroup(bool _active)
    {
        reqActive = _active;
        window.entity?.SetInteractableCanvasGroup(_active);
    }

    public override void OnLoadedWindow(PalaceStageSelectWindow _window)
    {
        base.OnLoadedWindow(_window);
        if (!reqActive)
            _window.SetInteractableCanvasGroup(false);
    }

    protected override IStageSelectData[] MakeRows()
    {
        stageList = [.. (Core.dataManager.palaceStageDatas?.Values ?? []).Select(p => new PalaceStageSelectData(p))];
        return stageList;
    }

    protected override void OnSelect(IStageSelectData _row) => selectStageData = ((PalaceStageSelectData)_row).data;
}
