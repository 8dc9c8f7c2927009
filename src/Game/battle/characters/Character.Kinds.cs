namespace Game;

// Pieces of behaviour several kinds share.
public partial class Character
{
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
            if (OnCompleteAnimeThisPass() || anime == null)
            {
                DelFlag(Flag.MoveOff);
                _state.Next(true);
            }
            return;
        }
        if (!_state.IsOnEnter())
            return;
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

    /// <summary>Leaves the field at once without a death: no hooks, no motion (a consuming skill's end, a summon's leave).</summary>
    public void RemoveSelf()
    {
        AddFlag(Flag.MoveOff);
        AddCharaFlag(CharaFlag.Dead);
        ClearTargeted();
        Kill();
    }

    /// <summary>Shakes the battle camera when the battle has one.</summary>
    public void ShakeCamera(CameraShake.Pattern _pattern) =>
        (parent as BattleCharacterManager)?.cameraTarget?.cameraShake.Exec(_pattern);
}
