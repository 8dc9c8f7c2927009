/*
 * Supplies the wording for quest screens as typed id and text pairs, which Register passes to Add
 * to be served as JSON text. Nothing here checks coverage: an enum member without a row compiles
 * and simply has no entry in the sheet, and a duplicated id is written twice. Placeholders are
 * stored as they stand and filled by whoever shows the text.
 */
namespace Content.Texts;

// The quest-side sheets: map, tower, story, archive and events.
public static partial class TextSheetResources
{
    /// <summary>
    /// No None row here, unlike the other sheets beside it. StarNum joins two numbers with a slash,
    /// so 2 and 3 read "2/3". The \n in the longer messages is a real line break, which the JSON
    /// writer escapes and a JSON reader restores.
    /// </summary>
    public static readonly (MapTextType Id, string Text)[] MapTexts =
    [
        (MapTextType.Normal, "ノーマル"),
        (MapTextType.Hard, "ハード"),
        (MapTextType.EnemyDetail, "敵情報"),
        (MapTextType.Emergency, "緊急クエスト"),
        (MapTextType.SupporterSelect, "サポーター選択"),
        (MapTextType.PartyEdit, "パーティ編成"),
        (MapTextType.Go, "出撃"),
        (MapTextType.ErrorPartyNum, "パーティにユニットがいません。\n編成してから出撃してください。"),
        (MapTextType.StarNum, "{0}/{1}"),
        (MapTextType.ErrorMagicGemLimitOver, "魔石の所持数が上限を超えています。\n売却してから出撃してください。"),
        (MapTextType.cbt_complete, "現在配信中のストーリーはここまでです。\n続きをお楽しみに！"),
        (MapTextType.ContentsOpenDialog, "{0}が開放されました！"),
        (MapTextType.QuestComplete, "クエストクリア！"),
    ];

    /// <summary>
    /// ResetTimer carries the day unit itself, so 3 reads "終了まで残り3日". ResetTimerZeroDay has no
    /// unit, so its value must bring its own, such as "5時間".
    /// </summary>
    public static readonly (TowerTextType Id, string Text)[] TowerTexts =
    [
        (TowerTextType.None, ""),
        (TowerTextType.RewardCheck, "報酬確認"),
        (TowerTextType.Floor, "{0}階"),
        (TowerTextType.ItemNum, "{0} {1}"),
        (TowerTextType.ResetTimer, "終了まで残り{0}日"),
        (TowerTextType.ResetTimerZeroDay, "終了まで残り{0}"),
        (TowerTextType.Top, "最上階"),
        (TowerTextType.End, "開催期間は終了しました"),
        (TowerTextType.Expired, "塔の開催期間が終了しました。"),
    ];

    /// <summary>
    /// IsSkipStory is worded as a question, so it needs a way to answer yes or no beside it.
    /// </summary>
    public static readonly (StoryTextType Id, string Text)[] StoryTexts =
    [
        (StoryTextType.None, ""),
        (StoryTextType.IsSkipStory, "ストーリーをスキップしますか？"),
        (StoryTextType.Log, "ログ"),
    ];

    /// <summary>
    /// Wait to Win name motions, while Main and Event name story groups.
    /// </summary>
    public static readonly (ArchiveTextType Id, string Text)[] ArchiveTexts =
    [
        (ArchiveTextType.None, ""),
        (ArchiveTextType.SelectArchive, "アーカイブを選択してください"),
        (ArchiveTextType.Parameter, "パラメータ"),
        (ArchiveTextType.Motion, "モーション"),
        (ArchiveTextType.Wait, "待機"),
        (ArchiveTextType.Walk, "歩き"),
        (ArchiveTextType.Run, "走り"),
        (ArchiveTextType.Damage, "ダメージ"),
        (ArchiveTextType.Attack, "攻撃"),
        (ArchiveTextType.Skill, "スキル"),
        (ArchiveTextType.Ultimate, "奥義"),
        (ArchiveTextType.Win, "勝利"),
        (ArchiveTextType.Question, "？？？"),
        (ArchiveTextType.All, "すべて"),
        (ArchiveTextType.PawnNum, "兵士数"),
        (ArchiveTextType.Main, "メイン"),
        (ArchiveTextType.Event, "イベント"),
        (ArchiveTextType.Summary, "あらすじ"),
        (ArchiveTextType.PlayStory, "ストーリーを見る"),
        (ArchiveTextType.NoSelect, "選択されていません"),
    ];

    /// <summary>
    /// The rows ending in Denom are bare units without a placeholder, so the number has to be
    /// joined on outside the text: 3 before EventRaidRankDenom gives "3位". EventTerm, in contrast,
    /// takes its start and end as {0} and {1}.
    /// </summary>
    public static readonly (EventTextType Id, string Text)[] EventTexts =
    [
        (EventTextType.None, ""),
        (EventTextType.EventNone, "現在開催中のイベントはありません。"),
        (EventTextType.EventEnd, "このイベントは終了しました。"),
        (EventTextType.EventTerm, "開催期間：{0} ～ {1}"),
        (EventTextType.EventTermNum, "YYYY/MM/DD hh:mm"),
        (EventTextType.EventMissionSheetDenom, "枚目"),
        (EventTextType.EventMissionSheetNoOpen, "シート{0}を達成すると開放されます"),
        (EventTextType.EventQuestRewardItemTitle, "{0}の報酬"),
        (EventTextType.EventRaidRankDenom, "位"),
        (EventTextType.EventRaidKillDenom, "体"),
        (EventTextType.EventRaidDamageDenom, "ダメージ"),
        (EventTextType.EventRaidEntryDenom, "人"),
        (EventTextType.EventRaidItemDenom, "個"),
    ];
}
