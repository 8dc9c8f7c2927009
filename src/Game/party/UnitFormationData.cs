using System.Numerics;

namespace Game;

/// <summary>The formation slots of a unit and its pawns.</summary>
public partial class UnitFormationData
{
    private readonly Vector3[] m_PawnPositions;

    public UnitFormationData(Vector3 _unitPosition, IReadOnlyList<Vector3> _pawnPositions)
    {
        unitPosition = _unitPosition;
        m_PawnPositions = _pawnPositions.ToArray();
    }

    /// <summary>The unit's slot.</summary>
    public Vector3 unitPosition { get; }

    public int pawnNum => m_PawnPositions.Length;

    /// <summary>The pawn's slot minus the unit's, x and z mirrored by the facing.</summary>
    public Vector3 GetOffsetPos(int _pawnIndex, Direction _dir)
    {
        if (_pawnIndex < 0 || _pawnIndex >= m_PawnPositions.Length)
            throw new ArgumentOutOfRangeException(nameof(_pawnIndex), _pawnIndex, "no such pawn in the formation");
        var offset = m_PawnPositions[_pawnIndex] - unitPosition;
        var sign = _dir.GetValue();
        return new Vector3(offset.X * sign, offset.Y, offset.Z * sign);
    }
}
