/*
 * Builds one table from art resource id to UnitLook, reading the sample units, enemies, summons
 * and pawns in that order. Build runs once, when the class is first initialised, and All then
 * serves the same dictionary.
 */
using Content.MasterData;
using Content.MasterData.Battle;

namespace Content.Art;

/// <summary>The look of every kind the sample fields by its art's resource id: the playable units, the enemies, the summons and the pawns.</summary>
internal static class UnitLooks
{
    public static IReadOnlyDictionary<int, UnitLook> All { get; } = Build();

    private static Dictionary<int, UnitLook> Build()
    {
        var looks = new Dictionary<int, UnitLook>();
        // The indexer overwrites, so if two kinds share a resource id the later one wins without
        // an error.
        foreach (var u in SampleUnits.Lines)
            looks[SampleIds.ResourceOf(u.Id)] = Look(SampleIds.ResourceOf(u.Id), u.Name, u.Type, u.Action, UnitLook.WeaponOf(u.Motion), enemy: false);
        // Enemies choose a weapon by range and action instead of motion: a melee tank gets Heavy.
        foreach (var e in SampleEnemies.Lines)
            looks[SampleIds.ResourceOf(e.Id)] = Look(SampleIds.ResourceOf(e.Id), e.Name, e.Type, e.Action, UnitLook.WeaponOf(e.Range, e.Action), enemy: true);
        // The summons count as foes, so they get horns; the pawns below do not.
        foreach (var s in new[] { SamplePawns.Skeleton(), SamplePawns.Caster(), SamplePawns.Healer() })
            looks[s.resourceID] = Look(s.resourceID, s.characterName, s.unitType, s.actionPattern, UnitLook.WeaponOf(s.unitMotionType), enemy: true);
        foreach (var p in SamplePawns.Pawns())
            looks[p.resourceID] = Look(p.resourceID, p.characterName, p.unitType, p.actionPattern, UnitLook.WeaponOf(p.unitMotionType), enemy: false);
        return looks;
    }

    /// <summary>
    /// The badge's word depends on the type, not on the action.
    /// </summary>
    private static UnitLook Look(int resource, string name, UnitType type, ActionPattern action, UnitLook.Weapon weapon, bool enemy) =>
        new(resource, name, type, SampleItems.ClassName(type), action, weapon, enemy);
}
