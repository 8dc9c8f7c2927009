using System.Numerics;

namespace Game;

/// <summary>The twelve ground anchors of one side, found among the component's children when it wakes.</summary>
public class PartyFormation : RootBehaviour
{
    public int m_MaxX;
    public int m_MaxY;
    public float m_Width;
    public float m_Height;
    private readonly List<TroopFormationAnchor> m_AnchorList = [];

    public int maxX => m_MaxX;

    public int maxY => m_MaxY;

    public float width => m_Width;

    public float height => m_Height;

    public IReadOnlyList<TroopFormationAnchor> anchorList => m_AnchorList;

    protected override void OnEngineCreated()
    {
        base.OnEngineCreated();
        m_AnchorList.Clear();
        m_AnchorList.AddRange(Owner.GetComponentsInChildren<TroopFormationAnchor>(includeInactive: true));
    }

    /// <summary>The first anchor carrying the index; null when there is none.</summary>
    public TroopFormationAnchor? GetAnchor(int _index) => m_AnchorList.Find(a => a.index == _index);

    /// <summary>The anchor's world position; the zero vector when there is none.</summary>
    public Vector3 GetPostion(int _index) => GetAnchor(_index)?.Owner.Position ?? Vector3.Zero;
}
