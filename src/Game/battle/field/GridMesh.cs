using System.Numerics;

namespace Game;

/// <summary>
/// A debug mesh of laid-out grid cells: each cell a 2.56 square of four triangles meeting at its centre, drawn
/// by the object's mesh view. The battle does not use it.
/// </summary>
public class GridMesh : Component
{
    private Mesh? m_GridMesh;
    private readonly List<Vector3> m_Vertices = [];
    private readonly List<Vector2> m_UVs = [];
    private readonly List<int> m_Triangles = [];

    /// <summary>The mesh made when the component wakes.</summary>
    public Mesh? gridMesh => m_GridMesh;

    protected override void OnCreated()
    {
        m_GridMesh = new Mesh { Name = "Grid Mesh" };
        if (GetComponent<MeshView>() is { } view)
            view.Mesh = m_GridMesh;
    }

    /// <summary>Rebuilds the mesh from the cells in array order and recomputes its normals.</summary>
    public void Triangulate(GridCell[] _cells)
    {
        if (m_GridMesh == null)
            return;
        m_GridMesh.Clear();
        m_Vertices.Clear();
        m_Triangles.Clear();
        // The texture coordinates are emptied too, so that a second rebuild keeps one for each vertex.
        m_UVs.Clear();
        foreach (var cell in _cells)
            Triangulate(cell);
        m_GridMesh.SetVertices(m_Vertices);
        m_GridMesh.SetUVs(m_UVs);
        m_GridMesh.SetTriangles(m_Triangles);
        m_GridMesh.RecalculateNormals();
    }

    /// <summary>Appends the cell's square: four triangles from its local position to each pair of neighbouring corners.</summary>
    public void Triangulate(GridCell _cell)
    {
        var center = _cell.Owner.LocalPosition;
        var corners = GridMetrics.corners;
        var uv = GridMetrics.uvCorners;
        for (var i = 0; i < 4; i++)
        {
            AddTriangulate(center, center + corners[i], center + corners[i + 1]);
            AddUV(new Vector2(0.5f, 0.5f), uv[i], uv[i + 1]);
        }
    }

    /// <summary>Appends three vertices and their indices.</summary>
    public void AddTriangulate(Vector3 _v1, Vector3 _v2, Vector3 _v3)
    {
        var first = m_Vertices.Count;
        m_Vertices.Add(_v1);
        m_Vertices.Add(_v2);
        m_Vertices.Add(_v3);
        m_Triangles.Add(first);
        m_Triangles.Add(first + 1);
        m_Triangles.Add(first + 2);
    }

    public void AddUV(Vector2 _uv1, Vector2 _uv2, Vector2 _uv3)
    {
        m_UVs.Add(_uv1);
        m_UVs.Add(_uv2);
        m_UVs.Add(_uv3);
    }
}
