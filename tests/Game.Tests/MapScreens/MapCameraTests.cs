using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.MapScreens;

/// <summary>
/// The world map's camera on the headless host, driven by the pointer and the wheel: the map follows a drag,
/// flings and stops at its limit, the wheel zooms around the pointer, a press stops a flight, a limit narrower
/// than the view holds still, and background tiles are pooled while the map is dragged far and back.
/// </summary>
[Collection(CoreCollection.Name)]
public sealed class MapCameraTests : IDisposable
{
    private static readonly Rect Limit = new(0f, 0f, 36f, 20.8f);
    private readonly CoreFixture _core = new();
    private readonly MapView _view;

    public MapCameraTests()
    {
        // The screens' camera, which the map shares.
        Game.Core.main.systemCamera = _core.World.CreateObject("system_camera").AddComponent<Camera>();
        var root = _core.CreateRoot<RootBehaviour>("map_root");
        var obj = _core.World.CreateObject("map", root.Owner);
        var camera = _core.World.CreateObject("map_camera", obj);
        camera.Position = new Vector3(0f, 0f, -10f);
        _view = obj.AddComponent<MapView>();
        _view.m_MapCamera = camera.AddComponent<Camera>();
        _view.m_WorldMapData = Layout(Limit);
        _view.Attach(root);
        _view.Setup();
        // The map takes input once its controller lets the player choose.
        _view.SetInputLock(false);
        _core.Host.Step();
    }

    public void Dispose() => _core.Dispose();

    private MapCameraController Camera => _view.cameraController!;

    private HeadlessHost Host => _core.Host;

    [Fact]
    public void TheMapFollowsADragFlingsOnAndStopsAtItsLimit()
    {
        var start = Camera.GetPosition();
        var worldPerPixel = 2f * Camera.camera.OrthographicSize / 720f;
        Host.PointerDown(new Vector2(640f, 360f));
        // The press is seen, then the drag takes the pointer from where it stands.
        Host.Step(2);
        for (var i = 1; i <= 10; i++)
        {
            Host.PointerMove(new Vector2(640f - 10f * i, 360f));
            Host.Step();
        }
        // Pulled 100 pixels left: the camera went right as far, so the map stayed under the pointer.
        Assert.Equal(start.X + 100f * worldPerPixel, Camera.GetPosition().X, 2);
        Host.PointerUp();
        Host.Step();
        var released = Camera.GetPosition().X;
        Host.Step(30);
        Assert.True(Camera.GetPosition().X > released + 0.1f, "the release flings the map on");
        Host.Step(300);
        var settled = Camera.GetPosition().X;
        Host.Step(10);
        Assert.Equal(settled, Camera.GetPosition().X, 3);

        // A long pull to the bottom right leaves the view on the limit's corner, not beyond it.
        Host.PointerDown(new Vector2(100f, 100f));
        Host.Step();
        for (var i = 1; i <= 40; i++)
        {
            Host.PointerMove(new Vector2(100f + 30f * i, 100f + 15f * i));
            Host.Step();
        }
        Host.PointerUp();
        Host.Step(120);
        Assert.Equal((Limit.XMin, Limit.YMax), (Camera.rect.XMin, Camera.rect.YMax), new ApproxPair(0.01f));
    }

    [Fact]
    public void TheWheelZoomsAroundThePointerWithinNearestAndFarthest()
    {
        var pointer = new Vector2(900f, 200f);
        Host.PointerMove(pointer);
        Host.Step();
        var under = WorldAt(pointer);
        var zoom = Camera.zoom;

        Host.Scroll(1f);
        Host.Step();

        // One notch up brings the map nearer by a tenth, and the point under the pointer stays there.
        Assert.Equal(zoom - 0.1f, Camera.zoom, 3);
        Assert.Equal(under, WorldAt(pointer), new ApproxVector(0.01f));
        for (var i = 0; i < 20; i++)
        {
            Host.Scroll(1f);
            Host.Step();
        }
        Assert.Equal(0f, Camera.zoom);
        Assert.Equal(1.8f, Camera.camera.OrthographicSize, 3);
        for (var i = 0; i < 20; i++)
        {
            Host.Scroll(-1f);
            Host.Step();
        }
        Assert.Equal(1f, Camera.zoom);
    }

    [Theory]
    [InlineData(-150f, -0.3f)]
    [InlineData(150f, 0.3f)]
    [InlineData(300f, 0.6f)]
    [InlineData(-900f, -0.6f)]
    [InlineData(0f, 0f)]
    public void AZoomStepIsTheFingerSpreadHeldTo300Pixels(float previousMinusCurrent, float step) =>
        Assert.Equal(step, Pinch.Step(previousMinusCurrent), 4);

    [Fact]
    public void APressStopsAFlightWhereItIs()
    {
        Camera.SetAutoMove(new Vector3(30f, 15f, 0f), 0.2f);
        Host.Step(20);
        Assert.Equal(MapCameraController.Mode.AutoTarget, Camera.mode);
        Host.PointerDown(new Vector2(640f, 360f));
        Host.Step();
        var stopped = Camera.GetPosition();
        Host.Step(90);
        Host.PointerUp();
        Host.Step();

        Assert.Equal(MapCameraController.Mode.UserInput, Camera.mode);
        Assert.True(stopped.X < 29f, $"the flight was not stopped: {stopped}");
        Assert.Equal(stopped.X, Camera.GetPosition().X, 1);
    }

