using System.Collections;

namespace Game;

/// <summary>Shows and plays the particle effects of its object a while after it is enabled.</summary>
public sealed class EffectDlay : Component
{
    /// <summary>Seconds of game time before the effects play.</summary>
    public float m_fDelayTime;

    /// <summary>Hide the direct children until the effects play.</summary>
    public bool isModle;

    private Routine? _pending;

    protected override void OnEnabled()
    {
        if (isModle)
        {
            foreach (var child in Owner.Children)
                child.SetActive(false);
        }
        DelayPlayEffect();
    }

    /// <summary>Plays after the delay.</summary>
    public void DelayPlayEffect()
    {
        _pending?.Stop();
        _pending = World.Routines.Start(AfterDelay(), Owner);
    }

    /// <summary>Shows the children (when hidden) and plays every particle effect under the object.</summary>
    public void DelayPlay()
    {
        if (isModle)
        {
            foreach (var child in Owner.Children)
                child.SetActive(true);
        }
        foreach (var emitter in Owner.GetComponentsInChildren<ParticleEmitter>())
            emitter.Play(withChildren: false);
    }

    private IEnumerator AfterDelay()
    {
        yield return Wait.Seconds(m_fDelayTime);
        DelayPlay();
    }
}
