namespace Game;

/// <summary>The step object of one scene: it guides the player there and reacts to the screens' tutorial commands.</summary>
public abstract partial class TutorialStepBase : ChildBehaviour
{
    protected TutorialStepBase(IBehaviour parent, SceneObject? transform) : base(parent, transform)
    {
    }

    /// <summary>The finger shown by <see cref="WaitTutorialPointer"/>.</summary>
    public TutorialPointerController? controller { get; set; }

    /// <summary>The object of the target that finger marks.</summary>
    public SceneObject? tutorialTarget { get; set; }

    public abstract void OnReceiveTutorialCommand(TutorialCommand command, IBehaviour? sender);

    /// <summary>While <paramref name="sub"/> is in state 0: once the command's target exists, points a finger at it and moves on, so the finger is made once.</summary>
    public void WaitTutorialPointer(SubState sub, TutorialCommand command)
    {
        if (!sub.IsState(0))
            return;
        var target = TutorialStepExtention.SearchTutorialTarget(this, command);
        if (target == null)
            return;
        controller = new TutorialPointerController(this, Core.main.uiWindowManager?.uiEffectTransform, target, TutorialPointerType.Tap);
        tutorialTarget = target.Owner;
        sub.SetState(1);
    }

    public override void BehaviourOnDestroy()
    {
        base.BehaviourOnDestroy();
        if (Core.IsCreated && Core.main.tutorialManager is { } manager && ReferenceEquals(manager.tutorialStep, this))
            manager.DeleteTutorialStep(this);
    }

    /// <summary>Kills the finger of <see cref="WaitTutorialPointer"/> and forgets it.</summary>
    protected void KillPointer()
    {
        controller?.Kill();
        controller = null;
        tutorialTarget = null;
    }
}
