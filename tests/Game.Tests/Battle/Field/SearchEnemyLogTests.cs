using Content.MasterData;
using Game.Tests.Battle.Characters;
using Game.Tests.Core;

namespace Game.Tests.Battle.Field;

/// <summary>A passive that steers the target search shows its name in the skill log when the search picks someone new.</summary>
[Collection(CoreCollection.Name)]
public sealed class SearchEnemyLogTests : IDisposable
{
    private readonly BattleCharacterManagerFixture _b = new();

    public void Dispose() => _b.Dispose();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ASteeredSearchLogsThePassiveOnceForItsNewTarget(bool steering, int lines)
    {
        if (steering)
            GiveSearchPassive();
        var controller = new BattleController { massAi = _b.MassAI, battleCharacterManager = _b.Manager };
        controller.playerLogManager = new SkillLogManager(controller, null, CorpsType.Player);
        // As if its popups had loaded, with every one busy: each line it takes waits in its queue.
        controller.playerLogManager.state.SetState(1);
        _b.Manager.collisionGrid = new FieldFixture().CreateStageGrid(20, 4);
        _b.Manager.Setup(controller);
        var self = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 1f);
        var near = BattleCharacterManagerFixture.Body(_b.Enemy(), 2f);
        var weak = BattleCharacterManagerFixture.Body(_b.Enemy(), 3f);
        weak.param.hp = weak.param.maxHp / 4;
        _b.Host.Step(1);

        Assert.True(self.ai!.SearchEnemy());
        Assert.Same(steering ? weak : near, self.param.target.GetTarget());
        // Out of reach, so the next search runs again and finds the same foe: no second line.
        Assert.True(self.ai.SearchEnemy());

        Assert.Equal(lines, controller.playerLogManager.queueCount);
    }

    private static void GiveSearchPassive()
    {
        var data = Game.Core.dataManager;
        var rows = new Dictionary<int, IPassiveEffectData>(data.passiveEffectDatas!)
        {
            [990001] = new PassiveEffectData
            {
                passiveEffectType = (PassiveEffectType)990001, passiveTiming = PassiveTiming.OnSearchTarget, rate = 100,
                passiveCondition = PassiveCondition.Always, conditionTarget = PassiveTarget.Self,
                passiveDo = PassiveDo.Aim, passiveDoTarget = PassiveDoTarget.LowestHpEnemy,
            },
        };
        data.passiveEffectDatas = rows;
        var passive = SampleIds.PassiveOf(BattleCharacterManagerFixture.MeleeUnit);
        data.passiveSkillDatas = new Dictionary<int, IPassiveSkillData>(data.passiveSkillDatas!)
        {
            [passive] = new PassiveSkillData
            {
                passiveSkillType = (PassiveSkillType)passive, passiveSkillName = "狙い撃ち", effect1 = (PassiveEffectType)990001,
            },
        };
    }
}
