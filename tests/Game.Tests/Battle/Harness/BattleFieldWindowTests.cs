using System.Numerics;
using Content.Battle;
using Engine;
using Engine.Tests.Desktop.Window;
using Game.Tests.UI.Window;

namespace Game.Tests.Battle.Harness;

/// <summary>
/// A frame of the harness battle seen through the battle field's own cameras: the sky of the stage camera, the ground
/// in perspective under the lanes, and the fighters where the lane camera projects them.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class BattleFieldWindowTests(WindowFixture fixture)
{
    private static readonly Color GroundA = new(0.38f, 0.56f, 0.32f), GroundB = new(0.34f, 0.51f, 0.29f);

    [WindowFact]
    public async Task TheFightIsSeenInPerspectiveOverTheGroundUnderTheSky()
    {
        using var battle = new BattleHarness(seed: 7);
        for (var i = 0; i < 240; i++)
            battle.Step();
        var world = battle.Host.World;
        var view = world.Templates.Instantiate(BattleField.View(world.Templates.Registry));
        var target = view.Find("camera/camera_target")!.GetComponent<BattleCameraTarget>()!;
        var lane = view.Find("camera/character_lane_camera")!.GetComponent<Camera>()!;
        var fighters = battle.Manager.characterList.Select(r => r.GetTarget()).OfType<Character>().Where(c => !c.IsDead()).ToList();
        Assert.NotEmpty(fighters);
        // The camera over the middle of whoever fights, as the follow camera would put it.
        target.position = new Vector3(fighters.Average(c => c.position.X), 0f, BattleField.CameraHome.Z);

        var frame = FrameImage.Load(await WindowCapture.CaptureAsync(fixture, world, world.Time.FrameCount + 3));

        Assert.True(frame.IsNear(640, 20, BattleField.Sky, 12), $"the sky reads {frame.At(640, 20)}");
        Assert.True(frame.IsNear(640, 690, GroundA, 14) || frame.IsNear(640, 690, GroundB, 14), $"the ground reads {frame.At(640, 690)}");
        var shown = fighters.Select(c => lane.WorldToScreenPoint(c.renderPosition + new Vector3(0f, 0.45f, 0f)))
            .Where(p => p.Z > 0f && p.X is > 20f and < 1260f && p.Y is > 20f and < 700f).ToList();
        Assert.NotEmpty(shown);
        var drawn = shown.Count(p =>
        {
            var (x, y) = ((int)p.X, (int)p.Y);
            return !frame.IsNear(x, y, BattleField.Sky, 12) && !frame.IsNear(x, y, GroundA, 10) && !frame.IsNear(x, y, GroundB, 10);
        });
        Assert.True(drawn * 4 >= shown.Count * 3, $"{shown.Count - drawn} of {shown.Count} fighters missing where the lane camera puts them");
    }
}