    // A footer icon pressed as the flight back from a closed list lands: the press is handled after the camera's
    // update, on the frame whose tween tick ends the old flight. The new flight is still flown.
    [Fact]
    public void AFlightAskedForOnTheFrameTheLastOneEndsIsFlown()
    {
        var home = Camera.GetPosition();
        var first = new Vector3(30f, 15f, 0f);
        var second = new Vector3(6f, 5f, 0f);
        Camera.SetAutoMove(first, 0.2f);
        var frames = 0;
        while (Camera.mode == MapCameraController.Mode.AutoTarget && frames < 600)
        {
            Host.Step();
            frames++;
        }

        Camera.SetPos(home, Camera.zoom);
        Camera.SetAutoMove(first, 0.2f);
        Host.Step(frames - 1);
        var late = new LateRequest(_view.parent!, () => Camera.SetAutoMove(second, 0.2f));
        Host.Step();
        late.Kill();
        Host.Step(150);

        Assert.Equal(MapCameraController.Mode.UserInput, Camera.mode);
        Assert.Equal(new Vector2(second.X, second.Y), Camera.GetPosition(), new ApproxVector(0.01f));
    }

    // Runs its action once, in the frame's update after the map's own nodes.
    private sealed class LateRequest(IBehaviour parent, Action request) : ChildBehaviour(parent, null)
    {
        private Action? _request = request;

        public override void OnUpdateState()
        {
            _request?.Invoke();
            _request = null;
        }
    }

    [Fact]
    public void ALimitNarrowerThanTheViewKeepsTheViewStillFromFrameToFrame()
    {
        _view.m_WorldMapData.m_LimitCamera = new Rect(0f, 0f, 8f, 30f);
        var narrow = new MapCameraController(_view, Camera.camera, new Rect(0f, 0f, 8f, 30f));
        narrow.SetInputLock(true);
        var seen = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            narrow.BehaviourOnUpdate();
            seen.Add(narrow.rect.XMin);
        }
        Assert.All(seen, x => Assert.Equal(0f, x, 3));
    }

    [Fact]
    public void TilesArePooledWhileTheMapIsDraggedFarAndBack()
    {
        var most = Shown();
        foreach (var x in new[] { 30f, 6f, 30f, 18f })
        {
            Camera.SetPos(new Vector2(x, 10f), Camera.zoom);
            Host.Step(2);
            most = Math.Max(most, Shown());
        }

        Assert.Equal(most, _view.spriteItemList.Count);
        // Only the tiles near the camera are shown, each once.
        var shown = _view.spriteItemList.Where(s => s.Owner.ActiveSelf).Select(s => s.data).ToList();
        Assert.Equal(shown.Count, shown.Distinct().Count());
        Assert.All(shown, t => Assert.True(Camera.IsInsideBgItem(t!)));
    }

    // The map leaves its own layer to its camera and lets the system camera draw the windows over it; the next
    // scene's stage (a story's, a battle's) takes the system camera before the map goes, and keeps it layered after.
    [Fact]
    public void TheMapSharesTheSystemCameraAndTheNextScenesStageKeepsItLayeredWhenTheMapGoes()
    {
        var system = Game.Core.main.systemCamera!;
        Assert.Equal(CameraClear.Nothing, system.Clear);
        Assert.Equal(0, system.CullingMask & (1 << WorldMapViewBase.MapLayer));
        Assert.NotEqual(0, system.CullingMask);

        var stage = SystemCameraLayer.Layer();
        _view.Owner.Destroy();
        Host.Step();
        Assert.Equal((CameraClear.Nothing, 0), (system.Clear, system.CullingMask));

        SystemCameraLayer.Restore(stage);
        Assert.Equal((CameraClear.Color, ~0), (system.Clear, system.CullingMask));
    }

    private int Shown() => _view.spriteItemList.Count(s => s.Owner.ActiveSelf);

    private Vector2 WorldAt(Vector2 pixel)
    {
        var p = Camera.camera.ScreenToWorldPoint(new Vector3(pixel, 0f));
        return new Vector2(p.X, p.Y);
    }

    // A field of 3 × 2 world-unit tiles over the limit and the anchor the camera starts on.
    private static WorldMap Layout(Rect limit)
    {
        var map = new WorldMap { m_LimitCamera = limit };
        for (var x = 1.5f; x < limit.XMax; x += 3f)
        {
            for (var y = 1f; y < limit.YMax; y += 2f)
                map.m_SpriteItems.Add(new WorldMap.SpriteItem { position = new Vector3(x, y, 0f), size = new Vector2(3f, 2f), m_AssetPath = "tile" });
        }
        map.m_AnchorItems.Add(new WorldMap.AnchorItem { m_AnchorItemName = MapView.CameraAnchor, position = new Vector3(12f, 9f, 0f) });
        return map;
    }

    private sealed class ApproxVector(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 v) => 0;
    }

    private sealed class ApproxPair(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) <= tolerance && MathF.Abs(a.Item2 - b.Item2) <= tolerance;

        public int GetHashCode((float, float) v) => 0;
    }
}
