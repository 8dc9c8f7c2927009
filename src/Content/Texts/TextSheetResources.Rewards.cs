/*
 * Keeps the wording for what players receive or draw, and for download errors, as pairs that
 * Register turns into JSON assets through Add. The sheets do not refer to one another, yet they
 * share currency names, so renaming a currency means searching all of them. The id written to JSON
 * is the enum member's number, so renumbering an enum changes the asset too.
 */
namespace Content.Texts;

// The grant-side sheets: gifts, rewards, missions, gacha, point descriptions and error codes.
public static partial class TextSheetResources
{
    /// <summary>
    /// The only sheet in this group without a None row. Single and bulk receipt have separate
    /// questions, DoExecGet and DoExecGetBulk, but just one completion text, so GetComplete must
    /// read well for both.
    /// </summary>
    public static readonly (GiftTextType Id, string Text)[] GiftTexts =
    [
        (GiftTextType.Unreceived, "未受取"),
        (GiftTextType.Received, "受取履歴"),
        (GiftTextType.GetBulk, "一括受取"),
        (GiftTextType.Get, "受け取る"),
        (GiftTextType.GetComplete, "プレゼントを受け取りました。"),
        (GiftTextType.GetCompleteUnder, "受け取ったアイテムはアイテム一覧で確認できます。"),
        (GiftTextType.GetDateTime, "受取日時"),
        (GiftTextType.DoExecGet, "このプレゼントを受け取りますか？"),
        (GiftTextType.DoExecGetBulk, "プレゼントを一括で受け取りますか？"),
        (GiftTextType.GetGiftError, "プレゼントの受け取りに失敗しました。"),
        (GiftTextType.ReceivingMax, "所持上限のため受け取れません"),
        (GiftTextType.NoGift, "プレゼントはありません。"),
    ];

    /// <summary>
    /// PowerupPoint is shown to players as "マナ", a word also written out in the training and unit
    /// detail sheets. ActPoint has a name here but no matching row in DescriptionTexts.
    /// </summary>
    public static readonly (RewardTextType Id, string Text)[] RewardTexts =
    [
        (RewardTextType.None, ""),
        (RewardTextType.PowerupPoint, "マナ"),
        (RewardTextType.Coin, "コイン"),
        (RewardTextType.GachaPoint, "召喚ポイント"),
        (RewardTextType.ArenaPoint, "闘技場ポイント"),
        (RewardTextType.ActPoint, "行動力"),
    ];

    /// <summary>
    /// Total is displayed as "通常", meaning ordinary missions, so go by the text and not by the
    /// member's name.
    /// </summary>
    public static readonly (MissionTextType Id, string Text)[] MissionTexts =
    [
        (MissionTextType.None, ""),
        (MissionTextType.Daily, "デイリー"),
        (MissionTextType.Total, "通常"),
        (MissionTextType.Complete, "達成！"),
        (MissionTextType.Receive, "受け取る"),
    ];

    /// <summary>
    /// ExecGacha takes what is spent first and the amount second: "コイン" and 300 read
    /// "コインを300消費して召喚します。". Swapping the two would still format without an error. GachaTicketInfo
    /// ends in a colon and has no placeholder, so the count is added after it.
    /// </summary>
    public static readonly (GachaTextType Id, string Text)[] GachaTexts =
    [
        (GachaTextType.None, ""),
        (GachaTextType.HowIsGachaTicket, "召喚チケットとは"),
        (GachaTextType.HowIsGachaTicketNotice, "召喚チケットを使うと、対象の召喚を1回行えます。\nチケットはイベントやミッションの報酬で入手できます。"),
        (GachaTextType.GachaNotice, "召喚の注意事項"),
        (GachaTextType.GachaProbability, "提供割合"),
        (GachaTextType.GachaUnitList, "出現ユニット一覧"),
        (GachaTextType.GachaTicketInfo, "所持チケット："),
        (GachaTextType.BoxGachaInfoTitle, "ボックス召喚の内容"),
        (GachaTextType.GachaBoxNotice, "ボックスの中身がなくなるとリセットできます。"),
        (GachaTextType.Pay, "有償"),
        (GachaTextType.Free, "無償"),
        (GachaTextType.BoxGachaTicket, "ボックス召喚チケット"),
        (GachaTextType.Coin, "コイン"),
        (GachaTextType.GoShopScene, "コインが足りません。\nショップへ移動しますか？"),
        (GachaTextType.ExecGacha, "{0}を{1}消費して召喚します。\nよろしいですか？"),
        (GachaTextType.RareGachaTicket, "レア召喚チケット"),
        (GachaTextType.RareGachaTicket10, "レア10連召喚チケット"),
        (GachaTextType.BoxGachaResetButtonText, "リセット"),
        (GachaTextType.ExecReset, "ボックスをリセットしますか？"),
        (GachaTextType.CompleteReset, "ボックスをリセットしました。"),
        (GachaTextType.CostPayCoin, "有償コイン"),
        (GachaTextType.CostFreeCoin, "無償コイン"),
        (GachaTextType.CostTicket, "チケット"),
        (GachaTextType.CostPoint, "召喚ポイント"),
        (GachaTextType.EmptyBox, "ボックスが空になりました。\nリセットしますか？"),
    ];

    /// <summary>
    /// Members named as in RewardTexts describe the same currencies, but they belong to another
    /// enum, so nothing ties the two sheets together when a currency is added.
    /// </summary>
    public static readonly (DescriptionTextType Id, string Text)[] DescriptionTexts =
    [
        (DescriptionTextType.None, ""),
        (DescriptionTextType.PowerupPoint, "ユニットや魔石の強化に使用するポイントです。"),
        (DescriptionTextType.Coin, "召喚や行動力回復に使用できる通貨です。"),
        (DescriptionTextType.GachaPoint, "フレンドとの協力で貯まる、召喚に使えるポイントです。"),
        (DescriptionTextType.ArenaPoint, "闘技場での勝利で獲得できるポイントです。"),
    ];

    /// <summary>
    /// ErrorCode is a label, while the Assetbundle rows are full messages for separate stages:
    /// version check, download, write and decompress. None takes a placeholder, so details such as
    /// a code must be shown beside them.
    /// </summary>
    public static readonly (ErrorTextType Id, string Text)[] ErrorTexts =
    [
        (ErrorTextType.None, ""),
        (ErrorTextType.ErrorCode, "エラーコード"),
        (ErrorTextType.AssetbundleUnknown, "ダウンロード中に不明なエラーが発生しました。"),
        (ErrorTextType.AssetbundleNoSpace, "端末の空き容量が不足しています。"),
        (ErrorTextType.AssetbundleFailedVersion, "データのバージョン確認に失敗しました。"),
        (ErrorTextType.AssetbundleFailedWrite, "データの書き込みに失敗しました。"),
        (ErrorTextType.AssetbundleFailedDecompress, "データの展開に失敗しました。"),
        (ErrorTextType.AssetbundleFailedDLVersion, "バージョン情報のダウンロードに失敗しました。"),
        (ErrorTextType.AssetbundleFailedDLManifest, "データ一覧のダウンロードに失敗しました。"),
        (ErrorTextType.AssetbundleFailedDLAssetbundle, "データのダウンロードに失敗しました。"),
        (ErrorTextType.AssetbundleTimeout, "通信がタイムアウトしました。"),
    ];
}
