/*
 * Holds the table of playable units and derives their master and resource rows from it. Unit
 * combines a line's own values with caps computed from its rarity and with ids from SampleIds,
 * while MaxRareOf looks back into the table for the other members of the same evolution line.
 * Skills, bullets and damage are referenced by number only, so those rows must be built with the
 * same SampleIds helpers and unit ids. The table is read and not altered here.
 */
namespace Content.MasterData.Battle;

/// <summary>The playable unit kinds of the sample, one line per kind; every other unit table derives from these lines.</summary>
internal static class SampleUnits
{
    /// <summary>One unit kind: identity, evolution line, class and level-1 stats, plus the names of its skill, special move and passive.</summary>
    internal sealed record Line(
        int Id, string Name, string Cv, int Rare, int BaseId, int EvoId, UnitType Type, UnitMotionType Motion, ActionPattern Action, RangeType Range,
        int Hp, int Atk, int Def, int MoveSpd, int MotionSpd, int Critical, int Pawn, CountryType Country, Sex Sex,
        string Skill, string Ultimate, string Passive, int Ai, string Description);

    /// <summary>
    /// Short names that keep the table entries on one line; being constants, they add no dependency
    /// on the order in which static fields are set up.
    /// </summary>
    private const int Sword = SampleIds.PawnSword, Spear = SampleIds.PawnSpear, Bow = SampleIds.PawnBow, Mage = SampleIds.PawnMage;
    private const RangeType Melee = RangeType.Melee, Ranged = RangeType.Range;
    private const int Turn5 = SampleIds.AiEveryFiveTurns, HpHalf = SampleIds.AiHpBelowHalf;

    /// <summary>
    /// Rules to keep when adding an entry: Id is unique, BaseId is the Id of the first form and is
    /// shared by its evolutions, and EvoId is the next form's Id or 0 when there is none. So 101
    /// has base 101 and evolves to 102, which has base 101 and EvoId 0, while 111 stands alone. The
    /// pawn is the root of the class-change tree in SamplePawns.Paths, which reads the type and
    /// base as well.
    /// </summary>
    public static readonly Line[] Lines =
    [
        new(101, "朝霧ハヤト", "東条 翔", 1, 101, 102, UnitType.Slash, UnitMotionType.Sword, ActionPattern.Attacker, Melee, 820, 160, 60, 100, 100, 5, Sword, CountryType.Orsende, Sex.Male, "疾風斬り", "蒼天一閃", "先陣の心得", Turn5, "村を守るために剣を取った若き剣士。"),
        new(102, "蒼刃のハヤト", "東条 翔", 2, 101, 0, UnitType.Slash, UnitMotionType.Sword, ActionPattern.Attacker, Melee, 980, 190, 72, 100, 102, 6, Sword, CountryType.Orsende, Sex.Male, "疾風連斬", "蒼天一閃・極", "先陣の誇り", Turn5, "修行を経て蒼き刃を得たハヤト。"),
        new(103, "岩城ゴウ", "大森 剛志", 1, 103, 104, UnitType.Impact, UnitMotionType.Hammer, ActionPattern.Tank, Melee, 1100, 120, 95, 90, 90, 3, Spear, CountryType.Alcania, Sex.Male, "大地砕き", "岩盤崩し", "不動の構え", HpHalf, "鍛冶屋の息子。巨大な槌を軽々と振るう。"),
        new(104, "鉄壁のゴウ", "大森 剛志", 2, 103, 0, UnitType.Impact, UnitMotionType.Hammer, ActionPattern.Tank, Melee, 1320, 140, 115, 90, 92, 3, Spear, CountryType.Alcania, Sex.Male, "大地粉砕", "岩盤崩し・轟", "鉄壁の構え", HpHalf, "仲間の盾となることを誓ったゴウ。"),
        new(105, "森野ミオ", "春川 美緒", 2, 105, 106, UnitType.Stab, UnitMotionType.Archer, ActionPattern.Attacker, Ranged, 700, 175, 50, 100, 105, 8, Bow, CountryType.Springrest, Sex.Female, "三連射", "翠嵐の矢", "狩人の眼", Turn5, "森に暮らす弓の名手。"),
        new(106, "翠弓のミオ", "春川 美緒", 3, 105, 0, UnitType.Stab, UnitMotionType.Archer, ActionPattern.Attacker, Ranged, 860, 215, 62, 100, 108, 9, Bow, CountryType.Springrest, Sex.Female, "五連射", "翠嵐の矢・穿", "鷹の眼", Turn5, "森の加護を受けたミオ。"),
        new(107, "白銀シズク", "水無瀬 雫", 3, 107, 108, UnitType.Stellar, UnitMotionType.Wand, ActionPattern.Healer, Ranged, 760, 150, 70, 95, 100, 4, Mage, CountryType.Celesheaven, Sex.Female, "癒しの雨", "聖なる泉", "慈愛の祈り", HpHalf, "祈りで仲間を癒す見習い神官。"),
        new(108, "聖泉のシズク", "水無瀬 雫", 4, 107, 0, UnitType.Stellar, UnitMotionType.Wand, ActionPattern.Healer, Ranged, 920, 185, 85, 95, 102, 4, Mage, CountryType.Celesheaven, Sex.Female, "癒しの豪雨", "聖なる泉・満", "慈愛の聖歌", HpHalf, "聖泉に選ばれた神官シズク。"),
        new(109, "黒羽レン", "柊 蓮", 4, 109, 110, UnitType.Forbit, UnitMotionType.Magic, ActionPattern.Jammer, Ranged, 780, 230, 55, 100, 100, 7, Mage, CountryType.Helldom, Sex.Male, "呪縛の鎖", "黒翼の檻", "闇の囁き", Turn5, "禁術を操る謎多き魔術師。"),
        new(110, "夜天のレン", "柊 蓮", 5, 109, 0, UnitType.Forbit, UnitMotionType.Magic, ActionPattern.Jammer, Ranged, 940, 275, 66, 100, 104, 8, Mage, CountryType.Helldom, Sex.Male, "呪縛の大鎖", "黒翼の檻・夜天", "闇の契約", Turn5, "夜天の力に目覚めたレン。"),
        new(111, "紅月カグラ", "月島 神楽", 5, 111, 0, UnitType.Slash, UnitMotionType.Katana, ActionPattern.Attacker, Melee, 1000, 290, 80, 110, 110, 12, Sword, CountryType.Yamato, Sex.Female, "紅月斬", "月下乱舞", "剣鬼の血", Turn5, "紅い月の夜に現れる流浪の剣豪。"),
        new(112, "星見ユイ", "七瀬 結衣", 3, 112, 0, UnitType.Stellar, UnitMotionType.Grimoire, ActionPattern.Buffer, Ranged, 740, 165, 68, 100, 100, 5, Mage, CountryType.Bibliotheca, Sex.Female, "星の加護", "流星の祝福", "星詠み", Turn5, "星の巡りを読む図書館の司書。"),
    ];

