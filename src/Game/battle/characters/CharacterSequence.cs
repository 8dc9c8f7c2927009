using System.Numerics;
using Engine;

namespace Game;

/// <summary>A restartable tween sequence of a character: shakes, flings and fades as offsets and an overwrite colour.</summary>
public sealed class CharacterSequence
{
    private Action<CharacterSequence>? m_OnComplete;

    /// <summary>Builds the sequence from the offsets it animates; it never plays on its own.</summary>
    public CharacterSequence(TweenClock _clock, bool _onCompleteFromKill, Action<CharacterSequence>? _onComplete, Action<TweenSequence, CharacterSequence>? _build)
    {
        onCompleteFromKill = _onCompleteFromKill;
        m_OnComplete = _onComplete;
        sequence = _clock.CreateSequence();
        sequence.AutoKill = false;
        _build?.Invoke(sequence, this);
        sequence.OnComplete = () => m_OnComplete?.Invoke(this);
        sequence.Pause();
    }

    public TweenSequence sequence { get; }

    /// <summary>Whether cutting it short still runs its completion.</summary>
    public bool onCompleteFromKill { get; }

    public Vector3 offsetPos { get; set; }

    public Vector3 offsetScale { get; set; }

    public Color overwriteColor { get; set; } = Color.White;

    public bool IsPlaying() => sequence.IsPlaying;

    /// <summary>Back to zero offsets and white, before the character restarts it.</summary>
    public void OnStart()
    {
        offsetPos = Vector3.Zero;
        offsetScale = Vector3.Zero;
        overwriteColor = Color.White;
    }

    /// <summary>Cut short: runs its completion only when so switched.</summary>
    public void OnComplete()
    {
        if (onCompleteFromKill)
            m_OnComplete?.Invoke(this);
    }

    /// <summary>Kills it without completing and lets go of its completion.</summary>
    public void Clear()
    {
        sequence.Kill();
        m_OnComplete = null;
    }
}
