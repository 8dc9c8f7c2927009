/*
 * Runs the damage formula on one attacker and one target for a table of cases. Each row names a
 * Case, which selects the special setup, and gives the stats and the expected value, critical flag
 * and weak-point flag. The test creates both characters through the battle manager fixture,
 * overwrites their stats, adds the buffs or states of the case, wraps the hit in a
 * BattleDamageDecorator and calls CalcDamage. Expected values are whole numbers after rounding
 * down, so changing the order of the steps or the float precision can move them by one.
 */
using Content.MasterData;
using Game.Tests.Battle.Buffs;
using Game.Tests.Battle.Characters;
using Game.Tests.Core;
using Game.Tests.Units;

namespace Game.Tests.Battle.Skills;

/// <summary>The damage formula: calculation kinds, defence, blow-down bonus, weak point and critical, each step rounded down on its own.</summary>
[Collection(CoreCollection.Name)]
public sealed class BattleDamageCalcTests : IDisposable
{
    private readonly BattleCharacterManagerFixture _b = new();

    public void Dispose() => _b.Dispose();

    /// <summary>
    /// Public because it appears in the signature of a public test method. A new member does
    /// nothing by itself: it also needs a row in Cases and, unless it behaves like Plain, a
    /// condition in the test body.
    /// </summary>
    public enum Case
    {
        Plain, IgnoreDef, FinishBlowOnBlowDown, FinishBlowStanding, WeakPoint, WeakPointHeal, TrueStrike, TrueStrikeDeadAttacker,
        NoAttacker, CritAlways, CritNever, ConcentrationNormal, ConcentrationSkill, AttackUp30, DefenceUp100,
    }

