namespace Game;

/// <summary>
/// The state of the Palace scene: the palace is chosen on the map, so once its loads are done the scene hands
/// over to the map with a note that opens the palace's stage list there.
/// </summary>
public partial class PalaceScene : SceneState
{
    public PalaceScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    public override void OnSceneState(SubState _subState)
    {
        if (_subState.GetState() != 0 || Core.resourceManager.IsLoadingDone() == false)
            return;
        Core.cacheManager.Set(CacheKey.LastPlayQuest, new LastPlayQuestData(AreaIconType.PalaceQuest, 1));
        Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Map, new SceneChangeRequest());
        _subState.SetState(1);
    }

    public override bool IsSetupReady() => true;

    public override void OnAbortRequest() { }
}
