/*
 * Builds the sample master-data rows for gems: the kinds, the costs and prices, the effect labels
 * and the sprite paths. The cost and price tables cross every rarity with a run of levels, refine
 * counts or grades and compute each number from a formula, so they grow with the constants that
 * bound them. Their ids pack both keys into one number, which stays unique only while a level run
 * holds at most 100 values and a refine or grade run at most 10. Nothing is cached: the sequences
 * are worked out again on each enumeration, and the arrays are built on each call.
 */
using System.Globalization;

namespace Content.MasterData.Battle;

/// <summary>The gem catalogue: six kinds (one per set-effect type), their costs by rarity and the effect labels.</summary>
internal static class SampleGems
{
    /// <summary>
    /// The first argument serves as the id, the gem type and the sprite number, so renumbering a
    /// kind also moves its art. The set text is written by hand and repeats the two numbers beside
    /// it: kind 4 says four pieces give SPD+4 and passes 4 and 4, so text and numbers have to
    /// change together.
    /// </summary>
    public static MagicGemMData[] Kinds() =>
    [
        K(1, "生命の魔石", "HPを高める魔石。", 2, "2個装備でHP+5%", 5),
        K(2, "力の魔石", "攻撃力を高める魔石。", 2, "2個装備でATK+5%", 5),
        K(3, "守りの魔石", "防御力を高める魔石。", 2, "2個装備でDEF+5%", 5),
        K(4, "疾風の魔石", "攻撃速度を高める魔石。", 4, "4個装備でSPD+4", 4),
        K(5, "会心の魔石", "会心率を高める魔石。", 2, "2個装備でCRT+3", 3),
        K(6, "痛撃の魔石", "会心ダメージを高める魔石。", 2, "2個装備でCTD+10", 10),
    ];

    /// <summary>Mana to reach each level 2..cap, by rarity; ids are rarity × 100 + level.</summary>
    public static IEnumerable<MagicGemExpData> LevelCosts() =>
        from rare in Rarities
        from level in Enumerable.Range(2, SampleIds.MagicGemMaxLevel - 1)
        select new MagicGemExpData { id = rare * 100 + level, rare = rare, level = level, point = 100 * rare * (level - 1) * (level - 1) };

    /// <summary>Decoded only; kept consistent with the level costs.</summary>
    public static IEnumerable<MagicGemSuccessRateData> SuccessRates() =>
        from rare in Rarities
        from level in Enumerable.Range(2, SampleIds.MagicGemMaxLevel - 1)
        select new MagicGemSuccessRateData { id = rare * 100 + level, rare = rare, level = level, rate = Math.Max(30, 100 - 6 * (level - 2) - 2 * rare) };

    /// <summary>Mana per refine 1..3, by rarity; ids are rarity × 10 + refine count.</summary>
    public static IEnumerable<MagicGemRefineExpData> RefineCosts() =>
        from rare in Rarities
        from count in Enumerable.Range(1, ConstDefines.MaxMagicGemRefine)
        select new MagicGemRefineExpData { id = rare * 10 + count, rare = rare, refineCount = count, point = 500 * rare * count };

    /// <summary>Mana a sold gem gives, by rarity and grade; ids are rarity × 10 + grade.</summary>
    public static IEnumerable<MagicGemSellData> SellPrices() =>
        from rare in Rarities
        from grade in Enumerable.Range(1, ConstDefines.MaxMagicGemGrade)
        select new MagicGemSellData { id = rare * 10 + grade, rare = rare, grade = grade, sell = 50 * rare * grade };

    /// <summary>The label and value format of the 21 effect types; rate kinds show a percent sign.</summary>
    public static MagicGemEffectDescription[] Effects()
    {
        (string Label, bool Rate)[] effects =
        [
            ("HP(ユニット・兵士)", true), ("ATK(ユニット・兵士)", true), ("DEF(ユニット・兵士)", true),
            ("会心率(ユニット・兵士)", false), ("会心ダメージ(ユニット・兵士)", false), ("SPD(ユニット・兵士)", false),
            ("HP(ユニット)", false), ("ATK(ユニット)", false), ("DEF(ユニット)", false),
            ("HP(ユニット)", true), ("ATK(ユニット)", true), ("DEF(ユニット)", true),
            ("会心率(ユニット)", false), ("会心ダメージ(ユニット)", false), ("SPD(ユニット)", false),
            ("HP(兵士)", true), ("ATK(兵士)", true), ("DEF(兵士)", true),
            ("会心率(兵士)", false), ("会心ダメージ(兵士)", false), ("SPD(兵士)", false),
        ];
        // An effect's type is its position plus one, so inserting or reordering entries renumbers
        // those after them. Entries 7 and 10 share the label for a unit's HP and differ only in
        // suffix, "+{0}" against "+{0}%". The "{0}" stays in the text for the value to be filled
        // in later.
        return effects
            .Select((e, i) => new MagicGemEffectDescription { magicGemEffectType = i + 1, effectDescription = e.Label, suffix = e.Rate ? "+{0}%" : "+{0}" })
            .ToArray();
    }

    /// <summary>
    /// The atlases are common to all grades and only the sprite name varies, so grade 2 points at
    /// grade_icon_2 and grade_image_2.
    /// </summary>
    public static IEnumerable<MagicGemGradeData> Grades() =>
        Enumerable.Range(1, ConstDefines.MaxMagicGemGrade).Select(g => new MagicGemGradeData
        {
            magicGemGrade = g, iconAtlasPath = "UI/MagicGem/GradeIcon", iconPath = Name("grade_icon_{0}", g),
            imageAtlasPath = "UI/MagicGem/GradeImage", imagePath = Name("grade_image_{0}", g),
        });

    /// <summary>
    /// Follows the pattern of the grades, but the number in the frame sprite's name is the rarity.
    /// </summary>
    public static IEnumerable<MagicGemRareData> Rares() =>
        Rarities.Select(r => new MagicGemRareData
        {
            rare = r, iconAtlasPath = "UI/MagicGem/FrameIcon", iconPath = Name("frame_icon_{0}", r),
            imageAtlasPath = "UI/MagicGem/FrameImage", imagePath = Name("frame_image_{0}", r),
        });

    /// <summary>
    /// Starts at 1, which keeps the products of rarity in the cost and price formulas above zero.
    /// </summary>
    private static IEnumerable<int> Rarities => Enumerable.Range(1, ConstDefines.MaxMagicGemRare);

    // The kind's sprite names keep "{0}" for the gem's grade.
    private static MagicGemMData K(int id, string name, string description, int setSize, string setText, int setValue) => new()
    {
        id = id, magicGemName = name, magicGemDescription = description,
        iconAtlasPath = "UI/MagicGem/Icon", iconPath = Name("gem_icon_{0:00}_", id) + "{0}",
        imageAtlasPath = "UI/MagicGem/Image", imagePath = Name("gem_image_{0:00}_", id) + "{0}",
        magicGemType = id, comboRequireNum = setSize, comboText = setText, comboValue = setValue,
    };

    /// <summary>
    /// The invariant culture keeps sprite names the same on every machine. Kind 4 with
    /// "gem_icon_{0:00}_" gives "gem_icon_04_"; the grade's "{0}" is appended after this call,
    /// since inside the format it would be filled with the kind's id.
    /// </summary>
    private static string Name(string format, int value) => string.Format(CultureInfo.InvariantCulture, format, value);
}
