namespace Game;

/// <summary>
/// The battle's collision grid: for the current frame, the characters whose body covers each cell,
/// and the area, target and hit-shape queries over them. Queries share their stacks: finish reading
/// a returned stack before the next query.
/// </summary>
public partial class StageGrid : Component
{
    private static readonly Vector2Int[] m_SearchList =
    {
        new(1, 0), new(1, 1), new(1, -1), new(0, 1), new(-1, 1), new(-1, 0), new(-1, -1), new(0, -1),
    };

    [TemplateField]
    private GridData m_GridData = new();

    private StageNode[] m_CollisionNodeList = Array.Empty<StageNode>();
    // Room for a crowd in the searched cells, so that the fight's most crowded searches so far do not grow them (152 B and more).
    private const int k_FoundRoom = 128;

    private readonly Stack<Character> m_TempStack = new(k_FoundRoom);
    private readonly Stack<Character> m_TempStack2 = new(k_FoundRoom);
    private readonly Circle _placedCircle = new();

    public GridData gridData => m_GridData;

    public StageNode[] collisionNodeList
    {
        get => m_CollisionNodeList;
        set => m_CollisionNodeList = value;
    }

    public NoGCBfs<Vector2Int> fastBfs { get; set; } = new(0, 0);

    /// <summary>The stage bounds on the ground plane (x, z, width, depth), unscaled.</summary>
    public Rect stageRect { get; set; }

    /// <summary>Sets the geometry before the component wakes (scenes set it through the template).</summary>
    public void SetGridData(GridData _data) => m_GridData = _data;

    protected override void OnCreated() => CreateCollisionNode();

    protected override void OnDestroyed() => m_TempStack.Clear();

    /// <summary>Empties the character list of every cell.</summary>
    public void Flip()
    {
        foreach (var node in m_CollisionNodeList)
            node.charaList.Clear();
    }

    private void CreateCollisionNode()
    {
        var scale = Owner.LocalScale;
        m_GridData.cellWidth = scale.X * m_GridData.width / m_GridData.maxX;
        m_GridData.cellHeight = scale.Z * m_GridData.height / m_GridData.maxY;
        m_CollisionNodeList = new StageNode[m_GridData.Size];
        for (var y = 0; y < m_GridData.maxY; y++)
        {
            for (var x = 0; x < m_GridData.maxX; x++)
                m_CollisionNodeList[x + y * m_GridData.maxX] = new StageNode();
        }
        fastBfs = new NoGCBfs<Vector2Int>(m_GridData.maxX, m_GridData.maxY);
        var world = Owner.Position;
        stageRect = new Rect(world.X, world.Z, m_GridData.width, m_GridData.height);
    }
}
