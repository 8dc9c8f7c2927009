/*
 * Checks how a lane keeps its decorations near the camera by shifting them whole lane lengths, and
 * how it lays out its ground cells. Wrap is called directly with a camera position, or reached
 * through a world tick in which the lane looks up the camera itself. All lanes here are four
 * columns by three rows.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.Battle.Field;

public class CharacterLaneTests
{
    private static (World World, CharacterLane Lane) NewLane()
    {
        var world = new World();
        var lane = world.CreateObject("lane").AddComponent<CharacterLane>();
        // Four columns of 2.56: the decorations repeat every 10.24.
        lane.gridData = new GridData(4, 3, 2.56f, 2.56f);
        return (world, lane);
    }

    private static CharacterLaneObject Decoration(World world, float x)
    {
        var obj = world.CreateObject("tree");
        obj.Position = new Vector3(x, 1f, 2f);
        return obj.AddComponent<CharacterLaneObject>();
    }

    [Theory]
    [InlineData(0f, 1f)] // the camera at the start: the first repeat
    [InlineData(9f, 11.24f)] // past the middle of the stage: the next repeat is nearer
    [InlineData(-3f, 1f)]
    [InlineData(-6f, -9.24f)]
    [InlineData(6.12f, 1f)] // exactly halfway between 1 and 11.24: the lower repeat
    public void ADecorationStandsAtItsRepeatNearestTheCamera(float cameraX, float expectedX)
    {
        var (world, lane) = NewLane();
        var tree = Decoration(world, 1f);
        lane.laneObjects = [tree];

        // The repeat with the smallest distance wins: for a camera at 9, x 1 is 8 away and 11.24
        // only 2.24, so the tree moves on.
        lane.Wrap(cameraX);

        Assert.Equal(new Vector3(expectedX, 1f, 2f), tree.Owner.Position);
        // The initial position must stay untouched, since the repeats are counted from it.
        Assert.Equal(1f, tree.initPosition.X);
    }

    [Fact]
    public void EachFrameTheLaneFollowsTheCameraItFindsInTheScene()
    {
        var (world, lane) = NewLane();
        var tree = Decoration(world, 1f);
        lane.laneObjects = [tree];
        var camera = world.CreateObject("camera").AddComponent<CharacterCamera>();
        camera.Owner.Position = new Vector3(30f, 0f, 0f);

        world.Tick(1f / 60f, 0f);

        Assert.Same(camera, lane.laneCamera);
        // Three lane lengths on: 1 + 3 * 10.24 = 31.72, which is 1.72 from the camera, while the
        // repeat before it is 8.52 away.
        Assert.Equal(31.72f, tree.Owner.Position.X, 3);
    }

    [Fact]
    public void LayingOutCellsCopiesTheGroundAtEveryCellRowByRow()
    {
        var (world, lane) = NewLane();
        var ground = world.CreateObject("ground").AddComponent<SpriteView>();
        ground.Color = Color.Green;
        lane.groundMesh = ground;

        lane.CreateCell();

        var cells = lane.Owner.Children.ToList();
        Assert.Equal(12, cells.Count);
        Assert.Equal(["ground_x0_y0", "ground_x1_y0"], cells.Take(2).Select(c => c.Name));
        // x runs fastest, so the last of the 4 * 3 cells is column 3, row 2. Its place comes from
        // GridMetrics.
        Assert.Equal(new Vector3(3 * GridMetrics.kWidth, 0f, 2 * GridMetrics.kHeight), cells[^1].LocalPosition);
        Assert.All(cells, c => Assert.Equal(Color.Green, c.GetComponent<SpriteView>()!.Color));
    }
}
