namespace Game;

/// <summary>One pooled tap effect: plays its particles when set up and hides itself two seconds later.</summary>
public class TapEffect : Behaviour
{
    public enum State
    {
        Wait = 0,
        Action = 1,
    }

    /// <summary>How long an instance stays shown, in game time.</summary>
    public const float ShowSeconds = 2f;

    /// <summary>The particle effect to play, set on the template.</summary>
    public ParticleEmitter? m_TapParticle;

    public ParticleEmitter? tapParticle
    {
        get => m_TapParticle;
        set => m_TapParticle = value;
    }

    /// <summary>Starts the effect when idle; a running one is left to finish.</summary>
    public void Setup()
    {
        if (!state.IsState((int)State.Wait))
            return;
        Owner.SetActive(true);
        state.SetState((int)State.Action, true);
    }

    public override void OnUpdateState()
    {
        if (!state.IsState((int)State.Action))
            return;
        if (state.IsOnEnter())
            m_TapParticle?.Play();
        if (state.WaitTime(ShowSeconds))
            Owner.SetActive(false);
    }

    // Hidden by itself or by anything else, the instance is ready for the next tap.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        state.SetState((int)State.Wait);
    }
}
