/*
 * Fills the battle side of the sample container: units, pawns, summons, skills, projectiles,
 * damage, buffs, passives, AI, growth and magic gems. The one entry method takes a few source
 * lists first, then assigns each table by mapping those lists through the Sample* builder classes.
 * No assignment reads a table back from the container, so the tables depend on the lists at the
 * top and not on one another's order. Projectiles for pawns are the exception to the outside
 * builders, as they are made by a small helper here.
 */
using Content.MasterData.Battle;

namespace Content.MasterData;

public static partial class SampleMasterData
{
    /// <summary>Fills the battle, unit-growth and gem tables of the sample container.</summary>
    private static void AddBattle(ConnectionMasterData data)
    {
        // These lists drive many tables at once: a new line in the unit or enemy list gets its
        // resource, passive skill and passive effect rows without further edits here.
        var units = SampleUnits.Lines;
        var enemies = SampleEnemies.Lines;
        // Copied to an array because five tables below walk it: skills, ultimates, bullets,
        // damages and awake damages.
        var fighters = SampleFighter.All.ToArray();
        // A form that names itself as its base is a base form. Pawn paths and awake costs are
        // built from these only, so evolved forms add no rows to either.
        var baseForms = units.Where(u => u.Id == u.BaseId).ToArray();

        data.unitMDatas = [.. units.Select(SampleUnits.Unit)];
        data.unitResourceDatas =
        [
            .. units.Select(SampleUnits.Resource), .. enemies.Select(SampleEnemies.Resource),
            .. SampleIds.Pawns.Select(SamplePawns.Resource), .. SampleIds.Summons.Select(SamplePawns.SummonResource),
        ];
        data.pawnDatas = SamplePawns.Pawns();
        data.pawnPathDatas = [.. baseForms.SelectMany(SamplePawns.Paths)];
        data.pawnDraftDatas = [.. SampleIds.Pawns.Select(SamplePawns.Draft)];
        // Listed by hand, while the summon resources above come from SampleIds.Summons; a new
        // summon needs an entry in both places.
        data.summonMDatas = [SamplePawns.Skeleton(), SamplePawns.Caster(), SamplePawns.Healer()];

        data.skillDatas = [.. fighters.SelectMany(SampleSkills.Skills), .. SampleSkills.SummonSkills(), .. SampleSkills.Extras.Select(SampleSkills.Skill)];
        // OfType drops nulls, so a fighter for which the builder returns null leaves no empty row.
        // The bullet and awake damage tables use the same filter.
        data.ultimateDatas = [.. fighters.Select(SampleSkills.Ultimate).OfType<UltimateData>()];
        // Two pawn projectiles follow the fighters' own: the arrow flies in a parabola, so it gets
        // gravity 0.01 and rotates, and the magic bullet flies straight with gravity 0 and no
        // rotation.
        data.bulletDatas =
        [
            .. fighters.Select(SampleSkills.Bullet).OfType<BulletData>(),
            PawnBullet(BulletType.Arrow, FlyType.Parabola), PawnBullet(BulletType.MagicNormal, FlyType.Straight),
        ];
        data.damageDatas = [.. fighters.SelectMany(SampleSkills.Damages), .. SampleSkills.GenericDamages(), .. SampleSkills.ExtraDamages()];
        data.awakeDamageDatas = [.. fighters.Select(SampleSkills.AwakeDamage).OfType<AwakeDamageData>()];
        data.damageBoxDatas = SampleSkills.Boxes();
        data.damageCircleDatas = SampleSkills.Circles();

        data.buffDatas = SampleBuffs.Buffs();
        data.buffGroupDatas = SampleBuffs.Groups();
        data.passiveSkillDatas =
        [
            .. units.Select(u => SamplePassives.Skill(u.Id, u.Passive)), .. enemies.Select(e => SamplePassives.Skill(e.Id, e.Passive)),
            .. SamplePassives.Variants.Select(SamplePassives.Skill),
        ];
        // A unit or enemy gets one effect from its Action plus whatever MoreEffects yields for its
        // id, while variants bring their own effects.
        data.passiveEffectDatas =
        [
            .. units.Select(u => SamplePassives.Effect(u.Id, u.Action)), .. enemies.Select(e => SamplePassives.Effect(e.Id, e.Action)),
            .. units.SelectMany(u => SamplePassives.MoreEffects(u.Id)), .. enemies.SelectMany(e => SamplePassives.MoreEffects(e.Id)),
            .. SamplePassives.Variants.SelectMany(SamplePassives.Effects),
        ];

        data.aIPatternDatas = SampleAi.Patterns();
        data.aIConditionDatas = SampleAi.Conditions();
        data.aIFrequencyDatas = SampleAi.Frequencies();
        data.aISwitchDatas = SampleAi.Switches();
        data.aITargetDatas = SampleAi.Targets();
        data.battlePreferenceDatas = SampleAi.Preferences();

        data.unitExpDatas = [.. SampleGrowth.UnitExp()];
        data.awakeExpDatas = [.. baseForms.Select(SampleGrowth.AwakeExp)];
        // An EvoId of 0 means the form evolves no further, so it has no evolution cost row.
        data.evoExpDatas = [.. units.Where(u => u.EvoId != 0).Select(SampleGrowth.EvoExp)];

        data.magicGemMDatas = SampleGems.Kinds();
        data.magicGemExpDatas = [.. SampleGems.LevelCosts()];
        data.magicGemRefineExpDatas = [.. SampleGems.RefineCosts()];
        data.magicGemSuccessRateDatas = [.. SampleGems.SuccessRates()];
        data.magicGemSellDatas = [.. SampleGems.SellPrices()];
        data.magicGemEffectDescriptions = SampleGems.Effects();
        data.magicGemGradeDatas = [.. SampleGems.Grades()];
        data.magicGemRareDatas = [.. SampleGems.Rares()];
    }

    // The pawns' projectiles hit with the generic ranged damage.
    private static BulletData PawnBullet(BulletType type, FlyType fly) => new()
    {
        bulletType = type, prefabName = $"Bullet{(int)type}", skillType = SkillType.None, flyType = fly,
        moveSpeed = 0.22f, gravity = fly == FlyType.Parabola ? 0.01f : 0f, isRotate = fly == FlyType.Parabola, damageType = DamageType.Range,
    };
}
