using System.Numerics;

namespace Game;

// The actions of being hit off one's feet and of dying: knock-back, blow-down and its finishing blow, lying down
// and death, with the falls and bounces they share.
public partial class Character
{
    private const float k_DownSpeed = 0.08f, k_DownTime = 0.4f, k_KnockBackFriction = 0.92f, k_DeadGravity = 0.008f;

    public void KnockBack(SubState _state)
    {
        AddFlag(Flag.FixDir);
        AddActionFlag(ActionFlag.IgnoreCollision);
        var step = _state.GetState();
        if (step == 0)
        {
            if (_state.IsOnEnter())
                StartHitShake();
            NextOnceFree(_state, OneTimeActionFlag(ActionFlag.OnCompleteHitShake));
            return;
        }
        if (_state.IsOnEnter())
            SlideBack();
        if (OnCompleteAnimeThisPass())
            SetAnimation(CharacterAnimeType.Idle);
        if (buffController.IsStun() || buffController.IsFreeze())
            return;
        if (_state.WaitTime(knockBackTime))
            ChangeAction(Action.Idle);
    }

    public virtual void BlowDown(SubState _state)
    {
        AddFlag(Flag.FixDir);
        AddActionFlag(ActionFlag.IgnoreCollision);
        switch (_state.GetState())
        {
            case 0:
                _state.SetState(position.Y == 0f ? 1 : 2, true);
                break;
            case 1:
                if (BlowDownOnGround(_state.GetChild()))
                    ChangeAction(Action.Idle);
                break;
            case 2:
                if (BlowDownOnAir(_state.GetChild()))
                    ChangeAction(Action.Idle);
                break;
        }
    }

    public virtual bool BlowDownOnGround(SubState _state)
    {
        switch (_state.GetState())
        {
            case 0:
                if (BlowShake(_state, CharacterAnimeType.KnockBackLoop))
                    _state.Next(true);
                return false;
            case 1:
                if (_state.IsOnEnter())
                {
                    Launch(blowDownSpd);
                    SetAnimation(CharacterAnimeType.BlowDownBegin);
                }
                if (AnimePlayed())
                    _state.Next(true);
                return false;
            case 2:
                FallStep(_state);
                return false;
            default:
                return BlowLand(_state);
        }
    }

    public virtual bool BlowDownOnAir(SubState _state) => AirFall(_state, blowDownSpd);

    public virtual void FinishBlowDown(SubState _state)
    {
        // Slammed down from the air rather than thrown up again.
        if (AirFall(_state, -blowDownSpd))
            ChangeAction(Action.Idle);
    }

    public virtual void Down(SubState _state)
    {
        AddCharaFlag(CharaFlag.Dead);
        AddFlag(Flag.FixDir);
        AddActionFlag(ActionFlag.IgnoreCollision);
        switch (_state.GetState())
        {
            case 0:
                if (_state.IsOnEnter())
                    StartHitShake();
                NextOnceFree(_state, HitShakeOver());
                break;
            case 1:
                knockBackDir = new Vector3(GetDefaultDir().Opposite().GetValue(), 0f, 0f);
                knockBackSpd = k_DownSpeed;
                knockBackTime = k_DownTime;
                if (_state.IsOnEnter())
                    SlideBack();
                if (OnCompleteAnimeThisPass())
                    SetAnimation(CharacterAnimeType.Down);
                if (_state.WaitTime(k_DownTime))
                    _state.Next(true);
                break;
            case 2:
                if (_state.IsOnEnter())
                    SetAnimation(CharacterAnimeType.Down);
                break;
        }
    }

    public virtual void Dead(SubState _state)
    {
        AddFlag(Flag.FixDir);
        AddActionFlag(ActionFlag.IgnoreCollision);
        switch (_state.GetState())
        {
            case 0:
                if (_state.IsOnEnter())
                {
                    buffController.RemoveAll();
                    AddFlag(Flag.MoveOff);
                    AddCharaFlag(CharaFlag.Dead);
                    PlaySequence(SequenceType.Dead);
                    SetAnimation(CharacterAnimeType.KnockBackLoop);
                }
                NextOnceFree(_state, HitShakeOver());
                break;
            case 1:
                if (_state.IsOnEnter())
                {
                    SetAnimation(CharacterAnimeType.BlowDownBegin);
                    var manager = parent as BattleCharacterManager;
                    var blow = manager?.blowDownVec ?? Vector2.Zero;
                    var fling = new Vector2(-blow.X * dir.GetValue(), blow.Y);
                    moveSpd = fling.Length();
                    moveDir = moveSpd > 0f ? fling / moveSpd : Vector2.Zero;
                    moveSpdY = manager?.blowDownY ?? 0f;
                    friction = 1f;
                    gravity = k_DeadGravity;
                }
                if (AnimePlayed())
                    _state.Next(true);
                break;
            case 2:
                FallStep(_state);
                break;
            case 3:
                if (_state.IsOnEnter())
                    LieDown(true);
                break;
        }
    }

