namespace Game;

/// <summary>The state of the TutorialGacha scene; its flow comes with its own screens.</summary>
public partial class TutorialGachaScene : SceneState
{
    public TutorialGachaScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    public override void OnSceneState(SubState _subState) { }

    public override bool IsSetupReady() => true;

    public override void OnAbortRequest() { }
}
