using System.Numerics;

namespace Game;

/// <summary>A fighter whose skill is a dash at its target, shortened by whole units until it stays on the stage.</summary>
public sealed class Rush : Character
{
    public Rush(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param)
        : base(_parent, _trans, _param)
    {
        stageGrid = (_parent as BattleCharacterManager)?.collisionGrid;
    }

    /// <summary>The manager's collision grid, taken at construction.</summary>
    public StageGrid? stageGrid { get; private set; }

    /// <summary>The dash offset.</summary>
    public Vector3 SkillGoalPosition { get; set; }

    /// <summary>Where the last edge test's segment met the edge.</summary>
    public Vector3 goalPos { get; private set; }

    private System.Action<Engine.TweenSequence, CharacterSequence, Engine.TweenClock>? _dashSteps;
    private float _dashTime;

    public override void OnSetup() => param.skillMoveSpd = 0.1f;

    public override void SkillStepExecute(SubState _state, ISkillData _skill)
    {
        if (!_state.IsOnEnter())
        {
            SkillMoveEnd();
            return;
        }
        if (param.skillTarget.GetTarget() is not { } target)
        {
            ChangeAction(Action.Idle);
            return;
        }
        SetAnimation(CharacterAnimeType.Skill);
        var dash = anime?.rushSkillParam ?? new RushSkillParam();
        var n = Normalised(TowardAlongFacing(target));
        SkillGoalPosition = n * DashLength(n, dash.rushSpeed);
        Dash(SkillGoalPosition, dash.rushTime);
    }

    // Its own method: a closure made in the step itself would be made on every pass of the step, not only the first.
    private void Dash(Vector3 _goal, float _time)
    {
        // The same steps while the dash's length of time stays: the sequence is built once.
        if (_dashSteps == null || _dashTime != _time)
        {
            _dashTime = _time;
            _dashSteps = DashSteps(_time);
        }
        PlaySkillSequence(_dashSteps, _goal);
    }

    // Its own method: the closure is then made only when the steps are.
    private static System.Action<Engine.TweenSequence, CharacterSequence, Engine.TweenClock> DashSteps(float _time) =>
        (s, c, clock) => s.Append(AimedOffset(clock, c, 1f, _time, Engine.Ease.InBack));

    /// <summary>The dash shortened by whole units while it would cross the far or the near edge of the stage; it may end at 0 or below.</summary>
    public float DashLength(Vector3 _direction, float _speed)
    {
        stageGrid ??= (parent as BattleCharacterManager)?.collisionGrid;
        if (stageGrid is not { } grid)
            return _speed;
        var r = grid.stageRect;
        var far = (new Vector3(r.XMin, 0f, r.YMax), new Vector3(r.XMax, 0f, r.YMax));
        var near = (new Vector3(r.XMin, 0f, r.YMin), new Vector3(r.XMax, 0f, r.YMin));
        while (true)
        {
            var c = position + _direction * _speed;
            if (!GoalRushPos(position, c, far.Item1, far.Item2) && !GoalRushPos(position, c, near.Item1, near.Item2))
                return _speed;
            _speed -= 1f;
            if (_speed <= 0f)
                return _speed;
        }
    }

    /// <summary>Whether the ground segment from <paramref name="_charaPos"/> to <paramref name="_targetPos"/> strictly crosses the edge from min to max.</summary>
    public bool GoalRushPos(Vector3 _charaPos, Vector3 _targetPos, Vector3 _min, Vector3 _max)
    {
        var d = _targetPos - _charaPos;
        var e = _max - _min;
        var a = d.X * e.Z - d.Z * e.X;
        if (a == 0f)
            return false;
        var b = (d.X * (_max.Z - _charaPos.Z) - d.Z * (_max.X - _charaPos.X)) / a;
        var t = (e.Z * (_max.X - _charaPos.X) - e.X * (_max.Z - _charaPos.Z)) / a;
        goalPos = _charaPos + t * d;
        return b > 0f && b < 1f && t > 0f && t < 1f;
    }
}
