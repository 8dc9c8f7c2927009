/*
 * Builds the pawn kinds, their class-change paths and draft costs, and the summons as plain data
 * rows. P expands each short table entry into a full pawn row, while Caster and Healer start from
 * Skeleton and overwrite what differs. No state is kept, so each call builds new objects. A pawn
 * or summon finds its resource row only because both take the number from the same SampleIds
 * helper. Several choices test an id against PawnSpear, which works only while the sword and spear
 * ids sort below the bow and mage ids.
 */
namespace Content.MasterData.Battle;

/// <summary>The pawn kinds, their class-change trees and draft costs, and the summons.</summary>
internal static class SamplePawns
{
    /// <summary>
    /// The last five numbers are hp, atk, def and the smallest and largest pawn count: the mage
    /// entry means 170, 55, 16 and 1 to 4 pawns.
    /// </summary>
    public static PawnData[] Pawns() =>
    [
        P(SampleIds.PawnSword, "剣兵", "剣と盾で前線を支える兵士。", UnitMotionType.ShieldSword, UnitType.Slash, RangeType.Melee, 260, 45, 30, 2, 6),
        P(SampleIds.PawnSpear, "槍兵", "長槍で敵の突撃を食い止める兵士。", UnitMotionType.Spear, UnitType.Stab, RangeType.Melee, 240, 50, 26, 2, 6),
        P(SampleIds.PawnBow, "弓兵", "後方から矢を放つ兵士。", UnitMotionType.Archer, UnitType.Stab, RangeType.Range, 180, 48, 18, 2, 5),
        P(SampleIds.PawnMage, "術兵", "簡単な攻撃魔法を扱う兵士。", UnitMotionType.Wand, UnitType.Stellar, RangeType.Range, 170, 55, 16, 1, 4),
    ];

    /// <summary>
    /// Per base unit a class-change tree: under the default pawn its sibling and the first kind of the other range class
    /// (rank 2), and under that kind the other one (rank 3).
    /// </summary>
    public static IEnumerable<PawnPathData> Paths(SampleUnits.Line line)
    {
        var first = line.Pawn;
        // The fallback arm serves the mage, whose sibling is the bow; any further pawn id would
        // land there too.
        var sibling = first switch
        {
            SampleIds.PawnSword => SampleIds.PawnSpear,
            SampleIds.PawnSpear => SampleIds.PawnSword,
            SampleIds.PawnBow => SampleIds.PawnMage,
            _ => SampleIds.PawnBow,
        };
        int[] across = first <= SampleIds.PawnSpear ? [SampleIds.PawnBow, SampleIds.PawnMage] : [SampleIds.PawnSword, SampleIds.PawnSpear];
        // Ids build on BaseId, so base 101 with the sword as default gives 1011 sword to spear,
        // 1012 sword to bow and 1013 bow to mage. Passing both 101 and 102 would repeat these ids,
        // so call it once per base unit.
        yield return Path(line, 1, first, sibling, PawnRank.Second, SampleItemsOf.PawnGem(line.Type, large: false), 5);
        yield return Path(line, 2, first, across[0], PawnRank.Second, SampleItemsOf.PawnGem(line.Type, large: true), 3);
        yield return Path(line, 3, across[0], across[1], PawnRank.Third, SampleItemsOf.PawnGem(line.Type, large: true), 6);
    }

    /// <summary>Drafts the next pawn costs while the unit leads 0..7; dearer for the sturdier kinds.</summary>
    public static PawnDraftData Draft(int pawnId)
    {
        // Sword and spear run 10, 20, 30, 50, 70, 100, 130, 170; bow and mage run 12, 24, 36, 60,
        // 84, 120, 156, 204.
        var step = pawnId <= SampleIds.PawnSpear ? 10 : 12;
        return new PawnDraftData
        {
            pawnId = pawnId, draft1 = step, draft2 = step * 2, draft3 = step * 3, draft4 = step * 5,
            draft5 = step * 7, draft6 = step * 10, draft7 = step * 13, draft8 = step * 17,
        };
    }

    public static UnitResourceData Resource(int pawnId) => new()
    {
        resourceId = SampleIds.PawnResourceOf(pawnId), characterOrigin = CharacterOrigin.Pawn,
        attackAnime = pawnId <= SampleIds.PawnSpear ? 1 : 2, sex = Sex.Male, hasillust = false,
    };

