using System.Numerics;
using Engine;

namespace Game.Tests.Battle.Flow;

/// <summary>The battle field's camera rig as the battle scene lays it out: the target, the lane camera above and behind it, the stage camera far back.</summary>
internal sealed class BattleCameraRig
{
    public static readonly Vector3 Home = new(12f, 0f, 5f);
    public static readonly Vector3 LaneOffset = new(0f, 3.5f, -11f);
    public static readonly Vector3 StageHome = new(12f, 1.6f, -40f);

    public BattleCameraRig(World world, Rect limit)
    {
        var lane = world.CreateObject("character_lane_camera");
        lane.Position = Home + LaneOffset;
        lane.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.Atan2(LaneOffset.Y - 0.6f, -LaneOffset.Z));
        Lane = lane.AddComponent<Camera>();
        Lane.Projection = CameraProjection.Perspective;
        Lane.FieldOfView = 40f;
        var stage = world.CreateObject("far_lane_camera");
        stage.Position = StageHome;
        Stage = stage.AddComponent<Camera>();
        var target = world.CreateObject("camera_target");
        target.Position = Home;
        Target = target.AddComponent<BattleCameraTarget>();
        Target.m_CharacterLaneCamera = Lane;
        Target.m_FarLaneCamera = Stage;
        Target.m_CameraLimit = limit;
    }

    public Camera Lane { get; }

    public Camera Stage { get; }

    public BattleCameraTarget Target { get; }
}
