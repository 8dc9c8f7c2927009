using System.Numerics;

namespace Game;

/// <summary>The offsets of a unit and its pawns in one troop formation, laid out facing right.</summary>
public partial class UnitFormationData
{
    private readonly Vector3[] m_PawnPositions;

    public UnitFormationData(Vector3 _unitPosition, IReadOnlyList<Vector3> _pawnPositions)
    {
        unitPosition = _unitPosition;
        m_PawnPositions = _pawnPositions.ToArray();
    }

    /// <summary>The unit's anchor, facing right.</summary>
    public Vector3 unitPosition { get; }

    /// <summary>The pawns' anchors in ascending pawn number, facing right.</summary>
    public IReadOnlyList<Vector3> pawnPositions => m_PawnPositions;

    public int pawnNum => m_PawnPositions.Length;

    /// <summary>The unit's anchor, x and z mirrored by the facing.</summary>
    public Vector3 GetUnitPos(Direction _dir) => Mirror(unitPosition, _dir);

    /// <summary>The pawn's anchor, x and z mirrored by the facing.</summary>
    public Vector3 GetPawnPos(int _pawnIndex, Direction _dir)
    {
        if (_pawnIndex < 0 || _pawnIndex >= m_PawnPositions.Length)
            throw new ArgumentOutOfRangeException(nameof(_pawnIndex), _pawnIndex, "no such pawn in the formation");
        return Mirror(m_PawnPositions[_pawnIndex], _dir);
    }

    /// <summary>Where the pawn stands relative to its unit for the facing.</summary>
    public Vector3 GetOffsetPos(int _pawnIndex, Direction _dir) => GetPawnPos(_pawnIndex, _dir) - GetUnitPos(_dir);

    private static Vector3 Mirror(Vector3 _v, Direction _dir)
    {
        var sign = _dir.GetValue();
        return new Vector3(_v.X * sign, _v.Y, _v.Z * sign);
    }
}
