/*
 * Checks the scene tree: lookup by path and by component, sibling order, parenting and the
 * transforms that follow from it, and survival across scene changes. Most tests need only a bare
 * World, because these calls take effect at once. The test of scene replacement wraps the same
 * world in a HeadlessHost, since destruction is completed by a step. Transform results go through
 * AssertNear where rotation or scaling brings rounding.
 */
using System.Numerics;

namespace Engine.Tests.SceneGraph;

public class SceneObjectTests
{
    /// <summary>
    /// Each test case gets its own world, so the theory's rows do not pile up several canvases with
    /// the same name.
    /// </summary>
    private readonly World _world = new();

    [Theory]
    [InlineData("title_canvas", "title_canvas")]
    [InlineData("title_canvas/rect", "rect")]
    [InlineData("title_canvas/rect/button", "button")]
    [InlineData("title_canvas/missing", null)]
    [InlineData("rect", null)]
    public void FindByPathFromTheScene(string path, string? expected)
    {
        var canvas = _world.CreateObject("title_canvas");
        var rect = _world.CreateObject("rect", canvas);
        // The button is inactive, yet its row expects it to be found: a path lookup does not skip
        // inactive objects. The bare path "rect" finds nothing because a path has to begin at a
        // root.
        _world.CreateObject("button", rect).SetActive(false);

        Assert.Equal(expected, _world.Scenes.Active.Find(path)?.Name);
    }

    [Fact]
    public void ComponentsInChildrenAreDepthFirstAndSkipInactiveUnlessAsked()
    {
        var root = _world.CreateObject("root");
        var a = _world.CreateObject("a", root);
        var a1 = _world.CreateObject("a1", a);
        var b = _world.CreateObject("b", root);
        foreach (var o in new[] { root, a, a1, b })
            o.AddComponent<Marker>();
        a.SetActive(false);

        // a1 is left out although its own flag is on, because its parent a is inactive.
        Assert.Equal(["root", "b"], root.GetComponentsInChildren<Marker>().Select(m => m.Owner.Name));
        Assert.Equal(["root", "a", "a1", "b"], root.GetComponentsInChildren<Marker>(includeInactive: true).Select(m => m.Owner.Name));

        var bare = _world.CreateObject("bare", a1);
        // The search upwards passes over bare, which has no marker, and accepts a1 even though a1
        // is inactive through its parent.
        Assert.Same(a1.GetComponent<Marker>(), bare.GetComponentInParent<Marker>());
    }

    [Fact]
    public void SiblingOrderCanBeChanged()
    {
        var root = _world.CreateObject("root");
        var a = _world.CreateObject("a", root);
        _world.CreateObject("b", root);
        var c = _world.CreateObject("c", root);

        c.SetAsFirstSibling();
        Assert.Equal(["c", "a", "b"], root.Children.Select(x => x.Name));
        a.SetAsLastSibling();
        Assert.Equal(["c", "b", "a"], root.Children.Select(x => x.Name));
        // The index is the place after the move: taking a out of c, b, a and putting it at 1 gives
        // c, a, b.
        a.SiblingIndex = 1;
        Assert.Equal(["c", "a", "b"], root.Children.Select(x => x.Name));
    }

    [Fact]
    public void ReparentingKeepsWorldPlacementOrLocalValues()
    {
        var parent = _world.CreateObject("parent");
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        parent.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);

        var kept = _world.CreateObject("kept");
        kept.LocalPosition = new Vector3(1, 2, 0);
        kept.SetParent(parent, keepWorldPlacement: true);
        AssertNear(new Vector3(1, 2, 0), kept.Position);
        AssertNear(Vector3.One, kept.LossyScale);
        // The parent's scale of 2 has to be cancelled by a local scale of 1 / 2 to keep the world
        // scale at 1. The local position changes likewise, to (1, 4.5, 0): scaled to (2, 9),
        // turned to (-9, 2), moved to (1, 2).
        AssertNear(new Vector3(0.5f, 0.5f, 0.5f), kept.LocalScale);

        var local = _world.CreateObject("local");
        local.LocalPosition = new Vector3(1, 0, 0);
        local.SetParent(parent, keepWorldPlacement: false);
        Assert.Equal(new Vector3(1, 0, 0), local.LocalPosition);
        // Scaled by 2, turned a quarter about z, moved by 10 on x.
        AssertNear(new Vector3(10, 2, 0), local.Position);
        AssertNear(new Vector3(1, 0, 0), parent.InverseTransformPoint(local.Position));
    }

    [Fact]
    public void WorldPositionFollowsWhenTheParentMoves()
    {
        var parent = _world.CreateObject("parent");
        var child = _world.CreateObject("child", parent);
        child.LocalPosition = new Vector3(1, 1, 0);
        // Reading the position first matters: if a world position were cached here and not
        // refreshed when the parent moves, the next check would still see (1, 1, 0).
        _ = child.Position;
        parent.LocalPosition = new Vector3(5, 0, 0);
        AssertNear(new Vector3(6, 1, 0), child.Position);
        child.Position = Vector3.Zero;
        // Setting the world position is turned back into a local one: 0 - 5 = -5 on x.
        AssertNear(new Vector3(-5, 0, 0), child.LocalPosition);
    }

    [Fact]
    public void AnObjectCannotBecomeItsOwnDescendant()
    {
        var a = _world.CreateObject("a");
        var b = _world.CreateObject("b", a);
        // b is already below a, so this would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }

    [Fact]
    public void ObjectsKeptAcrossLoadsSurviveASingleSceneReplacement()
    {
        var kept = _world.CreateObject("VM1");
        kept.KeepAcrossSceneLoads();
        var dropped = _world.CreateObject("scene_object");
        var host = new HeadlessHost(_world);

        _world.Scenes.ReplaceAll("Next");
        // The replacement marks the old scene's objects, and the end of this step destroys them.
        host.Step();

        Assert.False(kept.IsDestroyed);
        Assert.True(dropped.IsDestroyed);
        Assert.Equal("Next", _world.Scenes.Active.Name);
        Assert.True(kept.ActiveInHierarchy);
    }

    /// <summary>
    /// Compares by distance because a quarter turn in floats does not give exact zeros and ones.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}.");

    private sealed class Marker : Component;
}
