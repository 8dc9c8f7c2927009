/*
 * Checks the camera's conversions between world, viewport and screen, and the order in which a
 * world lists its cameras. Expected values assume the world's 1280 by 720 screen, with y running
 * down on the screen and up in the world. Most conversions are checked both ways, or against
 * figures worked out from the camera's position and size.
 */
using System.Numerics;

namespace Engine.Tests.Rendering;

public class CameraTests
{
    private readonly World _world = new();

    private Camera MakeCamera(Vector3 position, Vector3 euler = default, CameraProjection projection = CameraProjection.Perspective)
    {
        var obj = _world.CreateObject("camera");
        obj.LocalPosition = position;
        obj.LocalEulerAngles = euler;
        var camera = obj.AddComponent<Camera>();
        camera.Projection = projection;
        return camera;
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(3f, 2f)]
    [InlineData(-4f, 5f)]
    [InlineData(6f, -3f)]
    public void APerspectiveScreenPointRayHitsTheGroundPointDrawnThere(float x, float z)
    {
        // 10 up and 10 back, pitched 45° down: the camera looks at the origin.
        var camera = MakeCamera(new Vector3(0, 10, -10), new Vector3(45, 0, 0));
        var ground = new Plane(Vector3.UnitY, 0f);
        var point = new Vector3(x, 0, z);

        // The pixel's Z is the depth in front of the camera; the ray needs only X and Y.
        var pixel = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(new Vector2(pixel.X, pixel.Y));

        Assert.True(ground.Raycast(ray, out var enter));
        AssertNear(point, ray.GetPoint(enter));
        Assert.True(pixel.Z > 0f);
    }

    [Fact]
    public void ThePerspectiveViewCentreLooksAtTheOriginAndFarPointsShrinkTowardIt()
    {
        var camera = MakeCamera(new Vector3(0, 10, -10), new Vector3(45, 0, 0));
        camera.FieldOfView = 60f;

        // The origin lies √(10² + 10²) = √200 from the camera along its view, and (640, 360) is
        // the middle of the screen.
        AssertNear(Vector3.Zero, camera.ScreenToWorldPoint(new Vector3(640, 360, MathF.Sqrt(200f))));
        var near = camera.WorldToScreenPoint(new Vector3(1, 0, -5));
        var far = camera.WorldToScreenPoint(new Vector3(1, 0, 5));
        // Both points are at x = 1, so the nearer one must appear further right of the centre.
        Assert.True(near.X - 640 > far.X - 640);
        // Screen y runs down, so ground nearer than the origin lies below the middle and ground
        // beyond it above.
        Assert.True(near.Y > 360 && far.Y < 360);
        // Half the view's height spans tan(30°) at unit distance.
        var edge = camera.ViewportToWorldPoint(new Vector3(0.5f, 0f, 1f)) - camera.Owner.Position;
        // The dot product with the camera's up direction keeps only the vertical part: half of the
        // 60° view gives tan(30°) ≈ 0.577.
        Assert.Equal(MathF.Tan(MathF.PI / 6f), Vector3.Dot(edge, Vector3.Transform(Vector3.UnitY, camera.Owner.Rotation)), 3);
    }

    [Theory]
    [InlineData(0f, 0f, -6.8888f, 6f)]
    [InlineData(1f, 1f, 10.8888f, -4f)]
    [InlineData(0.5f, 0.5f, 2f, 1f)]
    [InlineData(0.25f, 1f, -2.4444f, -4f)]
    public void OrthographicViewportCornersMapToTheViewBox(float vx, float vy, float wx, float wy)
    {
        // Size 5 on a 16:9 screen: 10 units high, 17.78 wide, centred on (2, 1); viewport y runs down.
        var camera = MakeCamera(new Vector3(2, 1, -10), projection: CameraProjection.Orthographic);
        camera.OrthographicSize = 5f;

        var world = camera.ViewportToWorldPoint(new Vector3(vx, vy, 10f));

        // For (0, 0): x = 2 - 17.78 / 2 ≈ -6.89 and y = 1 + 5 = 6. Depth 10 from z = -10 lands on
        // z = 0.
        AssertNear(new Vector3(wx, wy, 0f), world);
        AssertNear(new Vector3(vx, vy, 10f), camera.WorldToViewportPoint(world));
    }

    [Fact]
    public void AViewportSetsThePixelsACameraCovers()
    {
        var camera = MakeCamera(new Vector3(0, 0, -10), projection: CameraProjection.Orthographic);
        camera.Viewport = new Rect(0.5f, 0f, 0.5f, 1f);

        Assert.Equal(new Rect(640, 0, 640, 720), camera.PixelRect);
        // The right half starts at 640 and is 640 wide, so its middle is 640 + 320 = 960.
        Assert.Equal(new Vector3(960, 360, 10), camera.WorldToScreenPoint(Vector3.Zero));
        // The ray starts on the near plane, 0.3 in front of the camera at z = -10.
        Assert.Equal(new Vector3(0, 0, -9.7f), camera.ScreenPointToRay(new Vector2(960, 360)).Origin);
    }

    [Fact]
    public void CamerasAreListedByDepthThenByTheOrderTheyWereEnabled()
    {
        var a = MakeCamera(Vector3.Zero);
        var b = MakeCamera(Vector3.Zero);
        var c = MakeCamera(Vector3.Zero);
        a.Depth = 2;
        b.Depth = -1;
        c.Depth = 2;
        // Switching it off and on again puts this camera behind c, which has the same depth of 2.
        a.Enabled = false;
        a.Enabled = true;

        Assert.Equal([b, c, a], _world.CamerasByDepth());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        // Compared to three decimals, since projecting there and back loses some float precision.
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Z, actual.Z, 3);
    }
}
