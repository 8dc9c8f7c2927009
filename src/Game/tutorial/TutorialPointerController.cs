namespace Game;

/// <summary>A finger on one tutorial target; it follows the control it marks.</summary>
public sealed class TutorialPointerController : ChildBehaviour
{
    public const string TapPath = "UI/Common/Prefabs/finger_cursor";
    public const string UpPath = "UI/Common/Prefabs/finger_cursor2";

    public enum State
    {
        Load = 0,
        Stay = 1,
    }

    private ManagedPrefab<TutorialPointer>? m_Pointer;

    public TutorialPointerController(IBehaviour parent, SceneObject? transform, TutorialTarget target, TutorialPointerType type)
        : base(parent, transform)
    {
        tutorialTarget = target;
        pointerType = type;
    }

    public TutorialTarget tutorialTarget { get; }

    public TutorialPointerType pointerType { get; }

    public ManagedPrefab<TutorialPointer> pointer => m_Pointer ??= new ManagedPrefab<TutorialPointer>(this, false, null) { localResoruce = true };

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.Load:
                if (state.IsOnEnter())
                    pointer.LoadAsync(this, pointerType == TutorialPointerType.Up ? UpPath : TapPath);
                if (pointer.IsLoadingDone() && pointer.go != null)
                    state.SetState((int)State.Stay, true);
                break;
            case State.Stay:
                if (state.IsOnEnter() && pointer.go is { } finger && !tutorialTarget.Owner.IsDestroyed)
                    finger.SetParent(tutorialTarget.Owner, false);
                break;
        }
    }
}
