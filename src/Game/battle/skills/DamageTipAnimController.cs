using System.Numerics;

namespace Game;

/// <summary>
/// The animation of a damage number, one state per kind: a pop, a rise and a fade in the kind's colour and
/// size; the end of every state raises <see cref="onTermAnim"/>.
/// </summary>
public sealed class DamageTipAnimController : Component
{
    private const float k_Duration = 0.8f, k_Rise = 0.5f, k_FadeFrom = 0.6f;

    private readonly OnTermAnim m_OnTermAnim = new();
    private float _time = -1f;

    /// <summary>Raised when a state has played to its end.</summary>
    public OnTermAnim onTermAnim => m_OnTermAnim;

    /// <summary>The hash of the state playing; 0 while none plays.</summary>
    public int currentState { get; private set; }

    /// <summary>The colour of the state playing, its alpha faded.</summary>
    public Color color { get; private set; } = Color.White;

    /// <summary>The offset from the number's place, and its size.</summary>
    public Vector3 offset { get; private set; }

    public float scale { get; private set; } = 1f;

    public bool isPlaying => _time >= 0f;

    public void Setup()
    {
        _time = -1f;
        currentState = 0;
    }

    public void NormalDamage() => Play(DamageTipTrigger.damage);

    public void CriticalDamage() => Play(DamageTipTrigger.critical_damage);

    public void UltimateDamage() => Play(DamageTipTrigger.ultimate_damage);

    public void WeakDamage() => Play(DamageTipTrigger.weak_damage);

    public void DotDamage() => Play(DamageTipTrigger.dot_damage);

    public void Heal() => Play(DamageTipTrigger.heal);

    /// <summary>The end of a state.</summary>
    public void TermAnim()
    {
        _time = -1f;
        currentState = 0;
        m_OnTermAnim.Raise();
    }

    /// <summary>Plays the state on by the battle's frame time.</summary>
    public void Advance(float _deltaTime)
    {
        if (_time < 0f)
            return;
        _time += _deltaTime;
        var t = MathF.Min(1f, _time / k_Duration);
        var tint = Look(currentState, out var size);
        var pop = t < 0.15f ? 1f + 0.6f * (1f - t / 0.15f) : 1f;
        scale = size * pop;
        offset = new Vector3(0f, k_Rise * t, 0f);
        var alpha = t < k_FadeFrom ? 1f : 1f - (t - k_FadeFrom) / (1f - k_FadeFrom);
        color = tint with { A = alpha };
        if (_time >= k_Duration)
            TermAnim();
    }

    private void Play(DamageTipTrigger _trigger)
    {
        // From the beginning, so that a reused number restarts cleanly.
        currentState = DamageTipTriggerExtention.GetAnimeHash(_trigger);
        _time = 0f;
        Advance(0f);
    }

    // The size comes out beside the tint, not in a pair with it: a pair holding the engine's colour compiles its
    // constructor at the first number.
    private static Color Look(int _state, out float _size)
    {
        (_size, var tint) = (1f, Color.White);
        if (_state == DamageTipTriggerExtention.GetAnimeHash(DamageTipTrigger.critical_damage))
            (_size, tint) = (1.4f, new Color(1f, 0.85f, 0.2f));
        else if (_state == DamageTipTriggerExtention.GetAnimeHash(DamageTipTrigger.ultimate_damage))
            (_size, tint) = (1.6f, new Color(1f, 0.45f, 0.9f));
        else if (_state == DamageTipTriggerExtention.GetAnimeHash(DamageTipTrigger.weak_damage))
            (_size, tint) = (1.2f, new Color(1f, 0.55f, 0.2f));
        else if (_state == DamageTipTriggerExtention.GetAnimeHash(DamageTipTrigger.dot_damage))
            (_size, tint) = (0.8f, new Color(0.75f, 0.5f, 1f));
        else if (_state == DamageTipTriggerExtention.GetAnimeHash(DamageTipTrigger.heal))
            tint = new Color(0.4f, 1f, 0.5f);
        return tint;
    }

    /// <summary>The event raised at the end of a state.</summary>
    public sealed class OnTermAnim
    {
        public event System.Action? Raised;

        public void Raise() => Raised?.Invoke();
    }
}
