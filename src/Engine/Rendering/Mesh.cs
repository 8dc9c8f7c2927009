using System.Numerics;

namespace Engine;

/// <summary>Triangles over a list of vertices, with a texture coordinate and a normal per vertex; drawn by a <see cref="MeshView"/>.</summary>
public sealed class Mesh
{
    private Vector3[] _vertices = [];
    private Vector2[] _uv = [];
    private Vector3[] _normals = [];
    private int[] _triangles = [];

    public string Name { get; set; } = "";

    public IReadOnlyList<Vector3> Vertices => _vertices;

    public IReadOnlyList<Vector2> Uv => _uv;

    public IReadOnlyList<Vector3> Normals => _normals;

    /// <summary>Three vertex indices a triangle.</summary>
    public IReadOnlyList<int> Triangles => _triangles;

    /// <summary>Empties every list.</summary>
    public void Clear()
    {
        _vertices = [];
        _uv = [];
        _normals = [];
        _triangles = [];
    }

    public void SetVertices(IEnumerable<Vector3> vertices) => _vertices = [.. vertices];

    public void SetUVs(IEnumerable<Vector2> uv) => _uv = [.. uv];

    /// <summary>Sets the triangles; every index must name a vertex, and they come in threes.</summary>
    public void SetTriangles(IEnumerable<int> triangles)
    {
        int[] indices = [.. triangles];
        if (indices.Length % 3 != 0)
            throw new ArgumentException($"A mesh takes three indices a triangle; {indices.Length} were given.", nameof(triangles));
        foreach (var index in indices)
        {
            if ((uint)index >= (uint)_vertices.Length)
                throw new ArgumentException($"The index {index} names no vertex of the {_vertices.Length}; set the vertices first.", nameof(triangles));
        }
        _triangles = indices;
    }

    /// <summary>Each vertex's normal: the normalised sum of the faces it belongs to (winding a, b, c gives (b − a) × (c − a)).</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[_vertices.Length];
        for (var i = 0; i + 2 < _triangles.Length; i += 3)
        {
            var (a, b, c) = (_triangles[i], _triangles[i + 1], _triangles[i + 2]);
            var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }
        for (var i = 0; i < sums.Length; i++)
            sums[i] = sums[i].LengthSquared() > 0f ? Vector3.Normalize(sums[i]) : Vector3.Zero;
        _normals = sums;
    }
}
