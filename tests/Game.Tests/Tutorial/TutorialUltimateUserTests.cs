using System.Numerics;
using Content.Battle;
using Game.Tests.Battle.Characters;
using Game.Tests.Core;

namespace Game.Tests.Tutorial;

/// <summary>The first battle's forced special move: the aim's sweep from the boss onto the unit, the release after its wait, and the end of the user.</summary>
[Collection(CoreCollection.Name)]
public sealed class TutorialUltimateUserTests : IDisposable
{
    private readonly BattleCharacterManagerFixture _b = new();
    private BattleController? _controller;

    public void Dispose()
    {
        _controller?.Detach();
        _b.Dispose();
    }

    [Fact]
    public void TheAimSweepsFromTheBossOntoTheUnitAndTheMoveIsReleasedOnlyAfterItsWait()
    {
        var (boss, unit) = Duel();
        var user = new TutorialUltimateUser(_controller!, null, boss.param, boss.position, unit.GetRef());
        var seen = new List<(float Time, float Share, float Height)>();
        var released = float.NaN;
        for (var frame = 1; frame <= 180 && !user.IsKilled(); frame++)
        {
            _b.Host.Step();
            var time = frame / 60f;
            if (float.IsNaN(released) && boss.IsAction(Character.Action.Ultimate))
                released = time;
            if (float.IsNaN(released))
                seen.Add((time, Share(boss.position, unit.position, user.executePosition), user.executePosition.Y));
        }

        Assert.All(seen, s => Assert.Equal(0.1f, s.Height));
        Assert.Equal(0f, seen[0].Share, 0.01f);
        // Halfway at 0.15 s (give or take a frame), on the unit from 0.3 s on.
        Assert.InRange(seen.Single(s => MathF.Abs(s.Time - 0.15f) < 0.001f).Share, 0.4f, 0.6f);
        Assert.All(seen.Where(s => s.Time >= 0.32f), s => Assert.Equal(1f, s.Share, 0.01f));
        Assert.True(released >= 0.5f, $"the move was released at {released} s");
        Assert.Equal(1, boss.param.ultimateExecCount);
        Assert.True(user.IsKilled(), "the user ends once its run has ended");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABossOrUnitLostBeforeTheReleaseCancelsTheRunAndTheUserEnds(bool bossLost)
    {
        var (boss, unit) = Duel();
        var user = new TutorialUltimateUser(_controller!, null, boss.param, boss.position, unit.GetRef());
        _b.Host.Step(10);
        (bossLost ? boss : unit).AddCharaFlag(Character.CharaFlag.Dead);
        _b.Host.StepUntil(user.IsKilled, 60, "the user to end");
        Assert.Null(user.battleUltimateUser);
        Assert.Equal(0, boss.param.ultimateExecCount);
    }

    // How far along from the boss to the unit the aim stands, on the ground plane.
    private static float Share(Vector3 from, Vector3 to, Vector3 aim)
    {
        var whole = new Vector2(to.X - from.X, to.Z - from.Z);
        return Vector2.Dot(new Vector2(aim.X - from.X, aim.Z - from.Z), whole) / whole.LengthSquared();
    }

    // A boss whose special move is forced, and a unit far away; the battle is on but nobody attacks.
    private (Character Boss, Character Unit) Duel()
    {
        _controller = new BattleController(_b.Manager, null) { battleCharacterManager = _b.Manager, massAi = _b.MassAI };
        _b.Manager.Setup(_controller);
        _b.MassAI.AddFlag(MassAI.AIFlag.BattleReady);
        _b.MassAI.AddFlag(MassAI.AIFlag.DontAttack);
        var unit = _b.Unit(CorpsType.Player);
        unit.OnBodyLoaded(CharacterBodies.Create(_b.Host.World, unit.param.resourceId));
        var boss = _b.Enemy();
        boss.initPosition = new Vector3(9f, 0f, 2f);
        boss.OnBodyLoaded(CharacterBodies.Create(_b.Host.World, boss.param.resourceId));
        SkillEffects.Equip(boss, _b.Host.World);
        boss.AddCharaFlag(Character.CharaFlag.ForceUltimate);
        return (boss, unit);
    }
}
