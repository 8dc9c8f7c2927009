namespace Game;

/// <summary>The open stages of an area on one difficulty, newest on top; the chosen stage and difficulty are the result.</summary>
public class StageSelectController : ScrollListSelectController<StageSelectWindow, StageSelectItem, IStageSelectData>
{
    public const string AssetName = "stage_select_window";
    public const string ItemName = "stage_select_item";

    public StageSelectController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform)
    {
    }

    public IAreaData? areaData { get; private set; }

    public IStageData? selectStageData { get; private set; }

    public Difficulty selectDifficulty { get; private set; } = Difficulty.Default;

    public StageSelectData[] stageList { get; private set; } = [];

    public void Setup(IAreaData _areaData, Difficulty _selectDiffculty)
    {
        areaData = _areaData;
        selectDifficulty = _selectDiffculty;
        Load(MapPaths.Map(AssetName), MapPaths.Map(ItemName), campaign: true);
    }

    /// <summary>The same difficulty does nothing; hard while hard is closed falls back to normal; the list is built again in place.</summary>
    public void OnChangeDiffculity(Difficulty _difficulty)
    {
        if (IsSelected() || _difficulty == selectDifficulty || window.entity is not { } list)
            return;
        selectDifficulty = !IsOpenedHard() && selectDifficulty == Difficulty.Hard ? Difficulty.Default : _difficulty;
        SetupStageList(list);
    }

    /// <summary>The area's open stages on the shown difficulty, newest on top, with the switch shown once hard is open.</summary>
    public void SetupStageList(StageSelectWindow _window) => base.Refill(_window);

    // The loaded window is filled through the stage list too.
    protected override void Refill(StageSelectWindow _window) => SetupStageList(_window);

    public override void OnLoadedWindow(StageSelectWindow _window)
    {
        base.OnLoadedWindow(_window);
        _window.onChangeDiffculity.Add(OnChangeDiffculity);
    }

    protected override IStageSelectData[] MakeRows()
    {
        var manager = Core.userDataManager;
        var hard = selectDifficulty == Difficulty.Hard;
        var stages = areaData != null ? Core.dataManager.cacheStageDatas?.GetValueOrDefault(areaData) ?? [] : [];
        stageList = [.. stages
            .Where(s => hard ? manager.IsOpenedHardStage(s) : MapOpenRule.IsOpenedStage(s))
            .Select(s => hard
                ? new StageSelectData(s, manager.GetHardStageSelectState(s), manager.HasNotReceivedRewardInStage(s, true), s.hardStageName)
                : new StageSelectData(s, manager.GetStageSelectState(s), manager.HasNotReceivedRewardInStage(s, false), s.stageName))
            .Reverse()];
        return stageList;
    }

    protected override void OnRowsShown(StageSelectWindow _window) => _window.SetDifficulty(selectDifficulty, IsOpenedHard());

    protected override void OnSelect(IStageSelectData _row) => selectStageData = ((StageSelectData)_row).data;

    private bool IsOpenedHard() => areaData != null && Core.userDataManager.IsOpenedHard(areaData);
}
