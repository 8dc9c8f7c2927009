/*
 * Runs the tower view on a headless host with a hand-made layout of ten floors and reads the
 * results from the camera position and the list of floor icons. The constructor wires camera,
 * layout and selection data and steps one frame; each test then moves the camera by pointer or by
 * floor number and steps frames before it looks. Floor positions come from one formula shared by
 * the layout and the expectations, so a changed spacing moves both together.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.MapScreens;

/// <summary>
/// The tower's camera on the headless host, driven by the pointer: it moves only up and down, flings on with a
/// decay of 0.95 a frame, flies to a floor and stops for a touch, and makes floor icons only near the view.
/// </summary>
[Collection(CoreCollection.Name)]
public sealed class TowerViewTests : IDisposable
{
    private const int Floors = 10;
    private const float FloorStep = 3f;
    /// <summary>
    /// The height is 10 * 3 + 6 = 36, while the floor icons run from y = 3 to y = 30, so both end
    /// floors lie inside the limit.
    /// </summary>
    private static readonly Rect Limit = new(0f, 0f, 16f, Floors * FloorStep + 6f);
    private readonly CoreFixture _core = new();
    private readonly TowerView _view;

    public TowerViewTests()
    {
        var root = _core.CreateRoot<RootBehaviour>("tower_root");
        var obj = _core.World.CreateObject("tower", root.Owner);
        var camera = _core.World.CreateObject("map_camera", obj);
        camera.Position = new Vector3(0f, 0f, -10f);
        _view = obj.AddComponent<TowerView>();
        // Camera and layout are assigned before Attach and Setup run, and the tests then rely on
        // cameraController being there.
        _view.m_MapCamera = camera.AddComponent<Camera>();
        _view.m_WorldMapData = Layout();
        _view.Attach(root);
        _view.Setup(new TowerSelectData(new TowerConnection.Response.TowerData
        {
            towerQuestMData = [.. Enumerable.Range(1, Floors).Select(f => new TowerQuestMData { towerQuestData = new TowerQuestData { id = f, floor = f } })],
        }));
        _core.Host.Step();
    }

    public void Dispose() => _core.Dispose();

    private TowerCameraController Camera => _view.cameraController!;

    private HeadlessHost Host => _core.Host;

    [Fact]
    public void ADragMovesTheTowerUpAndDownOnlyAndAReleaseGlidesOnSlowingByAFactorOf095()
    {
        var start = Camera.GetPosition();
        Host.PointerDown(new Vector2(640f, 200f));
        Host.Step(2);
        for (var i = 1; i <= 10; i++)
        {
            // The pointer moves 7 pixels sideways and 12 along the other axis each frame, ending
            // at (710, 320). The sideways part is there to show that X stays put.
            Host.PointerMove(new Vector2(640f + 7f * i, 200f + 12f * i));
            Host.Step();
        }
        var dragged = Camera.GetPosition();
        Assert.Equal(start.X, dragged.X, 3);
        Assert.True(MathF.Abs(dragged.Y - start.Y) > 0.5f, "the drag did not move the tower");
        Host.PointerUp();
        // Measuring starts two frames after the release, so that the steps compared belong to the
        // glide and not to the drag.
        Host.Step(2);

        var steps = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            var before = Camera.GetPosition().Y;
            Host.Step();
            steps.Add(Camera.GetPosition().Y - before);
        }
        // Four steps give three ratios of neighbours: a step of 0.2 must be followed by one of
        // 0.19. A glide halted by the camera limit would break the ratio, so the drag has to end
        // well inside it.
        Assert.All(steps.Zip(steps.Skip(1)), p => Assert.Equal(0.95f, p.Second / p.First, 3));
        Assert.Equal(start.X, Camera.GetPosition().X, 3);
    }

    [Fact]
    public void AFlightToAFloorLandsOnItAfterTwoSecondsAndATouchStopsOneOnTheWay()
    {
        _view.SetPosFloorIcon(1);
        Host.Step();
        _view.SetAutoMoveFloorIcon(6);
        // Two seconds are 120 frames at sixty a second; the other ten leave room for the landing.
        Host.Step(130);
        // Floor 6 lies at 3 + 3 * 5 = 18.
        Assert.Equal(FloorY(6), Camera.GetPosition().Y, 2);
        Assert.Equal(TowerCameraController.Mode.UserInput, Camera.mode);

        _view.SetAutoMoveFloorIcon(1);
        // Twenty frames are far short of the two seconds, so the flight is still under way when
        // the touch comes.
        Host.Step(20);
        Assert.Equal(TowerCameraController.Mode.AutoTarget, Camera.mode);
        Host.PointerDown(new Vector2(640f, 360f));
        Host.Step(2);
        var stopped = Camera.GetPosition().Y;
        Assert.Equal(TowerCameraController.Mode.UserInput, Camera.mode);
        // The pointer stays down for these 60 frames; a flight that was still running would carry
        // the camera on towards floor 1.
        Host.Step(60);
        Assert.Equal(stopped, Camera.GetPosition().Y, 2);
        Host.PointerUp();
    }

    [Fact]
    public void TheTopStepShowsTheTopFloorAndAFloorNotInTheLayoutLeavesTheCameraWhereItIs()
    {
        // Floor 11 has no icon in the layout, and the camera is expected at floor 10, y = 30.
        _view.SetPosFloorIcon(Floors + 1);
        Host.Step();
        Assert.Equal(FloorY(Floors), Camera.GetPosition().Y, 2);
        // With 3 and 4 both gone, neither the floor asked for nor the one beneath it can supply a
        // position.
        _view.m_WorldMapData.m_StageIcon.RemoveAll(s => s.m_FloorId is 3 or 4);
        _view.SetPosFloorIcon(4);
        Host.Step();
        Assert.Equal(FloorY(Floors), Camera.GetPosition().Y, 2);
    }

    [Fact]
    public void FloorIconsAreMadeNearTheViewClosedFarFromItAndMadeAgainOnTheWayBack()
    {
        _view.SetPosFloorIcon(1);
        Host.Step(2);
        // The copy is needed because the view changes its own list as the camera moves, and these
        // same icons are examined again later.
        var near = _view.floorIconList.ToList();
        Assert.NotEmpty(near);
        Assert.True(near.Count < Floors, $"{near.Count} of {Floors} floor icons are made at once");
        Assert.Contains(near, f => f.data.m_FloorId == 1);

        // Going from floor 1 to floor 10 moves the camera 27 units, which takes the first icons
        // out of range.
        _view.SetPosFloorIcon(Floors);
        Host.Step(2);
        Assert.DoesNotContain(_view.floorIconList, f => f.data.m_FloorId == 1);
        // Their icons never loaded here, so the icons scrolled out of sight went at once.
        Assert.All(near.Where(f => f.data.m_FloorId < 4), f => Assert.True(f.IsKilled(), $"floor {f.data.m_FloorId} is still there"));

        _view.SetPosFloorIcon(1);
        Host.Step(2);
        var again = _view.FindFloorIcon(1);
        Assert.NotNull(again);
        // The icon for floor 1 must be a new object, as the earlier one was killed and cannot be
        // taken up again.
        Assert.DoesNotContain(again, near);
    }

    /// <summary>
    /// Floor 1 is at y = 3 and floor 10 at y = 30.
    /// </summary>
    private static float FloorY(int floor) => 3f + FloorStep * (floor - 1);

    // A tall layout: one floor icon every three units from y = 3, the camera's anchor at the foot.
    private static WorldMap Layout()
    {
        var map = new WorldMap { m_LimitCamera = Limit };
        for (var f = 1; f <= Floors; f++)
            map.m_StageIcon.Add(new WorldMap.StageIcon { position = new Vector3(8f, FloorY(f), 0f), size = new Vector2(2f, 2f), m_FloorId = f, m_AssetPath = "floor_icon" });
        map.m_AnchorItems.Add(new WorldMap.AnchorItem { m_AnchorItemName = MapView.CameraAnchor, position = new Vector3(8f, 6f, 0f) });
        return map;
    }
}
