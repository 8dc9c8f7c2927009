using System.Numerics;

namespace Game;

/// <summary>A restartable tween sequence of a character: shakes, flings and fades as offsets and an overwrite colour.</summary>
public sealed class CharacterSequence
{
    private Action<CharacterSequence>? m_OnComplete;
    private readonly bool _recapture;
    private List<Aimed>? _aimed;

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

    /// <summary>
    /// A skill's motion, built once from its steps and played again for each use: every restart reads its tweens'
    /// starts again, and the tweens made by <see cref="ToAim"/> go where the use's <see cref="Aim"/> says, so a
    /// replay moves as a sequence newly built for that use would. Cutting it short completes it.
    /// </summary>
    public CharacterSequence(TweenClock _clock, Action<CharacterSequence>? _onComplete, Action<TweenSequence, CharacterSequence, TweenClock> _steps)
        : this(_clock, true, _onComplete, (s, c) => _steps(s, c, _clock))
    {
        _recapture = true;
        steps = _steps;
    }

    public TweenSequence sequence { get; }

    /// <summary>The steps a skill's motion was built from; none for the other sequences.</summary>
    public Action<TweenSequence, CharacterSequence, TweenClock>? steps { get; }

    /// <summary>Whether cutting it short still runs its completion.</summary>
    public bool onCompleteFromKill { get; }

    public Vector3 offsetPos { get; set; }

    public Vector3 offsetScale { get; set; }

    public Color overwriteColor { get; set; } = Color.White;

    public bool IsPlaying() => sequence.IsPlaying;

    /// <summary>Marks an offset tween of the steps to end at <paramref name="_scale"/> times the aim of each use.</summary>
    public ValueTween<Vector3> ToAim(ValueTween<Vector3> _tween, float _scale)
    {
        (_aimed ??= []).Add(new Aimed(_tween, _scale));
        return _tween;
    }

    /// <summary>The aim of the next use: where the tweens marked by <see cref="ToAim"/> go.</summary>
    public void Aim(Vector3 _aim)
    {
        if (_aimed == null)
            return;
        foreach (var (tween, scale) in _aimed)
            tween.EndValue = scale * _aim;
    }

    /// <summary>Back to zero offsets and white, before the character restarts it.</summary>
    public void OnStart()
    {
        offsetPos = Vector3.Zero;
        offsetScale = Vector3.Zero;
        overwriteColor = Color.White;
    }

    /// <summary>Plays from its start; a skill's motion reads its starts again.</summary>
    public void Restart() => sequence.Restart(_recapture);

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

    // A record, not a pair: a list of pairs holding a number compiles its code at the first skill that aims.
    private sealed record Aimed(ValueTween<Vector3> Tween, float Scale);
}
