using Engine;

namespace Game;

/// <summary>The state of the Battle scene: it makes the battle's controller and starts it.</summary>
public partial class BattleScene : SceneState
{
    public BattleScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    public BattleController? battleController { get; private set; }

    public override void OnSceneState(SubState _subState)
    {
        if (!_subState.IsOnEnter())
            return;
        battleController = new BattleController(this, refTransform);
        battleController.Setup();
    }

    public override bool IsSetupReady() => battleController?.isSetupReady == true;

    public override void OnAbortRequest() => PassiveSkillUtility.Clear();
}
