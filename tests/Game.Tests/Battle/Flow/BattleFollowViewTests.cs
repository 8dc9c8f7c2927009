using Content.Battle;
using Engine;
using Game.Tests.Battle.Harness;

namespace Game.Tests.Battle.Flow;

/// <summary>The automatic camera over whole fights, seen through the battle field's own cameras: the fight stays on the screen.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class BattleFollowViewTests
{
    // Fighters this far apart fit the screen with room to spare (it shows about fifteen units across at the fighters' depth).
    private const float FitSpan = 10f;

    // The camera moves at most 0.15 a frame: it may take this long to bring in someone who stepped out.
    private const int CatchUpFrames = 90;

    public static TheoryData<int> Lineups => [0, 1];

    [Theory]
    [MemberData(nameof(Lineups))]
    public void TheFollowCameraKeepsEveryoneInTheFightOnTheScreenWheneverTheyFitIt(int lineup)
    {
        using var battle = new BattleHarness(seed: 11, lineup == 0 ? SampleBattle.First : SampleBattle.Second);
        var world = battle.Host.World;
        var view = world.Templates.Instantiate(BattleField.View(world.Templates.Registry));
        var target = view.Find("camera/camera_target")!.GetComponent<BattleCameraTarget>()!;
        var lane = view.Find("camera/character_lane_camera")!.GetComponent<Camera>()!;
        battle.Step();
        Assert.Same(target, battle.Battle.Controller.battleCameraTarget);
        battle.Battle.Controller.CreateAutoCamera(BattleAutoCameraType.AutoBattle);

        var fitting = 0;
        List<Character> fronts = [];
        var checkedFrames = 0;
        for (var frame = 0; frame < 60 * 150 && !battle.Battle.Over; frame++)
        {
            battle.Step();
            // Those in the fight: aiming at someone or aimed at (a wave still walking in from off the field is not yet).
            var engaged = battle.Manager.characterList.Select(r => r.GetTarget()).OfType<Character>()
                .Where(c => !c.IsDead() && (c.HasTarget() || c.param.HasTargeted())).ToList();
            // The two fronts: the foremost of each side in the fight.
            var fighters = engaged.Where(c => c.param.corpsType == CorpsType.Player).OrderByDescending(c => c.renderPosition.X).Take(1)
                .Concat(engaged.Where(c => c.param.corpsType == CorpsType.Enemy).OrderBy(c => c.renderPosition.X).Take(1)).ToList();
            // The count starts again when a front falls and another takes its place: the camera has to get there first.
            var same = fighters.SequenceEqual(fronts);
            fronts = fighters;
            fitting = same && fighters.Count == 2 && MathF.Abs(fighters[0].renderPosition.X - fighters[1].renderPosition.X) <= FitSpan ? fitting + 1 : 0;
            if (fitting < CatchUpFrames)
                continue;
            checkedFrames++;
            foreach (var chara in fighters)
            {
                var x = lane.WorldToScreenPoint(chara.renderPosition).X;
                Assert.True(x is >= 0f and <= 1280f,
                    $"frame {frame}: a {chara.param.corpsType} fighter at x {chara.renderPosition.X:0.0} stood at {x:0} px with the camera at {target.position.X:0.0}");
            }
        }

        Assert.True(battle.Battle.Over, "the fight did not end");
        Assert.True(checkedFrames > 100, $"only {checkedFrames} frames had the fight within the screen's width");
    }
}
