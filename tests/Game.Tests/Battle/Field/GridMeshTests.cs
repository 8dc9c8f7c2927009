/*
 * Builds a mesh from two neighbouring cells, checks its vertices, texture coordinates and
 * triangles, then draws one frame and counts the triangles that reach the draw list. A second
 * build with a single cell follows on the same GridMesh, so the order matters: it shows that old
 * geometry is dropped and not appended to.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Battle.Field;

/// <summary>The debug mesh of grid cells: four triangles a cell around its centre, drawn by the object's mesh view.</summary>
public sealed class GridMeshTests
{
    [Fact]
    public void EachCellBecomesASquareOfFourTrianglesMeetingAtItsCentreAndARebuildStartsAfresh()
    {
        var host = new HeadlessHost();
        var world = host.World;
        var camera = world.CreateObject("camera").AddComponent<Camera>();
        camera.Owner.LocalPosition = new Vector3(0f, 10f, 0f);
        // The camera sits ten units up and is turned a quarter about X, because the cells lie flat
        // in the xz plane.
        camera.Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        var grid = world.CreateObject("grid");
        var view = grid.AddComponent<MeshView>();
        var mesh = grid.AddComponent<GridMesh>();
        var cells = new[] { 0f, GridMetrics.kWidth }.Select(x =>
        {
            var cell = world.CreateObject("cell", grid);
            cell.LocalPosition = new Vector3(x, 0f, 0f);
            return cell.AddComponent<GridCell>();
        }).ToArray();

        mesh.Triangulate(cells);

        var made = mesh.gridMesh!;
        Assert.Same(made, view.Mesh);
        Assert.Equal("Grid Mesh", made.Name);
        Assert.Equal((24, 24, 24), (made.Vertices.Count, made.Uv.Count, made.Triangles.Count));
        // The first triangle starts at the cell centre and runs to two corners 1.28 away on each
        // axis.
        Assert.Equal([Vector3.Zero, new Vector3(-1.28f, 0f, 1.28f), new Vector3(1.28f, 0f, 1.28f)], made.Vertices.Take(3));
        Assert.Equal([new Vector2(0.5f, 0.5f), new Vector2(0f, 1f), new Vector2(1f, 1f)], made.Uv.Take(3));
        // Four triangles of three unshared vertices make 12 per cell, so vertex 12 is the centre
        // of the second cell.
        Assert.Equal(new Vector3(GridMetrics.kWidth, 0f, 0f), made.Vertices[12]);
        Assert.All(made.Normals, n => Assert.Equal(1f, MathF.Abs(n.Y), 5));
        host.Step();
        // A triangle is drawn as a quad whose two bottom corners coincide, and two cells give 2 *
        // 4 = 8 of them.
        Assert.Equal(8, host.DrawList.Commands.Count(c => c.Kind == DrawKind.Quad && c.BottomRight == c.BottomLeft));

        // The variable still holds the mesh of the first build, so these counts prove that the
        // same object is refilled.
        mesh.Triangulate([cells[1]]);
        Assert.Equal((12, 12, 12), (made.Vertices.Count, made.Uv.Count, made.Triangles.Count));
        Assert.Equal(Enumerable.Range(0, 12), made.Triangles);
    }
}
