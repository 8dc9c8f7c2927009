/*
 * Shakes a rectangle by running a tween over its anchored position. ShakeAction picks the axes and
 * randomness from the shake type and starts the tween; isActionEnd turns true on completion, which
 * is what callers poll.
 */
using System.Numerics;

namespace Game;

/// <summary>Shakes the story display's rectangle for 2.5 s.</summary>
public sealed class StoryDispShake : Component
{
    public const float Seconds = 2.5f;

    public SceneObject? m_RectTransform;

    private Tween? m_Sequence;

    public ShakeType type { get; private set; }

    public bool isActionEnd { get; private set; }

    public void ShakeAction(ShakeType _type)
    {
        type = _type;
        isActionEnd = false;
        m_Sequence?.Kill(complete: true);
        // Without an assigned rectangle the component shakes its own object.
        var target = m_RectTransform ?? Owner;
        var rect = UiRect.Of(target);
        var clock = World.Tweens().Game;
        Vector3 Get() => new(rect.AnchoredPosition, 0f);
        // Z is dropped, so only the X and Y strengths below have an effect.
        void Set(Vector3 v) => rect.AnchoredPosition = new Vector2(v.X, v.Y);
        var (strength, randomness) = _type switch
        {
            ShakeType.Random => (new Vector3(30f, 30f, 30f), 10f),
            ShakeType.Vertical => (new Vector3(0f, 30f, 0f), 180f),
            _ => (new Vector3(30f, 0f, 0f), 180f),
        };
        var shake = clock.Shake(Get, Set, Seconds, strength, vibrato: 50, randomness: randomness, fadeOut: false, snapping: false);
        shake.OnComplete = () => isActionEnd = true;
        shake.Play();
        m_Sequence = shake;
    }
}
