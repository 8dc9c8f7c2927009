using Game;

namespace Content.MasterData.Battle;

/// <summary>One passive skill with one effect per unit and enemy kind, keyed alike (the passive id).</summary>
internal static class SamplePassives
{
    public static PassiveSkillData Skill(int ownerId, string name)
    {
        var id = SampleIds.PassiveOf(ownerId);
        return new PassiveSkillData
        {
            passiveSkillType = (PassiveSkillType)id, passiveSkillName = name, description = DescriptionOf(ownerId, name),
            effect1 = (PassiveEffectType)id, effect2 = PassiveEffectType.None, effect3 = PassiveEffectType.None,
        };
    }

    /// <summary>The effect by the owner's role; a few kinds have one of their own.</summary>
    public static PassiveEffectData Effect(int ownerId, ActionPattern action)
    {
        var id = SampleIds.PassiveOf(ownerId);
        return ownerId switch
        {
            111 => E(id, PassiveTiming.OnBattleStart, PassiveDo.AddBuff, PassiveDoTarget.Self, (int)BuffEffectType.OrnisterCleave),
            511 => E(id, PassiveTiming.Buffed, PassiveDo.ResistBuffGroup, PassiveDoTarget.Self, (int)BuffGroupType.BossArmor1),
            512 => E(id, PassiveTiming.PreNormalAttack, PassiveDo.CircleAttack, PassiveDoTarget.Self, SampleSkills.BurstCircle, rate: 25),
            SampleIds.Griffon => E(id, PassiveTiming.NormalAttack, PassiveDo.AddBuff, PassiveDoTarget.Attacktarget, (int)BuffEffectType.BossGriffonSare, rate: 30),
            _ => action switch
            {
                ActionPattern.Tank => E(id, PassiveTiming.OnBattleStart, PassiveDo.AddBuff, PassiveDoTarget.MyTeam, (int)BuffEffectType.DefenceUp),
                ActionPattern.Healer => E(id, PassiveTiming.OnSecond, PassiveDo.AddBuff, PassiveDoTarget.MyTeam, (int)BuffEffectType.Regeneration, period: 10),
                ActionPattern.Jammer => E(id, PassiveTiming.NormalAttack, PassiveDo.AddBuff, PassiveDoTarget.Attacktarget, (int)BuffEffectType.SpeedDown, rate: 20),
                ActionPattern.Buffer => E(id, PassiveTiming.OnBattleStart, PassiveDo.AddBuff, PassiveDoTarget.MyTeam, (int)BuffEffectType.CriticalUp),
                ActionPattern.Thief => E(id, PassiveTiming.DefeatEnemy, PassiveDo.AddBuff, PassiveDoTarget.Self, (int)BuffEffectType.SpHeal),
                _ => E(id, PassiveTiming.OnBattleStart, PassiveDo.AddBuff, PassiveDoTarget.Self, (int)BuffEffectType.AttackUp),
            },
        };
    }

    private static string DescriptionOf(int ownerId, string name) => ownerId switch
    {
        111 => $"{name}：戦闘開始時、通常攻撃が周囲を巻き込む。",
        511 => $"{name}：ノックバック・スタン・凍結を受けない。",
        512 => $"{name}：通常攻撃が時々、狙った敵の周りを炎で焼く。",
        SampleIds.Griffon => $"{name}：通常攻撃が時々、敵をその場に縛りつける。",
        _ => $"{name}：戦闘中、自身または味方の力を引き出す。",
    };

    private static PassiveEffectData E(int id, PassiveTiming timing, PassiveDo action, PassiveDoTarget target, int param1, int rate = 100, float period = 0) => new()
    {
        passiveEffectType = (PassiveEffectType)id, passiveTiming = timing, timingParam = period, rate = rate, once = timing == PassiveTiming.OnBattleStart,
        passiveCondition = PassiveCondition.Always, conditionTarget = PassiveTarget.Self,
        passiveDo = action, passiveDoTarget = target, param1 = param1,
    };
}
