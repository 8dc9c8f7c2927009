namespace Game;

/// <summary>The scene sequencer: owns the current scene's state object and performs every scene change.</summary>
public partial class SequenceManager : RootBehaviour, IManager
{
    public void Init(VM _parent)
    {
        _parent.sequenceManager = this;
        ManagerPlacement.UnderVM(this, _parent);
        sceneHistory = new SceneHistory();
        ignoreChangeDateSceneTypeListData = SceneTypeListData.Load(World, IgnoreChangeDateSceneTypeListDataPath);
    }
}
