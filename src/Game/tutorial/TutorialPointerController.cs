using System.Numerics;

namespace Game;

/// <summary>
/// A finger on one tutorial target; it follows the control it marks. A tapping finger stands on the side of the
/// control where it covers nothing else (looked at again now and then, as the screen around it changes); the other
/// finger shows the drag of a special move, from the control onto the field and back, over and over.
/// </summary>
public sealed class TutorialPointerController : ChildBehaviour
{
    public const string TapPath = "UI/Common/Prefabs/finger_cursor";
    public const string UpPath = "UI/Common/Prefabs/finger_cursor2";

    /// <summary>Seconds of one drag shown: a rest on the control, the way onto the field, a rest there, the way back.</summary>
    public const float GesturePeriod = 1.8f;

    /// <summary>Where on the screen the drag goes: the field above the unit icons.</summary>
    public static readonly Vector2 GestureScreenPoint = new(640f, 330f);

    // How often a tapping finger looks again for its side, in real seconds.
    private const float PlaceEvery = 0.25f;

    public enum State
    {
        Load = 0,
        Stay = 1,
    }

    private ManagedPrefab<TutorialPointer>? m_Pointer;
    private float _nextPlace;
    private float _gestureStart;
    private Vector2 _gestureTo;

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
                var enter = state.IsOnEnter();
                if (pointer.entity is not { } finger || tutorialTarget.Owner.IsDestroyed)
                    break;
                if (enter)
                {
                    finger.marked = tutorialTarget.Owner;
                    // A control on a stage (the party's places) is seen at a slant and under the screens over the
                    // stage: its finger stays on the effect layer over the screen, following the control there.
                    if (!OnStage())
                        finger.Owner.SetParent(tutorialTarget.Owner, false);
                }
                if (pointerType == TutorialPointerType.Up)
                    Gesture(finger, enter);
                else
                    Place(finger, enter);
                break;
        }
    }

    private static float Now => Core.IsCreated ? Core.main.World.Time.UnscaledTime : 0f;

    private bool OnStage() => tutorialTarget.GetComponent<UiRect>()?.RootCanvas is { Mode: CanvasMode.WorldSpace };

    private void Place(TutorialPointer finger, bool enter)
    {
        if (!enter && Now < _nextPlace)
            return;
        _nextPlace = Now + PlaceEvery;
        if (tutorialTarget.Owner.GetComponent<UiRect>() is not { } rect || finger.Owner.GetComponent<UiRect>() is not { } at)
            return;
        // Laid out in the control's own rectangle, or, on a stage, in the layer the finger stands on, where the
        // control takes the box it is seen in.
        var space = rect;
        var local = rect.Rect;
        if (OnStage() && finger.Owner.Parent?.GetComponent<UiRect>() is { } layer && Seen(rect, layer) is { } seen)
            (space, local) = (layer, seen);
        if (TutorialPointerPlacement.Choose(tutorialTarget.Owner, finger.Owner, space, local) is not { } placed)
            return;
        at.AnchoredPosition = placed.Mark - space.Rect.Center;
        if (enter || finger.side != placed.Side)
            finger.Lay(placed.Side);
    }

    // The box a control takes on the screen, in a layer's units.
    private static Rect? Seen(UiRect control, UiRect layer)
    {
        if (control.ScreenBox(control.Rect) is not { } box
            || !layer.ScreenToLocal(new Vector2(box.XMin, box.YMax), null, out var min) || !layer.ScreenToLocal(new Vector2(box.XMax, box.YMin), null, out var max))
            return null;
        return Rect.FromMinMax(Vector2.Min(min, max), Vector2.Max(min, max));
    }

    // The tip on the control's middle, then along to the field and back: the press, the drag and the let-go.
    private void Gesture(TutorialPointer finger, bool enter)
    {
        if (enter)
        {
            _gestureStart = Now;
            finger.Lay(TutorialPointerSide.Below);
            _gestureTo = Vector2.Zero;
            if (tutorialTarget.Owner.GetComponent<UiRect>() is { } rect && rect.ScreenToLocal(GestureScreenPoint, null, out var field))
                _gestureTo = field - rect.Rect.Center;
        }
        finger.Slide(_gestureTo * GestureShare((Now - _gestureStart) % GesturePeriod));
    }

    /// <summary>How far along from the control to the field the drag shown stands at a time of its period.</summary>
    public static float GestureShare(float t)
    {
        static float Ease(float x) => x * x * (3f - 2f * x);
        return t switch
        {
            < 0.3f => 0f,
            < 1.1f => Ease((t - 0.3f) / 0.8f),
            < 1.4f => 1f,
            _ => 1f - Ease(Math.Clamp((t - 1.4f) / (GesturePeriod - 1.4f), 0f, 1f)),
        };
    }
}
