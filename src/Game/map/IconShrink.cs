using System.Numerics;

namespace Game;

/// <summary>The close of an area or floor icon: it shrinks away, then is gone; from the start it takes no press.</summary>
internal sealed class IconShrink
{
    private const float k_Seconds = 0.15f;

    public bool closing { get; private set; }

    /// <summary>Shrinks <paramref name="icon"/> away and calls <paramref name="gone"/> at the end; a second call does nothing.</summary>
    public void Start(SceneObject icon, Action gone)
    {
        if (closing)
            return;
        closing = true;
        var tween = icon.ScaleTo(Vector3.Zero, k_Seconds);
        tween.OnComplete = gone;
        tween.Play();
    }
}
