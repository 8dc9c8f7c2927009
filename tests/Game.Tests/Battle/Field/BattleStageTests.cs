/*
 * Checks how the battle's stage answers its cameras: the slower far layer, the tufts that jump a
 * lane length, the strips that repeat, and a stage that exists before its cameras. Each test
 * prepares the world, instantiates templates and steps the host, because layers and tufts take
 * their new places during frames and not when the camera target is assigned. Expected values are
 * mostly derived from the live camera and layer, so they hold for other scroll rates and widths.
 */
using System.Numerics;
using Content.Battle;
using Engine;
using Game.Tests.Units;

namespace Game.Tests.Battle.Field;

/// <summary>The battle's own stage under its own cameras: the far layer drifts slower than the world and the tufts follow the lane camera.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class BattleStageTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees the world of
    /// another.
    /// </summary>
    private readonly UnitFixture _units = new();

    public void Dispose() => _units.Dispose();

    [Fact]
    public void PanningTheCameraScrollsTheFarLayerByItsShareAndMovesTuftsAWholeLaneLengthToStayNear()
    {
        var world = _units.Core.Host.World;
        SampleBattle.PrepareWorld(world, _units.Core.Vm);
        var view = world.Templates.Instantiate(BattleField.View(world.Templates.Registry));
        var target = view.Find("camera/camera_target")!.GetComponent<BattleCameraTarget>()!;
        var far = view.Find("camera/far_lane_camera")!;
        var stage = view.Find("stage")!.GetComponent<Stage>()!;
        var farLayer = stage.layerList.Single(l => l.layerName == "far");
        var tuft = view.Find("stage/ground/tuft_0")!;
        // The tuft's start is read only after these frames, so startX is its place under the
        // initial camera.
        _units.Core.Host.Step(2);

        Assert.Same(stage.stageCamera, far.GetComponent<StageCamera>());
        Assert.Equal("ground", stage.GetCharacterLayer()!.layerName);
        var startX = tuft.Position.X;

        target.position = new Vector3(20f, 0f, BattleField.CameraHome.Z);
        _units.Core.Host.Step(3);
        // The layer travels with the camera by what the scroll rate leaves over: at a rate of 0.25
        // and a camera at 20 it would stand at 15, and so appear to slide back by 5. The camera's
        // own position is used, not the target's.
        Assert.Equal(far.Position.X * (1f - farLayer.scrollRate), farLayer.Owner.LocalPosition.X, 3);
        Assert.True(farLayer.Owner.LocalPosition.X < far.Position.X, "the far layer keeps only part of the camera's movement");
        // 40 = four tiles of the lane: the tuft left far behind stands again a lane length ahead.
        Assert.Equal(startX + 40f, tuft.Position.X, 3);

        target.position = new Vector3(4f, 0f, BattleField.CameraHome.Z);
        _units.Core.Host.Step(3);
        // Coming back gives the first position again, so the jumps leave no lasting shift.
        Assert.Equal(startX, tuft.Position.X, 3);
    }

    [Theory]
    [InlineData("far")]
    [InlineData("hills")]
    public void TheBackdropStripsRepeatSoThatTheStageCameraAlwaysSeesThemEdgeToEdge(string layerName)
    {
        var world = _units.Core.Host.World;
        SampleBattle.PrepareWorld(world, _units.Core.Vm);
        var view = world.Templates.Instantiate(BattleField.View(world.Templates.Registry));
        var stage = view.Find("stage")!.GetComponent<Stage>()!;
        var target = view.Find("camera/camera_target")!.GetComponent<BattleCameraTarget>()!;
        var layer = stage.layerList.Single(l => l.layerName == layerName);
        var strip = Assert.Single(layer.layerBgControllerList);
        // No frame has run yet: with the cameras in the same view, the copies exist as soon as it
        // is instantiated.
        Assert.True(strip.layerItemBackGroundList.Count >= 2, "a strip as wide as the view needs a copy");
        Assert.NotNull(((StageSprite)strip.layerItemBackGroundList[0]).spriteRenderer!.Sprite);

        foreach (var x in new[] { 4f, 12f, 20f })
        {
            target.position = new Vector3(x, 0f, BattleField.CameraHome.Z);
            _units.Core.Host.Step(3);
            var seen = stage.stageCamera!.rect;
            // The shown pieces, in world x, cover the camera's view from edge to edge.
            var shown = strip.layerItemBackGroundList.Where(p => p.Owner.ActiveSelf)
                .Select(p => (p.Owner.Position.X - layer.width / 2f, p.Owner.Position.X + layer.width / 2f)).OrderBy(r => r.Item1).ToList();
            Assert.NotEmpty(shown);
            // The thousandth on both sides only absorbs float rounding.
            Assert.True(shown[0].Item1 <= seen.XMin + 1e-3f && shown[^1].Item2 >= seen.XMax - 1e-3f, $"at {x}: view {seen.XMin}..{seen.XMax}, pieces {string.Join(", ", shown)}");
            // The outer edges alone would not reveal a hole in the middle, so each piece must also
            // begin where the one before it ends.
            for (var i = 1; i < shown.Count; i++)
                Assert.Equal(shown[i - 1].Item2, shown[i].Item1, 3);
        }
    }

    [Fact]
    public void AStageKeptUnderAPersistentScreenAndMadeBeforeTheCamerasStillRepeatsItsStripsOnceTheyAreThere()
    {
        var world = _units.Core.Host.World;
        SampleBattle.PrepareWorld(world, _units.Core.Vm);
        // As the battle keeps it: under a screen object of the persistent scene, loaded before the battle's cameras.
        var keeper = world.CreateObject("screen");
        keeper.KeepAcrossSceneLoads();
        var stage = world.Templates.Instantiate(BattleField.StageTemplate(world.Templates.Registry, BattleField.Stages[2]), keeper)
            .Find("stage")!.GetComponent<Stage>()!;
        // The stage lives through a frame before the view brings its cameras, so it has to pick up
        // the camera and build its copies in a later frame.
        _units.Core.Host.Step();
        world.Templates.Instantiate(BattleField.View(world.Templates.Registry));
        _units.Core.Host.Step(3);

        Assert.NotNull(stage.stageCamera);
        Assert.All(stage.layerList.Where(l => l.layerName is "far" or "hills"),
            layer => Assert.True(Assert.Single(layer.layerBgControllerList).layerItemBackGroundList.Count >= 2));
    }
}
