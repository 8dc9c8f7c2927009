/*
 * Runs a tween, chosen by AnimeType, on one target object when the component is enabled. OnCreated
 * fixes the target and remembers its scale, OnEnabled picks a routine through Select and plays the
 * tween it builds, and OnDisabled puts the scale back. The routines run on the World's game clock
 * and return null when the target or the component they drive is missing. OnCreated has to come
 * before OnEnabled, since the routines read _target.
 */
using System.Numerics;

namespace Game;

/// <summary>A self-running decoration a layout puts on an object: flashing, a scale punch or a bob.</summary>
public sealed class SimpleAnimation : Component
{
    public enum AnimationType
    {
        Flashing = 0,
        FlashingText = 1,
        PunchScale = 2,
        PopUpWindow = 3,
        WindowClose = 4,
        Wait = 5,
        PunchScaleOnce = 6,
        MoveUpDown = 7,
    }

    public AnimationType AnimeType;

    /// <summary>The object animated; the component's own when unset.</summary>
    public SceneObject? AnimationTarget;

    /// <summary>
    /// Kept from the first enable that finds a routine. For a type without one it stays null, so
    /// each enable asks Select again and plays nothing.
    /// </summary>
    private Func<Tween?>? _animation;
    /// <summary>
    /// The target's scale at creation. Restoring it on disable keeps a punch cut short from
    /// becoming the base of the next one.
    /// </summary>
    private float scaleX = 1f;
    private float scaleY = 1f;
    private float scaleZ = 1f;
    private SceneObject? _target;

    protected override void OnCreated()
    {
        // Read once, so setting AnimationTarget after creation has no effect.
        _target = AnimationTarget ?? Owner;
        var scale = _target.LocalScale;
        (scaleX, scaleY, scaleZ) = (scale.X, scale.Y, scale.Z);
    }

    protected override void OnEnabled()
    {
        if (AnimeType == AnimationType.Wait)
            return;
        if (_animation == null)
        {
            _animation = Select(AnimeType);
            _animation?.Invoke()?.Play();
            return;
        }
        // The bob moves relative to where it is, so a second one would drift.
        if (AnimeType != AnimationType.MoveUpDown)
            _animation.Invoke()?.Play();
    }

    protected override void OnDisabled()
    {
        if (_target is { IsDestroyed: false })
            _target.LocalScale = new Vector3(scaleX, scaleY, scaleZ);
    }

    private Func<Tween?>? Select(AnimationType type) => type switch
    {
        AnimationType.Flashing => Flashing,
        AnimationType.FlashingText => FlashingText,
        AnimationType.PunchScale => PunchScale,
        AnimationType.PunchScaleOnce => PunchScaleOnce,
        AnimationType.MoveUpDown => MoveUpDown,
        // Pop-up and close have no routine of their own.
        _ => null,
    };

    private TweenClock Clock => World.Tweens().Game;

    private Tween? Flashing()
    {
        if (_target?.GetComponent<Image>() is not { } image)
            return null;
        // White has alpha 1, so the fade starts from full even if the alpha was left partway; a
        // tint on the image is lost.
        image.Color = Color.White;
        var tween = Clock.Animate(() => image.Color.A, a => image.Color = image.Color with { A = a }, 0f, 0.8f);
        tween.Ease = Ease.Linear;
        return Forever(tween, image);
    }

    private Tween? FlashingText()
    {
        if (_target?.GetComponent<Label>() is not { } label)
            return null;
        label.Color = Color.White;
        var tween = Clock.Animate(() => label.Color.A, a => label.Color = label.Color with { A = a }, 0f, 1f);
        return Forever(tween, label);
    }

    private TweenSequence? PunchScale()
    {
        if (_target is not { } target)
            return null;
        var punch = Clock.Punch(() => target.LocalScale, v => target.LocalScale = v, new Vector3(0.2f, 0.2f, 0f), 0.4f, 10, 1f);
        punch.Ease = Ease.OutCirc;
        // A round is a 0.4 punch and a 0.4 rest, so a punch starts every 0.8.
        var sequence = Clock.CreateSequence().Append(punch).AppendInterval(0.4f);
        sequence.Loops = -1;
        sequence.Target = target;
        return sequence;
    }

    private PunchTween? PunchScaleOnce()
    {
        if (_target is not { } target)
            return null;
        var punch = Clock.Punch(() => target.LocalScale, v => target.LocalScale = v, new Vector3(0.1f, 0.1f, 0f), 0.26f, 10, 1f);
        punch.Ease = Ease.OutCirc;
        punch.Target = target;
        return punch;
    }

    private Tween? MoveUpDown()
    {
        if (_target is not { } target)
            return null;
        var rect = target.GetComponent<UiRect>();
        ValueTween<float> tween = rect != null
            ? Clock.Animate(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, 6f, 1f)
            : Clock.Animate(() => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, 6f, 1f);
        // Makes the 6 an offset and not an end value: from Y 10 the bob runs between 10 and 16.
        tween.IsRelative = true;
        tween.Ease = Ease.Linear;
        return Forever(tween, target);
    }

    private static Tween Forever(Tween tween, object target)
    {
        tween.Loops = -1;
        tween.LoopMode = LoopMode.Yoyo;
        tween.Target = target;
        return tween;
    }
}