    /// <summary>
    /// Also the template for the other summons, so a change here reaches them wherever they don't
    /// overwrite it. The hp, atk and def caps are 3 and 4.5 times the default, as for units: 300,
    /// 900, 1350.
    /// </summary>
    public static SummonMData Skeleton() => new()
    {
        summonType = (SummonType)SampleIds.SummonSkeleton, resourceID = SampleIds.SummonResourceOf(SampleIds.SummonSkeleton), characterName = "骸骨兵",
        objectType = ObjectType.Summon, summonAIType = SummonAIType.Support, unitMotionType = UnitMotionType.Sword,
        actionPattern = ActionPattern.Attacker, unitType = UnitType.Slash,
        defaultHp = 300, defaultAtk = 60, defaultDef = 20, defaultMoveSpd = 90, defaultMotionSpd = 90, dropSp = 1f, critical = 0, criticalDamage = 150,
        damageR = 0.35f, attackR = 0.8f, searchR = 5f,
        maxHp = 900, maxAtk = 180, maxDef = 60, maxMoveSpd = 90, maxMotionSpd = 95,
        limitHp = 1350, limitAtk = 270, limitDef = 90, limitMoveSpd = 95, limitMotionSpd = 100,
        rangeType = RangeType.Melee, damageType = DamageType.Melee, bulletType = BulletType.None,
        skillType = SkillType.None, passiveSkillType = PassiveSkillType.None, sex = Sex.Unknown, country = 0, maxLv = 50, limitLv = 70,
    };

    /// <summary>The hidden caster: it stays where it was called and casts the dark mage's hit at its target after each idle.</summary>
    public static SummonMData Caster()
    {
        // Overwriting is harmless to other callers because Skeleton returns a new object. Stats,
        // speeds, the sword motion and the absent bullet carry over.
        var s = Skeleton();
        (s.summonType, s.resourceID, s.characterName) = ((SummonType)SampleIds.SummonCaster, SampleIds.SummonResourceOf(SampleIds.SummonCaster), "魔導機");
        (s.objectType, s.actionPattern, s.unitType, s.rangeType) = (ObjectType.MiniRX, ActionPattern.Jammer, UnitType.Forbit, RangeType.Range);
        (s.damageType, s.attackR, s.searchR, s.skillType) = (DamageType.Range, 4f, 8f, (SkillType)SampleIds.CasterSkill);
        return s;
    }

    /// <summary>The healer: it walks behind the weakest of its side and heals it, four times, then leaves.</summary>
    public static SummonMData Healer()
    {
        // Only searchR is widened here; attackR keeps the skeleton's 0.8.
        var s = Skeleton();
        (s.summonType, s.resourceID, s.characterName) = ((SummonType)SampleIds.SummonHealer, SampleIds.SummonResourceOf(SampleIds.SummonHealer), "南瓜の精");
        (s.objectType, s.actionPattern, s.unitType, s.rangeType) = (ObjectType.Pumpkin, ActionPattern.Healer, UnitType.Stellar, RangeType.Range);
        (s.damageType, s.searchR, s.skillType, s.summonAIType) = (DamageType.Range, 8f, (SkillType)SampleIds.HealerSkill, SummonAIType.Support);
        return s;
    }

    public static UnitResourceData SummonResource(int summonType) => new()
    {
        resourceId = SampleIds.SummonResourceOf(summonType), characterOrigin = CharacterOrigin.Unknown,
        attackAnime = 1, sex = Sex.Unknown, hasillust = false,
    };

    /// <summary>
    /// Range decides most fields, with two exceptions by id: the spear becomes a BigPawn though it
    /// is melee, and the bow shoots arrows where other ranged pawns shoot magic. The damage types
    /// are the shared Melee and Range records from SampleSkills.GenericDamages, not records per
    /// pawn.
    /// </summary>
    private static PawnData P(int id, string name, string description, UnitMotionType motion, UnitType type, RangeType range, int hp, int atk, int def, int min, int max) => new()
    {
        pawnId = id, resourceID = SampleIds.PawnResourceOf(id), unitMotionType = motion, characterName = name, userAvailable = true, description = description,
        objectType = id == SampleIds.PawnSpear ? ObjectType.BigPawn : range == RangeType.Melee ? ObjectType.Melee : ObjectType.Range,
        actionPattern = ActionPattern.Attacker, unitType = type, rangeType = range,
        damageType = range == RangeType.Melee ? DamageType.Melee : DamageType.Range,
        bulletType = range == RangeType.Melee ? BulletType.None : id == SampleIds.PawnBow ? BulletType.Arrow : BulletType.MagicNormal,
        passiveSkillType = PassiveSkillType.None, hp = hp, atk = atk, def = def, moveSpd = 100, motionSpd = 100, dropSp = 1f, critical = 3, criticalDamage = 150,
        pawnMinNum = min, pawnMaxNum = max, damageR = 0.3f, attackR = range == RangeType.Melee ? 0.7f : 4f, searchR = range == RangeType.Melee ? 5f : 7f,
        formationPrefabName = $"Formation{id}",
    };

    /// <summary>
    /// The factor 10 leaves one digit for n, so more than nine paths per base would run into the
    /// ids of the next base.
    /// </summary>
    private static PawnPathData Path(SampleUnits.Line line, int n, int parent, int child, PawnRank rank, int item, int count) => new()
    {
        id = line.BaseId * 10 + n, baseUnitId = line.BaseId, parent = parent, child = child, pawnRank = rank, itemId = item, itemNum = count,
    };
}
