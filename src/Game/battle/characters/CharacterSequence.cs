using System.Numerics;

namespace Game;

/// <summary>A restartable tween sequence of a character: shakes, flings and fades as offsets and an overwrite colour.</summary>
public sealed class CharacterSequence
{
    private TweenSequence? m_Sequence;
    private bool _recapture;
    private List<Aimed>? _aimed;

    /// <summary>
    /// A sequence with no steps yet that never plays on its own, completing through <paramref name="_onCompleteCallback"/>;
    /// its tween sequence runs on its <see cref="owner"/>'s battle clock, made there when first used.
    /// </summary>
    public CharacterSequence(bool _onCompleteFromKill, Action<CharacterSequence>? _onCompleteCallback)
    {
        onCompleteFromKill = _onCompleteFromKill;
        onCompleteCallback = _onCompleteCallback;
    }

    /// <summary>The character it animates, through whose battle the clock is reached.</summary>
    public Character? owner { get; init; }

    /// <summary>The steps, kept from one play to the next; made on the owner's battle clock when first asked for.</summary>
    public TweenSequence sequence => m_Sequence ??= Make();

    /// <summary>The battle clock the sequence and its steps run on: the owner's.</summary>
    public TweenClock clock => (owner?.parent as BattleCharacterManager)?.tweenClock
        ?? throw new InvalidOperationException("A character sequence plays on its owner's battle clock: give it a character under the battle's character manager.");

    /// <summary>Run when the sequence ends by itself, and when it is cut short if <see cref="onCompleteFromKill"/>.</summary>
    public Action<CharacterSequence>? onCompleteCallback { get; private set; }

    /// <summary>The steps a skill's motion was built from; none for the other sequences.</summary>
    public Action<TweenSequence, CharacterSequence, TweenClock>? steps { get; private set; }

    /// <summary>Whether cutting it short still runs its completion.</summary>
    public bool onCompleteFromKill { get; }

    /// <summary>
    /// Makes a skill's motion of its steps, played again for each use: every restart reads its tweens' starts again,
    /// and the tweens made by <see cref="ToAim"/> go where the use's <see cref="Aim"/> says, so a replay moves as a
    /// sequence newly built for that use would.
    /// </summary>
    public CharacterSequence WithSteps(Action<TweenSequence, CharacterSequence, TweenClock> _steps)
    {
        steps = _steps;
        _recapture = true;
        _steps(sequence, this, clock);
        return this;
    }

    public Vector3 offsetPos { get; set; }

    public Vector3 offsetScale { get; set; }

    public Color overwriteColor { get; set; } = Color.White;

    public bool IsPlaying() => m_Sequence?.IsPlaying == true;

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
            onCompleteCallback?.Invoke(this);
    }

    /// <summary>Kills it without completing and lets go of its completion.</summary>
    public void Clear()
    {
        m_Sequence?.Kill();
        onCompleteCallback = null;
    }

    private TweenSequence Make()
    {
        var made = clock.CreateSequence();
        made.AutoKill = false;
        made.OnComplete = () => onCompleteCallback?.Invoke(this);
        made.Pause();
        return made;
    }

    // A record, not a pair: a list of pairs holding a number compiles its code at the first skill that aims.
    private sealed record Aimed(ValueTween<Vector3> Tween, float Scale);
}