    /// <summary>
    /// The death of the bosses and of the big pawn: thrown into the death motion where it stands, then lying;
    /// the big pawn fades out and is removed, a boss's body stays.
    /// </summary>
    protected void DeadLying(SubState _state, bool _fadeOut)
    {
        AddFlag(Flag.FixDir);
        AddActionFlag(ActionFlag.Heavy | ActionFlag.IgnoreCollision);
        AddCharaFlag(CharaFlag.Dead);
        if (_state.GetState() == 0)
        {
            if (_state.IsOnEnter())
            {
                AddFlag(Flag.MoveOff);
                SetAnimation(CharacterAnimeType.BlowDownBegin);
            }
            NextOnceFree(_state, AnimePlayed());
            return;
        }
        if (_state.IsOnEnter())
            LieDown(_fadeOut);
    }

    /// <summary>
    /// The last motion of a death: lying down; with <paramref name="_fadeOut"/> the body fades out with the dead
    /// effect and is removed (at once when there is no fade to play).
    /// </summary>
    private void LieDown(bool _fadeOut)
    {
        if (_fadeOut)
        {
            PlaySequence(SequenceType.FadeOut);
            (parent as BattleCharacterManager)?.CreateDeadEffect(this);
            friction = 0.1f;
        }
        SetAnimation(CharacterAnimeType.BlowDownEnd);
        if (_fadeOut && activeSequence == null)
            Kill();
    }

    /// <summary>Opens a knock-back or a fall: held in place by the hit shake, in the knock-back pose unless frozen.</summary>
    private void StartHitShake()
    {
        AddFlag(Flag.MoveOff);
        PlaySequence(SequenceType.HitShake);
        if (!buffController.IsFreeze())
            SetAnimation(CharacterAnimeType.KnockBackLoop);
    }

    /// <summary>True once the hit shake has played, or at once when there is no sequence to play it.</summary>
    private bool HitShakeOver() => OneTimeActionFlag(ActionFlag.OnCompleteHitShake) || activeSequence == null;

    /// <summary>When <paramref name="_done"/>: the character may be moved again and the action goes to its next step.</summary>
    private void NextOnceFree(SubState _state, bool _done)
    {
        if (!_done)
            return;
        DelFlag(Flag.MoveOff);
        _state.Next(true);
    }

    /// <summary>The slide along the knock-back direction at the knock-back speed, slowed by friction.</summary>
    private void SlideBack()
    {
        moveDir = new Vector2(knockBackDir.X, knockBackDir.Z);
        moveSpd = knockBackSpd;
        friction = k_KnockBackFriction;
    }

    /// <summary>Falling in the blow-down loop until the ground, then the next step.</summary>
    private void FallStep(SubState _state)
    {
        if (_state.IsOnEnter())
            SetAnimation(CharacterAnimeType.BlowDownLoop);
        if (position.Y == 0f)
            _state.Next(true);
    }

    /// <summary>Shake, then fly off with the vertical speed until the ground, then the landing; true once landed.</summary>
    private bool AirFall(SubState _state, float _speedY)
    {
        switch (_state.GetState())
        {
            case 0:
                if (BlowShake(_state, CharacterAnimeType.BlowDownLoop))
                    _state.Next(true);
                return false;
            case 1:
                if (_state.IsOnEnter())
                    Launch(_speedY);
                if (position.Y == 0f)
                    _state.Next(true);
                return false;
            default:
                return BlowLand(_state);
        }
    }

    /// <summary>Two animations in turn, then Idle; consume: the end of an animation is taken rather than only read.</summary>
    private void TwoAnimes(SubState _state, CharacterAnimeType _first, CharacterAnimeType _second, bool _consume)
    {
        if (_state.IsOnEnter())
            SetAnimation(_state.GetState() == 0 ? _first : _second);
        var played = _consume ? ConsumeCompleteAnime() : OnCompleteAnimeThisPass();
        if (!played && anime != null)
            return;
        if (_state.GetState() == 0)
            _state.Next(true);
        else
            ChangeAction(Action.Idle);
    }

    /// <summary>The hit shake that opens a blow-down, in the animation given; true once it has played.</summary>
    private bool BlowShake(SubState _state, CharacterAnimeType _anime)
    {
        if (_state.IsOnEnter())
        {
            AddFlag(Flag.MoveOff);
            PlaySequence(SequenceType.HitShake2);
            SetAnimation(_anime);
        }
        return HitShakeOver();
    }

    /// <summary>The landing that closes a blow-down; true once it has played.</summary>
    private bool BlowLand(SubState _state)
    {
        if (_state.IsOnEnter())
            SetAnimation(CharacterAnimeType.BlowDownEnd);
        return AnimePlayed();
    }

    private void Launch(float _speedY)
    {
        DelFlag(Flag.MoveOff);
        moveDir = Vector2.Zero;
        moveSpd = 0f;
        moveSpdY = _speedY;
        gravity = blowDownGravity;
        friction = 0f;
    }
}
