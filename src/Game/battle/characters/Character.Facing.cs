namespace Game;

// Which way the character faces.
public partial class Character
{
    /// <summary>Right for every side but the enemy's.</summary>
    public Direction GetDefaultDir() => IsEnemy() ? Direction.Left : Direction.Right;

    /// <summary>Faces the side's default direction.</summary>
    public void AimDefault() => dir = GetDefaultDir();

    /// <summary>Faces right only towards a living target strictly to the right; no reference faces the default.</summary>
    public void AimTarget(WeakReference<Character>? _target)
    {
        if (_target == null)
        {
            AimDefault();
            return;
        }
        dir = _target.GetTarget() is { } target && !target.IsDead() && target.position.X > position.X
            ? Direction.Right
            : Direction.Left;
    }

    /// <summary>Right when the way from one x to the other is positive by more than the smallest float.</summary>
    public static Direction CalcDir(float _fromX, float _toX) => _toX - _fromX > float.Epsilon ? Direction.Right : Direction.Left;
}
