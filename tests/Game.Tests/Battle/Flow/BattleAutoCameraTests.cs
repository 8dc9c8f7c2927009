/*
 * Runs the automatic cameras inside a whole harness battle, one frame per step. A test asks the
 * controller for a camera, steps the battle, and reads the result from the rig's target, which the
 * cameras move and zoom. Changes of mode show only after a step, so each check of who holds the
 * target follows one.
 */
using System.Numerics;
using Engine;
using Game.Tests.Battle.Harness;

namespace Game.Tests.Battle.Flow;

/// <summary>The automatic cameras over the harness battle: the front-line follow, the special-move zoom, and the player's camera given back.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class BattleAutoCameraTests : IDisposable
{
    private readonly BattleHarness _battle = new(seed: 7);
    private readonly BattleCameraRig _rig;

    public BattleAutoCameraTests()
    {
        // The rig has to exist before the first step, so that the controller already holds its
        // target when a test begins.
        _rig = new BattleCameraRig(_battle.Host.World, new Rect(-20f, -20f, 60f, 60f));
        _battle.Step();
    }

    public void Dispose() => _battle.Dispose();

    private BattleController Controller => _battle.Battle.Controller;

    [Fact]
    public void TheFollowCameraAcceleratesByASmallStepTowardTheFrontsAndNeverFasterThanItsCap()
    {
        Assert.Same(_rig.Target, Controller.battleCameraTarget);
        _rig.Target.position = new Vector3(40f, 1f, 8f);
        var camera = Assert.IsType<BattleAutoCamera>(Controller.CreateAutoCamera(BattleAutoCameraType.AutoBattle));
        _battle.Step();
        Assert.True(_rig.Target.IsAutoMode());
        var speeds = new List<float>();
        // At 0.02 a frame the cap of 0.15 is reached within eight frames, so twelve leave some
        // spare. They also shrink the height gap of 1 to under 0.01, as two thirds of it remain
        // after each frame.
        for (var i = 0; i < 12; i++)
        {
            _battle.Step();
            speeds.Add(camera.cameraSpeed);
        }
        // The fronts lie far to the left: the speed grows by 0.02 a frame up to its cap of 0.15.
        Assert.Equal(-0.02f, speeds[1] - speeds[0], 4);
        Assert.Equal(-0.02f, speeds[2] - speeds[1], 4);
        Assert.All(speeds, s => Assert.InRange(s, -0.15f, 0f));
        Assert.Equal(-0.15f, speeds[^1], 4);
        // Height and depth go back to the target's home by a third of the gap a frame.
        Assert.True(_rig.Target.position.Y < 0.1f && MathF.Abs(_rig.Target.position.Z - BattleCameraRig.Home.Z) < 0.1f, $"not home: {_rig.Target.position}");

        Controller.SetBattleCameraMode(BattleCameraMode.Manual);
        _battle.Step();
        _battle.Step();
        Assert.False(_rig.Target.IsAutoMode());
        Assert.Null(Controller.autoCamera);
    }

    [Fact]
    public void TheSpecialMoveCameraZoomsInHoldsAndGivesTheCameraBackAndSnapsHomeWhenItsUnitFalls()
    {
        var unit = _battle.Manager.GetPlayerCharacterList(true)[0];
        var request = new BattleAutoCameraUltimate.LookAtRequest { target = unit.GetRef(), zoom = 0.5f, durationZoomIn = 0.2f, duration = 0.2f, durationZoomOut = 0.2f };
        var camera = Assert.IsType<BattleAutoCameraUltimate>(Controller.CreateAutoCamera(BattleAutoCameraType.Ultimate));
        camera.Setup(request);
        var start = _rig.Target.position;
        var zooms = new List<float>();
        // The limit of 60 frames makes a camera that does not end fail the check below instead of
        // looping forever.
        for (var i = 0; i < 60 && !camera.killed; i++)
        {
            _battle.Step();
            zooms.Add(_rig.Target.zoom);
        }
        Assert.True(camera.killed, "the camera did not end itself after its zoom-out");
        Assert.Equal(0.5f, zooms.Max(), 3);
        _battle.Step();
        Assert.False(_rig.Target.IsAutoMode());

        var again = (BattleAutoCameraUltimate)Controller.CreateAutoCamera(BattleAutoCameraType.Ultimate)!;
        again.Setup(request);
        // Eight frames bring the camera into its zoom but not through it, as the check that
        // follows confirms, so the unit falls while the zoom is still on.
        for (var i = 0; i < 8; i++)
            _battle.Step();
        Assert.True(_rig.Target.zoom > 0f);
        unit.param.hp = 0;
        unit.OnDead();
        _battle.Step();
        // A single step must clear the zoom completely, with no gradual zoom-out. The start
        // position was read before the first camera ran, so this covers the return from both.
        Assert.Equal(0f, _rig.Target.zoom);
        Assert.True(Vector3.Distance(start, _rig.Target.position) < 1f, $"not back where the zoom began: {_rig.Target.position}");
    }
}
