/*
 * Provides the wording for unit, magic gem and party screens as id and text pairs, which Register
 * feeds to Add to become two JSON assets. Many rows are templates whose numbered placeholders fix
 * the order of the values a caller passes, so reordering or adding a number in a text means
 * changing its callers as well. Moving a placeholder within the sentence is harmless as long as it
 * keeps its number.
 */
namespace Content.Texts;

// The unit-detail sheet (units, pawns and magic gems) and the party sheet.
public static partial class TextSheetResources
{
    /// <summary>
    /// AwakeSuccess takes the most values, {0} to {5}: {1} and {2} are the awakening level before
    /// and after, {4} and {5} the SP cost before and after, and {0} and {3} fill lines of their
    /// own. SellMagicGem takes the count, then mana before and after, so 3, 100 and 400 read
    /// "魔石3個を売却します。" and "マナ 100 → 400". PowerupPoint and RefinePoint have the same wording but
    /// separate ids. AwakeConfirm spells out the item's name instead of taking it as a value, so
    /// renaming that item means editing this row.
    /// </summary>
    public static readonly (UnitDetailTextType Id, string Text)[] UnitDetailTexts =
    [
        (UnitDetailTextType.None, ""),
        (UnitDetailTextType.SellMagicGem, "魔石{0}個を売却します。\nマナ {1} → {2}\nよろしいですか？"),
        (UnitDetailTextType.ChangeMagicGemSubEffect, "サブ効果を変更します。"),
        (UnitDetailTextType.BonusMagicGemSubEffect, "サブ効果にボーナスを付与します。"),
        (UnitDetailTextType.SellMagicGemPoint, "売却額：{0}マナ"),
        (UnitDetailTextType.MagicGemName, "{0} Lv.{1}"),
        (UnitDetailTextType.EquipMagicGemName, "[装備中] {0} Lv.{1}"),
        (UnitDetailTextType.MagicGemRefineCount, "錬成可能回数：{0}"),
        (UnitDetailTextType.MagicGemMainEffect, "メイン効果"),
        (UnitDetailTextType.MagicGemSubEffect, "サブ効果"),
        (UnitDetailTextType.MagicGemSetEffect, "セット効果"),
        (UnitDetailTextType.MagicGemAttach, "装備する"),
        (UnitDetailTextType.MagicGemDetach, "外す"),
        (UnitDetailTextType.MagicGemPowerUp, "強化"),
        (UnitDetailTextType.MagicGemValue, "効果値"),
        (UnitDetailTextType.MagicGemValueRate, "効果率"),
        (UnitDetailTextType.Legend, "レジェンド"),
        (UnitDetailTextType.Epic, "エピック"),
        (UnitDetailTextType.Rare, "レア"),
        (UnitDetailTextType.Uncommon, "アンコモン"),
        (UnitDetailTextType.Common, "コモン"),
        (UnitDetailTextType.SellMagicGemError, "売却する魔石を選択してください。"),
        (UnitDetailTextType.Sell, "売却する"),
        (UnitDetailTextType.PowerupPoint, "必要マナ：{0}"),
        (UnitDetailTextType.PowerupEffectValue, "強化後：{0}"),
        (UnitDetailTextType.PowerupSubEffect, "サブ効果の値が上昇します。"),
        (UnitDetailTextType.RefinePoint, "必要マナ：{0}"),
        (UnitDetailTextType.MaxLevel, "最大レベルに達しています。"),
        (UnitDetailTextType.MaxRefine, "これ以上錬成できません。"),
        (UnitDetailTextType.MaxBonus, "これ以上ボーナスを付与できません。"),
        (UnitDetailTextType.ChangeSubEffect, "サブ効果変更"),
        (UnitDetailTextType.MagicGemBonusCount, "ボーナス可能回数：{0}"),
        (UnitDetailTextType.BonusEffect, "ボーナス効果"),
        (UnitDetailTextType.NotEnoughPowerupPoint, "マナが足りません。"),
        (UnitDetailTextType.ConsumeSP, "消費SP：{0}"),
        (UnitDetailTextType.CVNamePrefix, "CV：{0}"),
        (UnitDetailTextType.AddSubEffect, "サブ効果が追加されます。"),
        (UnitDetailTextType.PowerupCount, "強化回数：{0}"),
        (UnitDetailTextType.RefineNextValue, "錬成後の値に変わります。"),
        (UnitDetailTextType.BonusNextValue, "ボーナス付与後の値に変わります。"),
        (UnitDetailTextType.AwakeSuccess, "覚醒に成功しました！\n{0}\n覚醒{1} → 覚醒{2}\n{3}\n消費SP {4} → {5}"),
        (UnitDetailTextType.MagicGemSetEffectType, "{0}の魔石{1}個でセット効果発動"),
        (UnitDetailTextType.MaxAwake, "覚醒上限に達しています。"),
        (UnitDetailTextType.AwakeConfirm, "転生の証を使用してユニットを覚醒させます。\nよろしいですか？"),
        (UnitDetailTextType.RefineConfirm, "マナを使用して魔石を錬成します。\nよろしいですか？"),
        (UnitDetailTextType.BonusConfirm, "魔石にボーナスを付与します。\nよろしいですか？"),
        (UnitDetailTextType.EquipedMagicGem, "この魔石は{0}が装備しています。\n付け替えますか？"),
    ];

    /// <summary>
    /// RemoveParty sets the party's name in quotation brackets, so pass the name without any.
    /// QuestParty and ArenaParty build a name from a number: 2 gives "パーティ2" and "闘技場パーティ2".
    /// LimitOver and NeedOneParty only word the upper and lower limits; the minimum of one is fixed
    /// in the text and has to match the rule applied where parties are deleted.
    /// </summary>
    public static readonly (PartyTextType Id, string Text)[] PartyTexts =
    [
        (PartyTextType.None, ""),
        (PartyTextType.LimitOver, "これ以上パーティを作成できません。"),
        (PartyTextType.QuestParty, "パーティ{0}"),
        (PartyTextType.ArenaParty, "闘技場パーティ{0}"),
        (PartyTextType.RemoveParty, "「{0}」を削除します。\nよろしいですか？"),
        (PartyTextType.NeedOneParty, "パーティは最低1つ必要です。"),
    ];
}
