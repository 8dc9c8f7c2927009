using System.Numerics;

namespace Game;

// Resolution of one hit: the awakened swap, then its one target or the characters its shape finds.
public partial class BattleDamageManager
{
    // Shared by every resolution: the hit's own circle is never turned, so a hit queued again lands alike.
    private static readonly Circle s_Circle = new();
    private readonly List<Character> _found = new(k_HitRoom);

    /// <summary>Hands a hit to a character it reached; the damage intake takes it from here.</summary>
    protected virtual void TakeHit(Character _chara, BattleDamage _hit) => _chara.OnDamaged(_hit);

    private void Resolve(BattleDamage hit, StageGrid? grid)
    {
        SwapAwakeDamage(hit);
        if (hit.collitionType == DamageTargetType.One)
        {
            var target = hit.target ?? throw new InvalidOperationException(k_NoTarget);
            if (target.characterRef.GetTarget() is { } chara && !chara.IsDisable())
                TakeHit(chara, hit);
            return;
        }
        if (grid == null)
            return;
        FindArea(hit, grid);
        // Taken from a copy: an intake may search the grid, which reuses its result stacks.
        foreach (var chara in _found)
            TakeHit(chara, hit);
        _found.Clear();
    }

    private static void SwapAwakeDamage(BattleDamage hit)
    {
        if (hit.data is not { ultimate: true } data || hit.invorker?.characterRef.GetTarget() is not { } invoker)
            return;
        var awakeCount = invoker.param.awakeCount;
        if (awakeCount < 1)
            return;
        var cache = Core.dataManager.cacheAwakeDamage;
        if (cache == null || !cache.TryGetValue((int)data.damageType, out var entry))
            return;
        // A variant whose damage type has no record would leave the hit unresolvable: keep the base record.
        if (entry.GetAwakeDamageData(awakeCount) is { } variant)
            hit.data = variant;
    }

    private void FindArea(BattleDamage hit, StageGrid grid)
    {
        _found.Clear();
        var offset = hit.position - grid.Owner.Position;
        var circle = hit.circle;
        var turned = Vector3.Transform(new Vector3(circle.center.X, 0f, circle.center.Y), hit.rotation);
        s_Circle.Set(turned.X, turned.Z, circle.radious, circle.sqrRadious);
        grid.gridData.CalcRect(s_Circle, offset, m_CollisionGrid);
        switch (hit.collitionType)
        {
            case DamageTargetType.Circle:
                AddFound(grid.FindInsideCircleTargets(m_CollisionGrid, s_Circle, hit.position, hit.GetCorpsType()));
                break;
            case DamageTargetType.Fan:
                var facing = Vector3.Transform(Vector3.UnitX, hit.rotation);
                facing.Y = 0f;
                foreach (var chara in grid.FindInsideCircleTargets(m_CollisionGrid, s_Circle, hit.position, hit.GetCorpsType()))
                {
                    // Measured from the hit's origin, not from its circle's centre.
                    var v = new Vector3(chara.position.X - hit.position.X, 0f, chara.position.Z - hit.position.Z);
                    if (MathUtility.CheckInsideAngle(v, facing, hit.angle))
                        _found.Add(chara);
                }
                break;
            case DamageTargetType.Box:
                AddFound(grid.FindInsideOBBTargets(m_CollisionGrid, hit, null));
                break;
            default:
                throw new InvalidOperationException($"未実装 {(int)hit.collitionType}");
        }
    }

    // The stack's own enumerator: a list taking it as a sequence would box one for every hit.
    private void AddFound(Stack<Character> _targets)
    {
        foreach (var chara in _targets)
            _found.Add(chara);
    }
}
