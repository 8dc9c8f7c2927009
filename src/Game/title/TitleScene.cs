using Engine;

namespace Game;

/// <summary>The title scene; its title flow comes with the title screens.</summary>
public partial class TitleScene : SceneState
{
    public TitleScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    public override void OnSceneState(SubState _subState) { }

    public override bool IsSetupReady() => true;

    public override void OnAbortRequest() { }
}
