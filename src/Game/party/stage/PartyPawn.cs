using System.Numerics;

namespace Game;

/// <summary>One pawn of a unit on the party stage: it runs in after its unit, one after another, and then keeps up with it.</summary>
public class PartyPawn : PartyCharacter
{
    /// <summary>A pawn starts this far left of its spot.</summary>
    public const float PawnEnterOffset = 5f;

    /// <summary>Seconds between one pawn's start and the next's.</summary>
    public const float StartInterval = 0.16f;

    /// <summary>The most a pawn moves in one frame to keep up with its unit.</summary>
    public const float FollowStep = 0.1f;

    public PartyPawn(IBehaviour _parent, SceneObject? _transform) : base(_parent, _transform)
    {
    }

    public PartyCharacter? unit { get; private set; }

    public int index { get; private set; }

    public IPawnData? pawnData { get; private set; }

    private Vector3? m_Offset;

    public void Setup(PartyCharacter _unit, int _index)
    {
        partyCharacterManager = _unit.partyCharacterManager;
        unit = _unit;
        index = _index;
        pawnData = _unit.unitData?.GetPawnData();
    }

    /// <summary>The unit's anchor plus this pawn's place in the unit's formation, facing right.</summary>
    public Vector3 PawnSpot() =>
        (unit?.anchor?.Owner.Position ?? Vector3.Zero) + (unit?.formation.unitFormation?.GetPawnPos(index, Direction.Right) ?? Vector3.Zero);

    public override void Load(SubState _state)
    {
        if (_state.IsOnEnter() && pawnData is { } pawn)
            LoadFigure(pawn.resourceID);
        if (IsLoadingDoneAll())
            StandLoaded(PawnSpot() - new Vector3(PawnEnterOffset, 0f, 0f));
    }

    public override void Move(SubState _state)
    {
        var run = _state.GetChild();
        switch (run.GetState())
        {
            case 0:
                if (run.IsOnEnter())
                {
                    KillSequence();
                    Face(1f);
                    SetAnimation(CharacterAnimeType.Move);
                    SetTint(Clear);
                }
                if (run.info.time >= index * StartInterval)
                    run.SetState(1);
                break;
            case 1:
                if (!run.IsOnEnter())
                    break;
                if (anime == null)
                {
                    ChangeState(State.Idle);
                    break;
                }
                var walk = anime.Owner.MoveTo(PawnSpot(), 1f);
                walk.Ease = Ease.OutCubic;
                sequence = Clock().CreateSequence().Append(walk).Join(TintTo(Color.White, 0.3f));
                sequence.OnComplete = () => ChangeState(State.Idle);
                sequence.Play();
                break;
        }
    }

    public override void Idle(SubState _state)
    {
        if (_state.IsOnEnter())
            SetPosition(position);
        var step = FollowStepNow();
        var follow = _state.GetChild();
        switch (follow.GetState())
        {
            case 0:
                if (follow.IsOnEnter())
                {
                    Face(1f);
                    SetAnimation(CharacterAnimeType.Idle);
                }
                if (Moves(step))
                    follow.SetState(1);
                break;
            case 1:
                if (follow.IsOnEnter())
                    SetAnimation(CharacterAnimeType.Move);
                Face(step.X);
                if (anime != null)
                    anime.Owner.Position += step;
                if (!Moves(step))
                    follow.SetState(0);
                break;
        }
    }

    // Towards the unit figure's position plus this pawn's offset, at most a fixed length per frame.
    private Vector3 FollowStepNow()
    {
        if (unit?.anime == null || anime == null)
            return Vector3.Zero;
        var d = unit.position + (m_Offset ??= Offset(unit)) - position;
        var length = d.Length();
        return length <= FollowStep ? d : d * (FollowStep / length);
    }

    // A formation with fewer pawn places than the unit has pawns puts the others on the unit's own spot.
    private Vector3 Offset(PartyCharacter _unit)
    {
        if (_unit.formation.unitFormation?.GetUnitFormationData() is not { } shape || index >= shape.pawnNum)
            return Vector3.Zero;
        return shape.GetOffsetPos(index, Direction.Right);
    }

    private static bool Moves(Vector3 _step) => MathF.Abs(_step.X) > 0.001f || MathF.Abs(_step.Y) > 0.001f || MathF.Abs(_step.Z) > 0.001f;
}
