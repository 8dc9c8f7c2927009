using System.Numerics;

namespace Game;

/// <summary>The root of a troop formation template: one unit anchor and one anchor per pawn, laid out facing right.</summary>
public class UnitFormation : Component
{
    private UnitFormationAnchor? m_UnitAnchor;
    private readonly List<PawnFormationAnchor> m_PawnAnchorList = [];

    public UnitFormationAnchor? unitAnchor => m_UnitAnchor;

    public IReadOnlyList<PawnFormationAnchor> pawnAnchorList => m_PawnAnchorList;

    protected override void OnCreated()
    {
        m_UnitAnchor = Owner.GetComponentInChildren<UnitFormationAnchor>(includeInactive: true);
        m_PawnAnchorList.Clear();
        m_PawnAnchorList.AddRange(Owner.GetComponentsInChildren<PawnFormationAnchor>(includeInactive: true));
    }

    /// <summary>The unit anchor's local position, x mirrored for the facing.</summary>
    public Vector3 GetUnitPos(Direction _dir) => Mirror(m_UnitAnchor?.Owner.LocalPosition ?? Vector3.Zero, _dir);

    /// <summary>The pawn anchor's local position, x mirrored for the facing; zero when there is no such anchor.</summary>
    public Vector3 GetPawnPos(int _index, Direction _dir) =>
        Mirror(m_PawnAnchorList.Find(a => a.index == _index)?.Owner.LocalPosition ?? Vector3.Zero, _dir);

    /// <summary>A snapshot of the offsets, the pawns in ascending index (equal indexes keep their order).</summary>
    public UnitFormationData GetUnitFormationData() => new(
        m_UnitAnchor?.Owner.LocalPosition ?? Vector3.Zero,
        m_PawnAnchorList.OrderBy(a => a.index).Select(a => a.Owner.LocalPosition).ToArray());

    private static Vector3 Mirror(Vector3 _v, Direction _dir) => _v with { X = _v.X * _dir.GetValue() };
}
