namespace Game;

/// <summary>Functions on a facing.</summary>
public static class DirectionExtention
{
    /// <summary>The sign of an x offset in this facing: −1 for Left, +1 otherwise.</summary>
    public static float GetValue(this Direction _dir) => _dir == Direction.Left ? -1.0f : 1.0f;

    /// <summary>The other facing; Right for any value that is not a facing.</summary>
    public static Direction Opposite(this Direction _dir) => _dir == Direction.Right ? Direction.Left : Direction.Right;

    /// <summary>The facing after a dash skill: kept for TargetFront, turned otherwise.</summary>
    public static Direction SkillMoveDir(this Direction _dir, FastSkillParam.FastSkillMove _move)
    {
        if (_move == FastSkillParam.FastSkillMove.TargetFront)
            return _dir == Direction.Left ? Direction.Left : Direction.Right;
        return _dir.Opposite();
    }
}
