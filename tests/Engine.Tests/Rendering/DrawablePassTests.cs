/*
 * Checks how drawables end up as commands in the host's DrawList after one step. One test runs
 * without a camera, where rectangles are taken as window pixels; the other has two cameras and
 * world positions that must be projected. The private drawables note the camera they see in Draw,
 * so the tests can compare both who drew and where. Objects must be set up before host.Step(),
 * which runs the drawing.
 */
using System.Numerics;

namespace Engine.Tests.Rendering;

public class DrawablePassTests
{
    [Fact]
    public void WithoutACameraDrawablesAddWindowPixelsOnceSortedByLayerAndOrder()
    {
        var host = new HeadlessHost();
        host.World.CreateObject("top").AddComponent<PixelDrawable>().Setup(new Rect(0, 0, 10, 10), layer: 2, order: 0);
        host.World.CreateObject("bottom").AddComponent<PixelDrawable>().Setup(new Rect(20, 0, 10, 10), layer: 0, order: 3);

        host.Step();

        // "bottom" is created second and has the higher order, 3 against 0, yet it comes first
        // because layer 0 sorts before layer 2. Layer therefore outranks order.
        Assert.Equal([new Vector2(20, 0), new Vector2(0, 0)], host.DrawList.Commands.Select(c => c.TopLeft));
        Assert.All(host.World.Scenes.Active.Roots, r => Assert.Null(r.GetComponent<PixelDrawable>()!.SeenCamera));
    }

    [Fact]
    public void WithCamerasDrawablesProjectThroughEachCameraThatSeesTheirLayer()
    {
        var host = new HeadlessHost();
        var world = host.World;
        var a = world.CreateObject("a").AddComponent<Camera>();
        a.Owner.LocalPosition = new Vector3(0, 0, -10);
        var b = world.CreateObject("b").AddComponent<Camera>();
        b.Owner.LocalPosition = new Vector3(0, 0, -10);
        // The mask 1 << 3 has only the bit of layer 3, which the marker is not on, so this camera
        // must not draw it.
        b.CullingMask = 1 << 3;
        var marker = world.CreateObject("marker");
        marker.LocalPosition = new Vector3(1, 0, 0);
        var drawable = marker.AddComponent<ProjectingDrawable>();
        var line = world.CreateObject("line").AddComponent<LineView>();
        line.Start = new Vector3(-1, 0, 0);
        line.End = new Vector3(1, 0, 0);
        line.Width = 0.1f;

        host.Step();

        Assert.Equal([a], drawable.Cameras);
        // 72 pixels per unit (size 5 on 720): the marker is 72 pixels right of the centre, the line 7.2 thick.
        var commands = host.DrawList.Commands;
        Assert.Equal(new Vector2(712, 360), commands[0].TopLeft);
        // The ends at x -1 and 1 land at 640 - 72 = 568 and 640 + 72 = 712. Half of the 7.2
        // thickness on each side of y 360 gives 363.6 and 356.4.
        Assert.Equal(new Vector2(568, 363.6f), commands[1].TopLeft);
        Assert.Equal(new Vector2(712, 356.4f), commands[1].BottomRight);
    }

    private sealed class PixelDrawable : Component, IDrawable
    {
        private Rect _rect;
        private int _layer;
        private int _order;

        public Camera? SeenCamera { get; private set; }

        public void Setup(Rect rect, int layer, int order) => (_rect, _layer, _order) = (rect, layer, order);

        public void Draw(DrawList list)
        {
            SeenCamera = list.Camera;
            list.AddRect(_rect, Color.White, _layer, _order);
        }
    }

    private sealed class ProjectingDrawable : Component, IDrawable
    {
        public List<Camera> Cameras { get; } = [];

        public void Draw(DrawList list)
        {
            // One entry is added per call, so comparing the whole list also shows that no camera
            // drew twice.
            Cameras.Add(list.Camera!);
            // A point that does not project adds no rectangle, though the camera has been noted
            // already.
            if (list.TryProject(Owner.Position, out var p))
                list.AddRect(new Rect(p.X, p.Y, 4, 4), Color.White);
        }
    }
}
