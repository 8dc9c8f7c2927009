using System.Numerics;

namespace Game;

// The eight tween sequences: hit shakes, the death shake, the escape and the fade-out.
public partial class Character
{
    private readonly CharacterSequence?[] m_Sequences = new CharacterSequence?[8];

    /// <summary>The sequence now playing, or none.</summary>
    public CharacterSequence? activeSequence { get; private set; }

    /// <summary>The sequence of the type; none before set-up.</summary>
    public CharacterSequence? GetNextSequence(SequenceType _type) => m_Sequences[(int)_type];

    /// <summary>Builds the eight sequences on the battle's tween clock.</summary>
    public void SetupSequence()
    {
        if (parent is not BattleCharacterManager manager || m_Sequences[0] != null)
            return;
        var clock = manager.tweenClock;
        m_Sequences[(int)SequenceType.Attack] = Sequence(true, null);
        m_Sequences[(int)SequenceType.Skill] = Sequence(true, OnCompleteSequence);
        m_Sequences[(int)SequenceType.Ultimate] = Sequence(true, null);
        var shake = m_Sequences[(int)SequenceType.HitShake] = Sequence(false, OnHitShakeComplete);
        shake.sequence.Append(ShakeX(clock, shake, 0.25f, 0.2f, 30, 180f));
        var shake2 = m_Sequences[(int)SequenceType.HitShake2] = Sequence(false, OnHitShakeComplete);
        shake2.sequence.Append(ShakeX(clock, shake2, 0.3f, 0.15f, 50, 90f));
        var escape = m_Sequences[(int)SequenceType.Escape] = Sequence(true, OnEscapeComplete);
        escape.sequence.Append(clock.Animate(() => escape.offsetPos, v => escape.offsetPos = v, new Vector3(3f, 0f, 0f), 2.0f))
            .Join(clock.Animate(() => escape.overwriteColor, v => escape.overwriteColor = v, Color.White with { A = 0f }, 1.8f));
        var dead = m_Sequences[(int)SequenceType.Dead] = Sequence(true, OnHitShakeComplete);
        dead.sequence.Append(clock.Shake(() => dead.offsetPos, v => dead.offsetPos = v, 0.2f, new Vector3(0.2f, 0f, 0f), 40, 180f, fadeOut: false));
        var fade = m_Sequences[(int)SequenceType.FadeOut] = Sequence(true, OnFadeoutComplete);
        fade.sequence.Append(clock.Animate(() => fade.overwriteColor, v => fade.overwriteColor = v, Color.White with { A = 0f }, 0.8f));
        OnSetupSequence();
    }

    /// <summary>A sequence of this character, on its battle's clock.</summary>
    protected CharacterSequence Sequence(bool _onCompleteFromKill, Action<CharacterSequence>? _onComplete) => new(_onCompleteFromKill, _onComplete) { owner = this };

    /// <summary>For the kinds to add to the sequences.</summary>
    public virtual void OnSetupSequence()
    {
    }

    /// <summary>Plays the sequence: the same one playing keeps on, a different one is cut short first.</summary>
    public void PlaySequence(SequenceType _type)
    {
        if (GetNextSequence(_type) is not { } next)
            return;
        if (activeSequence is { } active && active.IsPlaying())
        {
            if (active == next)
                return;
            active.OnComplete();
            active.sequence.Pause();
        }
        activeSequence = next;
        next.OnStart();
        next.Restart();
    }

    /// <summary>Cuts the playing sequence short; none is active afterwards.</summary>
    public void StopSequence()
    {
        if (activeSequence is { } active && active.IsPlaying())
        {
            active.OnComplete();
            active.sequence.Pause();
        }
        activeSequence = null;
    }

    /// <summary>Kills all eight for good.</summary>
    public void ReleaseSequence()
    {
        activeSequence = null;
        for (var i = 0; i < m_Sequences.Length; i++)
        {
            m_Sequences[i]?.Clear();
            m_Sequences[i] = null;
        }
    }

    /// <summary>Folds a finished skill sequence's offsets into the character.</summary>
    public void OnCompleteSequence(CharacterSequence _sequence)
    {
        if (IsDisable())
            return;
        var offset = _sequence.offsetPos;
        position += new Vector3(offset.X * dir.GetValue(), offset.Y, offset.Z);
        scale += _sequence.offsetScale;
    }

    public void OnEscapeComplete(CharacterSequence _sequence)
    {
        if (IsDead())
            return;
        AddCharaFlag(CharaFlag.Dead);
        Kill();
    }

    public void OnFadeoutComplete(CharacterSequence _sequence) => Kill();

    public void OnHitShakeComplete(CharacterSequence _sequence) => AddActionFlag(ActionFlag.OnCompleteHitShake);

    /// <summary>The render step: a playing sequence's offsets, else the plain position and facing.</summary>
    public override void OnUpdateMove()
    {
        if (activeSequence is { } active && active.IsPlaying())
        {
            var offset = active.offsetPos;
            renderPosition = position + new Vector3(offset.X * dir.GetValue(), offset.Y, offset.Z);
            renderScale = scale + active.offsetScale;
            if (color != null)
                color.baseColor = active.overwriteColor;
        }
        else
        {
            renderPosition = position + collisionOffsetPosition;
            renderScale = scale;
            renderDir = dir;
            if (color != null)
                color.baseColor = Color.White;
        }
        if (anime?.Owner is { } body)
        {
            body.Position = renderPosition;
            body.LocalScale = renderScale;
        }
    }

    private static ShakeTween ShakeX(TweenClock _clock, CharacterSequence _c, float _duration, float _strength, int _vibrato, float _randomness) =>
        _clock.Shake(() => _c.offsetPos, v => _c.offsetPos = v, _duration, new Vector3(_strength, 0f, 0f), _vibrato, _randomness, fadeOut: false);
}
