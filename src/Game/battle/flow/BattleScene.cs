using Engine;

namespace Game;

/// <summary>The state of the Battle scene; its flow comes with its own screens.</summary>
public partial class BattleScene : SceneState
{
    public BattleScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    public override void OnSceneState(SubState _subState) { }

    public override bool IsSetupReady() => true;

    public override void OnAbortRequest() => PassiveSkillUtility.Clear();
}
