/*
 * Builds a rig with two cameras and a target on a fresh core, writes to the target or sends it a
 * notification, steps the host and reads back what the cameras did. Position, zoom and fling are
 * checked after a step, while the blur switch is checked straight after its notification. The
 * shake tests go through the target's own cameraShake and count the tweens kept on the game clock.
 * BattleCameraTarget.instance is shared by the whole process, so each test disposes its core, and
 * the collection keeps these tests from running side by side.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Battle.Flow;

/// <summary>The battle camera target: where it puts both cameras, its zoom and limit, its fling, the ground under a screen point and the one-target rule.</summary>
[Collection(CoreCollection.Name)]
public sealed class BattleCameraTargetTests : IDisposable
{
    private readonly CoreFixture _core = new();

    public void Dispose() => _core.Dispose();

    /// <summary>
    /// The default limit lets X run from 4 to 4 + 16 = 20, with the start's X of 12 inside it. The
    /// step before returning lets the target place both cameras, so a test begins from settled
    /// positions.
    /// </summary>
    private BattleCameraRig Rig(Rect? limit = null)
    {
        var rig = new BattleCameraRig(_core.World, limit ?? new Rect(4f, 4f, 16f, 2f));
        _core.Host.Step();
        return rig;
    }

    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void AtItsStartBothCamerasStandWhereTheSceneLaidThemOut()
    {
        var rig = Rig();
        Near(BattleCameraRig.Home + BattleCameraRig.LaneOffset, rig.Lane.Owner.Position);
        Near(BattleCameraRig.StageHome, rig.Stage.Owner.Position);
        Assert.Equal(3.2f, rig.Stage.OrthographicSize, 4);
        // The offset is sqrt(3.5² + 11²), about 11.54 long, and 0.017453292 turns degrees into
        // radians, so cameraHMin is about 9.69. Despite the names cameraHMin is the larger value:
        // it belongs to zoom 0, and cameraHMax, a quarter of it, to zoom 1.
        Assert.Equal(BattleCameraRig.LaneOffset.Length() * MathF.Tan(40f * 0.017453292f), rig.Target.cameraHMin, 4);
        Assert.Equal(rig.Target.cameraHMin / 4f, rig.Target.cameraHMax, 4);
    }

    /// <summary>
    /// Zoom is held between -0.2 and 1, so 5 reads back as 1 and -1 as -0.2. The stage size follows
    /// 3.2 - 2.4 × zoom: 0.8 at 1, 2 at 0.5 and 3.68 at -0.2.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f, 0.8f)]
    [InlineData(0.5f, 0.5f, 2f)]
    [InlineData(-1f, -0.2f, 3.68f)]
    public void ZoomIsClampedAndBringsTheLaneCameraNearerAndTheStageCloser(float written, float read, float stageSize)
    {
        var rig = Rig();
        rig.Target.zoom = written;
        _core.Host.Step();
        Assert.Equal(read, rig.Target.zoom, 4);
        Assert.Equal(stageSize, rig.Stage.OrthographicSize, 4);
        // Distance from the target: the start distance at zoom 0, a quarter of it at zoom 1, linear between.
        var distance = Vector3.Distance(rig.Lane.Owner.Position, rig.Target.Owner.Position);
        // At zoom 0.5 the distance is 11.54 × 0.625, about 7.21. At -0.2 the factor is 1.15, so
        // the camera stands farther off than at the start.
        Assert.Equal(BattleCameraRig.LaneOffset.Length() * (1f - 0.75f * read), distance, 3);
    }

    [Fact]
    public void AFlingGlidesSlowerEachFrameUntilTheLimitHoldsIt()
    {
        var rig = Rig();
        rig.Target.moveSpeed = 1f;
        _core.Host.Step();
        // The first step moves by the full speed, 12 + 1, and only then slows it to 0.95. The
        // second adds 0.95 and leaves 0.95² = 0.9025.
        Assert.Equal(13f, rig.Target.position.X, 4);
        _core.Host.Step();
        Assert.Equal(13.95f, rig.Target.position.X, 4);
        Assert.Equal(0.9025f, rig.Target.moveSpeed, 4);
        // Unlimited, the glide would near 12 + 1 / (1 - 0.95) = 32, so after these steps only the
        // limit can hold X at 20.
        _core.Host.Step(60);
        Assert.Equal(20f, rig.Target.position.X, 4);
        // The stage camera pans with the target and keeps its depth.
        Near(BattleCameraRig.StageHome + new Vector3(8f, 0f, 0f), rig.Stage.Owner.Position);

        // From the edge at 20, one step of speed 1 reaches 21, which shows that the limit alone
        // stopped the fling.
        rig.Target.m_CameraLimitEnable = false;
        rig.Target.moveSpeed = 1f;
        _core.Host.Step();
        Assert.Equal(21f, rig.Target.position.X, 4);
    }

    [Fact]
    public void RaisingTheTargetRaisesTheStageCameraAndDepthSlidesTheLaneCameraAlongItsAxis()
    {
        // A wider limit than the default, so that the depth of 8 written below is not clamped.
        var rig = Rig(new Rect(0f, 0f, 40f, 20f));
        rig.Target.position += new Vector3(0f, 0.5f, 0f);
        _core.Host.Step();
        Near(BattleCameraRig.StageHome + new Vector3(0f, 0.5f, 0f), rig.Stage.Owner.Position);

        // Written from Home, not added to the current position, so the height raised above is
        // taken back and only depth differs from the start.
        rig.Target.position = BattleCameraRig.Home + new Vector3(0f, 0f, 3f);
        _core.Host.Step();
        // A deeper target is slid along the view onto the plane through the start: the lane camera keeps its
        // distance to that plane and moves within a plane across its axis.
        var moved = rig.Lane.Owner.Position - (BattleCameraRig.Home + BattleCameraRig.LaneOffset);
        // Needed because a camera that never moved would also pass the dot product check below.
        Assert.True(moved.Length() > 0.1f, "the lane camera did not move");
        Assert.Equal(0f, Vector3.Dot(moved, Vector3.Normalize(BattleCameraRig.LaneOffset)), 3);
        Assert.Equal(BattleCameraRig.StageHome.Z, rig.Stage.Owner.Position.Z, 4);
    }

    [Fact]
    public void TheGroundUnderTheScreenCentreIsOnTheGroundAndTheSkyGivesZero()
    {
        var rig = Rig();
        // The lane camera stands 3.5 high at Z -6 and looks 2.9 down for every 11 forward, so its
        // centre ray meets the ground about 13.3 ahead, near Z 7.3.
        var centre = rig.Target.GetGroundPosition(new Vector3(_core.World.Screen.Width / 2f, _core.World.Screen.Height / 2f, 0f));
        Assert.Equal(0f, centre.Y, 4);
        Assert.Equal(12f, centre.X, 3);
        Assert.InRange(centre.Z, 5f, 9f);
        // Screen Y 0 is the top row. Half of the 40 degree view is 20 degrees, more than the tilt
        // of about 14.8, so this ray points above the horizon and never meets the ground.
        Assert.Equal(Vector3.Zero, rig.Target.GetGroundPosition(new Vector3(_core.World.Screen.Width / 2f, 0f, 0f)));
    }

    [Fact]
    public void ABlurredBackdropTurnsBothCamerasOffUntilItGoes()
    {
        var rig = Rig();
        // No step follows either notification, so the cameras must switch inside the Notify call
        // itself.
        _core.Subjects.gaussFilterSubject.Notify(true);
        Assert.False(rig.Lane.Enabled || rig.Stage.Enabled);
        _core.Subjects.gaussFilterSubject.Notify(false);
        Assert.True(rig.Lane.Enabled && rig.Stage.Enabled);
    }

    [Fact]
    public void ASecondBattleCameraTargetIsRefusedAndTheFirstIsTheInstanceUntilItGoes()
    {
        var rig = Rig();
        Assert.Same(rig.Target, BattleCameraTarget.instance);
        // Lets the host collect the second target's exception in Errors, where the test can read
        // it, instead of throwing it out of the test.
        _core.Host.ThrowOnError = false;
        _core.World.CreateObject("second").AddComponent<BattleCameraTarget>();
        var error = Assert.IsType<InvalidOperationException>(Assert.Single(_core.Host.Errors));
        Assert.Equal("カメラ目標を複数配置するとバグる", error.Message);
        Assert.Same(rig.Target, BattleCameraTarget.instance);
        rig.Target.Owner.Destroy();
        _core.Host.Step();
        Assert.Null(BattleCameraTarget.instance);
    }

    [Fact]
    public void ANamedShakeYieldsOnlyToAnEqualOrStrongerPatternAndAVerticalShakeNeverMovesSideways()
    {
        var rig = Rig();
        var shake = rig.Target.cameraShake;
        shake.Exec(CameraShake.Pattern.Ultimate);
        // The weaker DamageHit is ignored while Ultimate runs. The same call is accepted further
        // down, because by then the running shake has completed: strength counts only against a
        // shake still under way.
        shake.Exec(CameraShake.Pattern.DamageHit);
        Assert.Equal(CameraShake.Pattern.Ultimate, shake.currentPattern);
        shake.Exec(CameraShake.Pattern.GolemWalk);
        Assert.Equal(CameraShake.Pattern.GolemWalk, shake.currentPattern);
        _core.Host.Step(30);
        Assert.True(shake.isComplete);
        Assert.Equal(Vector3.Zero, shake.position);
        shake.Exec(CameraShake.Pattern.DamageHit);
        Assert.Equal(CameraShake.Pattern.DamageHit, shake.currentPattern);

        shake.ExecVertical(0.5f, 1f);
        var sideways = 0f;
        var up = 0f;
        for (var i = 0; i < 30; i++)
        {
            _core.Host.Step();
            // Peaks are kept over all the steps because a shake ends back at zero. Adding the X
            // and Z sizes means that a move on either axis shows.
            sideways = MathF.Max(sideways, MathF.Abs(shake.position.X) + MathF.Abs(shake.position.Z));
            up = MathF.Max(up, MathF.Abs(shake.position.Y));
        }
        Assert.Equal(0f, sideways);
        Assert.True(up > 0.05f, "the vertical shake did not move");
        // The target carries the offset; its own position stays.
        Assert.Equal(BattleCameraRig.Home, rig.Target.position);
    }

    [Fact]
    public void ANamedShakeIsRestartedNotMadeAgainAndGoesWithItsTarget()
    {
        var rig = Rig();
        var shake = rig.Target.cameraShake;
        var clock = _core.World.Tweens().Game;
        // Taken after the rig is built, so the later differences count only what the shakes add. A
        // finished shake stays on the clock, which is why the count is still one higher after it
        // completes.
        var before = clock.Count;
        shake.Exec(CameraShake.Pattern.Skill);
        _core.Host.Step(30);
        Assert.True(shake.isComplete);
        Assert.Equal(before + 1, clock.Count);

        // Each hit's skill shakes the camera again: the same shake from the start, nothing made for it.
        for (var hit = 0; hit < 3; hit++)
        {
            // The counter is the thread's running total of allocated bytes, and only Exec lies
            // between the two readings. The first Skill shake, which is made anew, was run before
            // this loop.
            var made = GC.GetAllocatedBytesForCurrentThread();
            shake.Exec(CameraShake.Pattern.Skill);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - made);
            var moved = 0f;
            for (var i = 0; i < 30; i++)
            {
                _core.Host.Step();
                moved = MathF.Max(moved, shake.position.Length());
            }
            Assert.True(moved > 0.01f, $"shake {hit + 2} did not move the camera");
            Assert.True(shake.isComplete);
            Assert.Equal(Vector3.Zero, shake.position);
        }
        Assert.Equal(before + 1, clock.Count);

        // The kept shake belongs to its target: once the owner is destroyed and a step has run,
        // the clock is back to its first count.
        rig.Target.Owner.Destroy();
        _core.Host.Step();
        Assert.Equal(before, clock.Count);
    }

    [Fact]
    public void EveryShakingPatternKeepsAShakeOfItsOwn()
    {
        var rig = Rig();
        var shake = rig.Target.cameraShake;
        var clock = _core.World.Tweens().Game;
        var before = clock.Count;
        CameraShake.Pattern[] shaking =
        [
            CameraShake.Pattern.DamageHit, CameraShake.Pattern.CriticalDamage, CameraShake.Pattern.Skill, CameraShake.Pattern.Ultimate,
            CameraShake.Pattern.Bomb, CameraShake.Pattern.GolemWalk, CameraShake.Pattern.GolemStamp,
        ];
        // Two rounds: the second restarts each pattern's own kept shake; a pattern that shared another's would make one anew.
        for (var round = 0; round < 2; round++)
        {
            foreach (var pattern in shaking)
            {
                shake.Exec(pattern);
                Assert.Equal(pattern, shake.currentPattern);
                // Each shake must end before the next pattern starts, or a weaker one would be
                // ignored while a stronger one still ran.
                _core.Host.Step(60);
                Assert.True(shake.isComplete, $"{pattern} did not end");
            }
            Assert.Equal(before + shaking.Length, clock.Count);
        }
        // None has no shake to keep, so the count stays at seven above the start.
        shake.Exec(CameraShake.Pattern.None);
        Assert.Equal(before + shaking.Length, clock.Count);
    }
}