    /// <summary>
    /// With 1000 attack, a defence of 500 halves the hit, while 250 leaves two thirds, 666.67 cut
    /// to 666. The Add and MaxHP rows carry 500 defence too, yet their results 37 and 30 are not
    /// reduced by it. An unknown calculation kind such as 9 gives 0 and does not throw.
    /// </summary>
    public static TheoryData<Case, DamageCalc, int, int, int, int, bool, bool> Cases => new()
    {
        // case, calc, damageValue, invoker atk, target def, expected, critical, weak point
        { Case.Plain, DamageCalc.Mul, 100, 1000, 0, 1000, false, false },
        { Case.Plain, DamageCalc.Mul, 100, 1000, 500, 500, false, false },
        { Case.Plain, DamageCalc.Mul, 100, 1000, 250, 666, false, false },
        { Case.Plain, DamageCalc.Mul, 53, 100, 0, 52, false, false }, // single precision: not 53
        { Case.Plain, DamageCalc.Mul, -50, 100, 0, -50, false, false }, // the formula does not clamp
        { Case.IgnoreDef, DamageCalc.Mul, 100, 1000, 500, 1000, false, false },
        { Case.FinishBlowOnBlowDown, DamageCalc.Mul, 100, 90, 0, 116, false, false }, // not 117
        { Case.FinishBlowStanding, DamageCalc.Mul, 100, 90, 0, 90, false, false },
        { Case.WeakPoint, DamageCalc.Mul, 100, 70, 0, 105, false, true },
        { Case.WeakPointHeal, DamageCalc.Mul, 100, 70, 0, 70, false, false },
        { Case.TrueStrike, DamageCalc.Mul, 100, 100, 0, 150, true, false },
        { Case.TrueStrikeDeadAttacker, DamageCalc.Mul, 100, 100, 0, 100, false, false },
        { Case.NoAttacker, DamageCalc.Mul, 100, 400, 0, 400, false, false }, // the invoker's attack still counts
        { Case.CritAlways, DamageCalc.Mul, 100, 100, 0, 150, true, false },
        { Case.CritNever, DamageCalc.Mul, 100, 100, 0, 100, false, false },
        { Case.ConcentrationNormal, DamageCalc.Mul, 100, 100, 0, 150, true, false },
        { Case.ConcentrationSkill, DamageCalc.Mul, 100, 100, 0, 100, false, false },
        { Case.AttackUp30, DamageCalc.Mul, 100, 1000, 0, 1300, false, false }, // the attacker's buff raises the attack it hits with
        { Case.DefenceUp100, DamageCalc.Mul, 100, 1000, 250, 500, false, false }, // the target's buff doubles its defence 250
        { Case.Plain, DamageCalc.Add, 37, 1000, 500, 37, false, false },
        { Case.Plain, DamageCalc.MaxHP, 3, 1000, 500, 30, false, false }, // 3 % of 1001
        { Case.Plain, DamageCalc.Heal, 80, 100, 0, 120, false, false }, // 80 % of the healer's attack 100 + defence 50
        { Case.NoAttacker, DamageCalc.Heal, 80, 100, 0, 0, false, false },
        { Case.Plain, (DamageCalc)9, 100, 1000, 0, 0, false, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheFormulaGivesTheValueOfEachCase(Case c, DamageCalc calc, int damageValue, int atk, int def, int expected, bool critical, bool weak)
    {
        BattleDamageCalc.Initialize();
        var weakKind = c is Case.WeakPoint or Case.WeakPointHeal;
        // Stellar beats the target's Forbit; a Slash attacker beats nothing here.
        var attacker = BattleCharacterManagerFixture.Body(Unit(weakKind ? 107 : BattleCharacterManagerFixture.MeleeUnit), 0f);
        var target = BattleCharacterManagerFixture.Body(_b.Enemy(), 1f);
        // Overwrites the stats the unit was created with, so the result depends on the row and not
        // on the sample master data.
        attacker.param.atk = atk;
        attacker.param.def = 50;
        // Cleared before the buffs of the case are added below, so only those buffs count.
        attacker.param.buffAtk = attacker.param.buffDef = attacker.param.buffCtr = attacker.param.buffCtd = 0;
        // A rate of 0 or 100 takes chance out of the result. The true strike and concentration
        // rows run at 0, so their criticals come from the flag or the buff alone.
        attacker.param.criticalRate = c == Case.CritAlways ? 100 : 0;
        attacker.param.criticalDamage = 150;
        target.param.def = def;
        target.param.buffDef = 0;
        // 3 % of 1001 is 30.03, so the MaxHP row also shows the rounding down.
        target.param.maxHp = 1001;
        // FinishBlowStanding carries the same buff effect but skips this state, so its 90 shows
        // that the bonus depends on the target being blown down.
        if (c is Case.FinishBlowOnBlowDown)
        {
            target.actionState = new SubState();
            target.actionState.SetState((int)Character.Action.BlowDown);
        }
        if (c is Case.TrueStrikeDeadAttacker)
            attacker.AddCharaFlag(Character.CharaFlag.Dead);
        // Both cases get the buff; only the record's normalDamage and skill flags differ, and only
        // the normal hit turns critical.
        if (c is Case.ConcentrationNormal or Case.ConcentrationSkill)
            TestBuffs.Give(attacker, BuffType.Concentration);
        if (c is Case.AttackUp30)
            attacker.buffController.AddBuff(TestBuffs.Record(BuffType.AtkUp, BuffEffectType.AttackUp, param0: 30), null, null);
        if (c is Case.DefenceUp100)
            target.buffController.AddBuff(TestBuffs.Record(BuffType.DefUp, BuffEffectType.DefenceUp, param0: 100), null, null);
        var record = new DamageData
        {
            damageType = DamageType.Melee, damageCalc = calc, damageValue = damageValue, corpsType = CorpsType.Enemy,
            buffEffectType = c is Case.FinishBlowOnBlowDown or Case.FinishBlowStanding ? BuffEffectType.FinishBlow : BuffEffectType.None,
            heal = c == Case.WeakPointHeal, trueStrike = c is Case.TrueStrike or Case.TrueStrikeDeadAttacker,
            normalDamage = c != Case.ConcentrationSkill, skill = c == Case.ConcentrationSkill,
        };
        var view = new BattleDamageDecorator();
        view.Setup(new BattleDamage { invorker = attacker.param, target = target.param, data = record });
        // Ignoring defence is set on the decorator, not on the damage record.
        view.extra.ignoreDef = c == Case.IgnoreDef;

        // Even with a null attacker the hit still carries the attacker's param as invorker. That
        // is how the Mul row keeps its 400 attack, while the Heal row, which needs the character
        // itself, gives 0.
        var value = BattleDamageCalc.CalcDamage(target, c == Case.NoAttacker ? null : attacker, view);

        // The number is both returned and stored in the view's result, and the two must agree.
        Assert.Equal((expected, expected, critical, weak), (value, view.result.value, view.result.isCritical, view.result.isWeakPoint));
    }

    /// <summary>
    /// This rate is what lifts 70 to 105 in the WeakPoint row.
    /// </summary>
    [Fact]
    public void TheWeakPointRateComesFromTheBattlePreferences() => Assert.Equal(150f, BattleDamageCalc.typeDamageRate);

    /// <summary>
    /// Builds a Player-side character for a unit id, giving it an empty magic gem effect before the
    /// manager creates it.
    /// </summary>
    private Character Unit(int unitId)
    {
        var data = UnitFixture.Unit(unitId, 1, SampleIds.PawnSword, 2);
        data.magicGemEffect = new MagicGemDataEntity();
        return _b.Manager.CreateCharacter(new CreateUnitRequest { massAi = _b.MassAI, unitData = data, corpsType = CorpsType.Player }).GetTarget()!;
    }
}
