/*
 * Feeds simulated pointer input to a BattleInput and reads the result off the camera rig's target:
 * its position, moveSpeed and zoom. The constructor builds the rig and the input over one world,
 * switches the battle to the manual camera mode and steps once, so every test starts from a
 * settled frame. Pointer moves and scrolls are followed by a host step before anything is checked.
 * The last test sends the same kinds of gesture in the automatic mode and expects the camera to
 * stay at its home.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Battle.Flow;

/// <summary>The battle input's camera gesture by pointer on the headless host: drag, fling, wheel, secondary tap, and the camera mode that allows them.</summary>
[Collection(CoreCollection.Name)]
public sealed class BattleInputTests : IDisposable
{
    private readonly CoreFixture _core = new();
    private readonly BattleCameraRig _rig;
    private readonly BattleController _battle = new();
    private readonly BattleInput _input;

    public BattleInputTests()
    {
        _rig = new BattleCameraRig(_core.World, new Rect(-20f, -20f, 60f, 60f));
        _input = new BattleInput(_core.CreateRoot<RootBehaviour>("Battle"), null, _battle, null);
        _battle.battleData.battleCameraMode = BattleCameraMode.Manual;
        _core.Host.Step();
    }

    public void Dispose() => _core.Dispose();

    private Vector2 Centre => new(_core.World.Screen.Width / 2f, _core.World.Screen.Height / 2f);

    private Vector3 Ground(Vector2 screen) => _rig.Target.GetGroundPosition(new Vector3(screen, 0f));

    [Fact]
    public void ADragKeepsTheGroundUnderTheFingerAndTheReleaseFlingsTheCameraOn()
    {
        _core.Host.PointerDown(Centre);
        _core.Host.Step();
        // Taken after the press has had its frame and before the first move, so this is the point
        // the drag must hold on to.
        var grabbed = Ground(Centre);
        var finger = Centre;
        for (var i = 0; i < 5; i++)
        {
            finger += new Vector2(-30f, 0f);
            _core.Host.PointerMove(finger);
            _core.Host.Step();
        }
        // One more frame with the finger at rest, so the camera has answered the last move before
        // the two points are compared.
        _core.Host.Step();
        // The camera followed: the point grabbed is under the finger again.
        Assert.True(Vector3.Distance(grabbed, Ground(finger)) < 0.05f, $"grabbed {grabbed}, now under the finger {Ground(finger)}");
        // The finger goes 150 pixels to the left in all, so the camera has to travel towards
        // positive X to keep the ground under it.
        Assert.True(_rig.Target.position.X > BattleCameraRig.Home.X + 0.5f, "the camera did not follow the drag");

        _core.Host.PointerUp(finger);
        _core.Host.Step();
        var flung = _rig.Target.moveSpeed;
        Assert.True(flung > 0.01f, $"no fling: {flung}");
        var before = _rig.Target.position.X;
        _core.Host.Step(10);
        Assert.True(_rig.Target.position.X > before, "the fling did not glide on");
        Assert.True(_rig.Target.moveSpeed < flung, "the fling is not braked");
    }

    [Fact]
    public void TheWheelZoomsWithinItsRangeAndTheSecondaryButtonMarksTheGround()
    {
        var taps = new List<Vector3>();
        _input.onTapGround.Add(taps.Add);
        _core.Host.Scroll(3f);
        _core.Host.Step();
        // A scroll of 3 gives 0.3, a tenth per unit. By that rate 40 more would pass 1 and 80 back
        // would fall below -0.2, so the next two checks see the ends of the range.
        Assert.Equal(0.3f, _rig.Target.zoom, 4);
        _core.Host.Scroll(40f);
        _core.Host.Step();
        Assert.Equal(1f, _rig.Target.zoom);
        _core.Host.Scroll(-80f);
        _core.Host.Step();
        Assert.Equal(-0.2f, _rig.Target.zoom);

        _core.Host.SecondaryClick(Centre);
        // No step comes between the click and this check: the tap must have been reported by the
        // time SecondaryClick returns.
        var tap = Assert.Single(taps);
        Assert.Equal(0f, tap.Y, 4);
        Assert.Equal(BattleCameraRig.Home.X, tap.X, 2);
    }

    [Fact]
    public void InTheAutomaticCameraModeThePointerLeavesTheCameraAlone()
    {
        // Set after the input was built, so the mode has to be looked up when a gesture comes, not
        // kept from construction.
        _battle.battleData.battleCameraMode = BattleCameraMode.Auto;
        var taps = 0;
        _input.onTapGround.Add(_ => taps++);
        _core.Host.PointerDown(Centre);
        _core.Host.Step();
        _core.Host.PointerMove(Centre + new Vector2(-200f, 50f));
        _core.Host.Step();
        _core.Host.PointerUp();
        _core.Host.Scroll(5f);
        _core.Host.Step();
        _core.Host.SecondaryClick(Centre);
        Assert.Equal(BattleCameraRig.Home, _rig.Target.position);
        Assert.Equal(0f, _rig.Target.moveSpeed);
        Assert.Equal(0f, _rig.Target.zoom);
        Assert.Equal(0, taps);
    }
}