    /// <summary>Level cap without awakening, by rarity; the full-awakening cap is 20 above, a multiple of the four awakenings.</summary>
    public static int MaxLevelOf(int rare) => 20 + 10 * rare;

    /// <summary>
    /// Rarity 1 gives caps 30 and 50, rarity 5 gives 70 and 90; the 20 extra levels come to 5 per
    /// awakening.
    /// </summary>
    public static int LimitLevelOf(int rare) => MaxLevelOf(rare) + 20;

    /// <summary>The highest level any unit can reach; the unit exp table runs up to it.</summary>
    public static int HighestLevel => LimitLevelOf(ConstDefines.MaxUnitRare);

    /// <summary>The highest rarity of the line a kind belongs to.</summary>
    public static int MaxRareOf(Line line) => Lines.Where(l => l.BaseId == line.BaseId).Max(l => l.Rare);

    /// <summary>
    /// The line must come from the table or share a BaseId with it, because MaxRareOf takes a
    /// maximum that throws on an empty sequence. Melee units get BulletType.None, in step with
    /// SampleSkills.Bullet giving no row for melee fighters.
    /// </summary>
    public static UnitMData Unit(Line l)
    {
        // Caps follow the form's own rarity, not the best of its line: 101 stops at 30 and 102 at
        // 40, though both have a maxRare of 2.
        var maxLv = MaxLevelOf(l.Rare);
        // The full-awakening stats multiply by 9 before halving, since integer 9 / 2 alone would
        // be 4. Unit 101 goes from 820 hp to 2460 and 3690; odd products round down, so the
        // defence of 95 of unit 103 ends at 427 rather than 427.5. The SP drop is 4 plus rarity, 5
        // to 9 for this table.
        return new UnitMData
        {
            unitId = l.Id, baseUnitId = l.BaseId, evoUnitId = l.EvoId, resourceID = SampleIds.ResourceOf(l.Id), unitMotionType = l.Motion,
            rare = l.Rare, maxRare = MaxRareOf(l), characterName = l.Name, cvName = l.Cv, description = l.Description,
            objectType = SampleIds.KindOf(l.Id, l.Range), actionPattern = l.Action, unitType = l.Type,
            defaultHp = l.Hp, defaultAtk = l.Atk, defaultDef = l.Def, defaultMoveSpd = l.MoveSpd, defaultMotionSpd = l.MotionSpd,
            dropSp = 4f + l.Rare, critical = l.Critical, criticalDamage = 150,
            damageR = 0.4f, attackR = l.Range == Melee ? 0.9f : 4.5f, searchR = l.Range == Melee ? 6f : 8f,
            // Stats triple from level 1 to the cap and rise by another half at full awakening; speeds creep up a little.
            maxHp = l.Hp * 3, maxAtk = l.Atk * 3, maxDef = l.Def * 3, maxMoveSpd = l.MoveSpd, maxMotionSpd = l.MotionSpd + 5,
            limitHp = l.Hp * 9 / 2, limitAtk = l.Atk * 9 / 2, limitDef = l.Def * 9 / 2, limitMoveSpd = l.MoveSpd + 5, limitMotionSpd = l.MotionSpd + 10,
            rangeType = l.Range, damageType = (DamageType)SampleIds.NormalDamageOf(l.Id),
            bulletType = l.Range == Melee ? BulletType.None : (BulletType)SampleIds.BulletOf(l.Id),
            skillType = (SkillType)SampleIds.SkillOf(l.Id), passiveSkillType = (PassiveSkillType)SampleIds.PassiveOf(l.Id),
            ultimateType = (UltimateType)SampleIds.UltimateOf(l.Id), country = (int)l.Country,
            maxLv = maxLv, limitLv = LimitLevelOf(l.Rare), defaultPawnId = l.Pawn,
        };
    }

    /// <summary>
    /// The resource id comes from the same helper as resourceID in Unit, which links the two rows.
    /// Attack animation 1 goes with melee and 2 with ranged, the same split the pawns use.
    /// </summary>
    public static UnitResourceData Resource(Line l) => new()
    {
        resourceId = SampleIds.ResourceOf(l.Id), characterOrigin = CharacterOrigin.Unit,
        attackAnime = l.Range == Melee ? 1 : 2, sex = l.Sex, hasillust = true,
    };
}
