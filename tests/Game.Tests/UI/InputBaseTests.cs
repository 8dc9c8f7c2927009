/*
 * Checks how an input turns pointer moves into ground positions and drags, and how the touch
 * queries report a press over successive frames. A fake camera rig projects the screen onto the
 * ground with a movable offset, and a recording input keeps what each update passes on, so pointer
 * moves and camera moves can be told apart.
 */
using System.Numerics;
using Engine;
using Game.Tests.Core;

namespace Game.Tests.UI;

/// <summary>The field input's ground tracking and the touch queries.</summary>
[Collection(CoreCollection.Name)]
public sealed class InputBaseTests : IDisposable
{
    private readonly CoreFixture _core = new();

    public void Dispose() => _core.Dispose();

    /// <summary>A rig whose ground is the screen point shifted by the camera's offset, on the x/z plane.</summary>
    private sealed class FakeRig : CameraTargetBase
    {
        public Vector2 Offset;

        /// <summary>
        /// Screen y becomes ground z, so a pointer move of (5, -2) is a ground move of the same
        /// numbers.
        /// </summary>
        public override Vector3 GetGroundPosition(Vector3 screenPosition) =>
            new(screenPosition.X + Offset.X, 0f, screenPosition.Y + Offset.Y);
    }

    private sealed class RecordingInput(IBehaviour parent) : InputBase(parent, null)
    {
        public readonly List<(Vector3 Ground, Vector2 Dir)> Calls = [];

        public override void OnUpdateInput(Vector3 _groundPosition, Vector2 _dir) => Calls.Add((_groundPosition, _dir));
    }

    [Fact]
    public void TheDragIsThePointersMoveOverTheGroundAndNotTheCamerasMove()
    {
        var root = _core.CreateRoot<RootBehaviour>("Battle");
        var input = new RecordingInput(root);
        _core.Host.PointerMove(new Vector2(10f, 20f));
        _core.Host.Step();
        // Without a camera target there is no ground to measure on, so no update is passed on.
        Assert.Empty(input.Calls);

        var rig = _core.CreateRoot<FakeRig>("Rig");
        Assert.Same(rig, input.cameraTarget);
        // Gives the input a first pointer position to measure the next move from.
        _core.Host.Step();
        _core.Host.PointerMove(new Vector2(15f, 18f));
        _core.Host.Step();
        Assert.Equal((new Vector3(15f, 0f, 18f), new Vector2(5f, -2f)), input.Calls[^1]);
        Assert.Equal(new Vector3(15f, 0f, 18f), input.groundPosition);

        // Only the camera moves here. Comparing with the ground point of the last frame would give
        // a drag of (100, 100), but the result has to be zero.
        rig.Offset = new Vector2(100f, 100f);
        _core.Host.Step();
        Assert.Equal(Vector2.Zero, input.Calls[^1].Dir);

        rig.Owner.Destroy();
        _core.Host.Step();
        Assert.Null(input.cameraTarget);
    }

    [Fact]
    public void TouchStatesFollowThePointerAndASecondFingerIsNever()
    {
        // The touch queries get their state from the pointer through this router.
        _core.World.CreateObject("router").AddComponent<PointerRouter>();
        var seen = new List<(InputState, InputState)>();
        void Frame()
        {
            _core.Host.Step();
            seen.Add((InputUtility.GetInputState(0), InputUtility.GetInputState(1)));
        }

        Frame();
        _core.Host.PointerDown(new Vector2(5f, 5f));
        // Begin lasts one frame; with the pointer still down the next frame reports Press, and the
        // frame after the release reports End.
        Frame();
        Frame();
        _core.Host.PointerUp();
        Frame();
        Assert.Equal(
            [(InputState.None, InputState.None), (InputState.Begin, InputState.None), (InputState.Press, InputState.None), (InputState.End, InputState.None)],
            seen);
        Assert.True(InputUtility.IsEnable());
        Assert.False(InputUtility.IsPointerOverGameObject(1));
    }
}
