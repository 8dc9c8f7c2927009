/*
 * Holds Japanese display texts as arrays of id and text pairs, which Register in this class turns
 * into built-in JSON assets. Register hands each array to Add, which copies ids and texts into two
 * columns at once and leaves the JSON writing to a callback, so an array element changed after
 * registration does not reach the asset. A row is written under "m_" plus the enum type's name,
 * with the id as its number. Renaming an enum type therefore changes the JSON key, while renaming
 * a member changes nothing in the output. A new array here also needs its own Add line in
 * Register.
 */
namespace Content.Texts;

// The home-side sheets: friends, notices, profile, home, training and the settings menu.
public static partial class TextSheetResources
{
    /// <summary>
    /// Unlike the other sheets beside it, this one has no None row. Placeholders such as {0} go
    /// into the JSON untouched, so whoever shows the text must fill them: 5 in LastLoginMinutes
    /// reads "5分前". LastLoginLongAgo has no placeholder, its 100 days being part of the wording, so
    /// the limit at which it is chosen has to agree with this text. Follow and Following, or
    /// FollowFowFollow and F4F, are close in wording but are separate rows, and changing one leaves
    /// the other as it was.
    /// </summary>
    public static readonly (FriendListTextType Id, string Text)[] FriendListTexts =
    [
        (FriendListTextType.Follow, "フォロー"),
        (FriendListTextType.Follower, "フォロワー"),
        (FriendListTextType.FollowList, "フォロー一覧"),
        (FriendListTextType.FollowerList, "フォロワー一覧"),
        (FriendListTextType.Remove, "フォロー解除"),
        (FriendListTextType.DoFollow, "フォローする"),
        (FriendListTextType.DoneFollow, "フォローしました。"),
        (FriendListTextType.FollowFowFollow, "相互フォロー"),
        (FriendListTextType.ExecFollow, "{0}をフォローしますか？"),
        (FriendListTextType.ExecRemoveFollow, "{0}のフォローを解除しますか？"),
        (FriendListTextType.SearchName, "名前で検索"),
        (FriendListTextType.SearchId, "IDで検索"),
        (FriendListTextType.SearchLevel, "ランクで検索"),
        (FriendListTextType.ExecSearch, "検索する"),
        (FriendListTextType.Level, "Rank.{0}"),
        (FriendListTextType.LastLogin, "最終ログイン"),
        (FriendListTextType.SortFollow, "フォロー順"),
        (FriendListTextType.SortPlayerLevel, "ランク順"),
        (FriendListTextType.SortLastLogin, "ログイン順"),
        (FriendListTextType.SortPower, "戦力順"),
        (FriendListTextType.LastLoginMinutes, "{0}分前"),
        (FriendListTextType.LastLoginHours, "{0}時間前"),
        (FriendListTextType.LastLoginDays, "{0}日前"),
        (FriendListTextType.LastLoginLongAgo, "100日以上前"),
        (FriendListTextType.AlreadyFollow, "すでにフォローしています。"),
        (FriendListTextType.Friend, "フレンド"),
        (FriendListTextType.Search, "検索"),
        (FriendListTextType.FollowMax, "フォロー数が上限に達しています。"),
        (FriendListTextType.Sort, "並び替え"),
        (FriendListTextType.TotalPower, "総戦力 {0}"),
        (FriendListTextType.InputUserName, "名前を入力してください"),
        (FriendListTextType.InputId, "IDを入力してください"),
        (FriendListTextType.ReccomandUser, "おすすめのプレイヤー"),
        (FriendListTextType.NameSearchResult, "名前の検索結果"),
        (FriendListTextType.IdSearchResult, "IDの検索結果"),
        (FriendListTextType.Following, "フォロー中"),
        (FriendListTextType.F4F, "相互フォロー中"),
        (FriendListTextType.NoFriend, "フレンドがいません。"),
        (FriendListTextType.NoFollow, "フォローしているプレイヤーがいません。"),
        (FriendListTextType.NoFollower, "フォロワーがいません。"),
        (FriendListTextType.NoSerchResult, "該当するプレイヤーが見つかりませんでした。"),
    ];

    /// <summary>
    /// Each notice category has a heading and a matching row for an empty list, for example
    /// Maintenance with NoMaintenance, so a new category needs both. The pairing rests on the enum
    /// ids alone, not on the position in the array: moving a row only changes the order of the JSON
    /// rows.
    /// </summary>
    public static readonly (InformationTextType Id, string Text)[] InformationTexts =
    [
        (InformationTextType.None, ""),
        (InformationTextType.Topic, "トピック"),
        (InformationTextType.Maintenance, "メンテナンス"),
        (InformationTextType.Event, "イベント"),
        (InformationTextType.Obstacle, "不具合"),
        (InformationTextType.Important, "重要"),
        (InformationTextType.NoTopic, "現在トピックはありません。"),
        (InformationTextType.NoMaintenance, "現在メンテナンスのお知らせはありません。"),
        (InformationTextType.NoEvent, "現在イベントのお知らせはありません。"),
        (InformationTextType.NoObstacle, "現在不具合のお知らせはありません。"),
        (InformationTextType.NoImportatn, "現在重要なお知らせはありません。"),
    ];

    /// <summary>
    /// InputName has the same wording as the hint in the tutorial's name window, but NameTemplates
    /// writes that hint as its own literal. A change here does not reach it, so edit both to keep
    /// them alike.
    /// </summary>
    public static readonly (UserProfileTextType Id, string Text)[] UserProfileTexts =
    [
        (UserProfileTextType.None, ""),
        (UserProfileTextType.Profile, "プロフィール"),
        (UserProfileTextType.ChangeProfileError, "プロフィールの変更に失敗しました。"),
        (UserProfileTextType.InputName, "名前を入力"),
        (UserProfileTextType.InputComment, "コメントを入力"),
    ];

    /// <summary>
    /// FollowCount puts its number after the word and FollowPoint before the unit, so 12 gives
    /// "フォロー 12" and "12pt". The unit belongs to the text, and the value passed in must be the bare
    /// number.
    /// </summary>
    public static readonly (HomeTextType Id, string Text)[] HomeTexts =
    [
        (HomeTextType.None, ""),
        (HomeTextType.FollowCount, "フォロー {0}"),
        (HomeTextType.FollowPoint, "{0}pt"),
        (HomeTextType.BroadCastTitle, "配信"),
        (HomeTextType.BroadCastDescription, "配信アプリでゲームの様子を配信できます。"),
        (HomeTextType.BroadCastCaution, "配信には外部アプリが必要です。"),
        (HomeTextType.BroadCastApplicationStart, "配信アプリを起動する"),
        (HomeTextType.BroadCastStart, "配信を開始する"),
        (HomeTextType.BroadCastView, "配信を見る"),
    ];

    /// <summary>
    /// UseInstructerItem takes five values in a fixed order: the item, mana before and after, then
    /// the held count before and after. With 100, 150, 3 and 2 for the last four it reads "獲得マナ 100
    /// → 150" and "所持数 3 → 2". BeforeManaPoint is only a placeholder, so it shows its value with
    /// nothing added. NowTraining and RibbonTraining share one wording under two ids, which lets
    /// either be reworded alone.
    /// </summary>
    public static readonly (TrainingTextType Id, string Text)[] TrainingTexts =
    [
        (TrainingTextType.None, ""),
        (TrainingTextType.ExecStartTraining, "訓練を開始しますか？"),
        (TrainingTextType.EndTraining, "訓練終了"),
        (TrainingTextType.LeftToEndTraining, "訓練終了まで"),
        (TrainingTextType.SelectTrainingTime, "訓練時間を選択してください"),
        (TrainingTextType.TrainingDescription1, "訓練を行うとマナを獲得できます。"),
        (TrainingTextType.TrainingDescription2, "訓練時間が長いほど多くのマナを獲得できます。"),
        (TrainingTextType.TrainingDescription3, "時短アイテムで訓練時間を短縮できます。"),
        (TrainingTextType.TrainingDescription4, "教官アイテムで獲得マナが増加します。"),
        (TrainingTextType.UseInstructerItem, "{0}を使用します。\n獲得マナ {1} → {2}\n所持数 {3} → {4}"),
        (TrainingTextType.EndTrainingBalloonMessage, "訓練が終わりました！"),
        (TrainingTextType.BeforeManaPoint, "{0}"),
        (TrainingTextType.StartTraining, "訓練開始"),
        (TrainingTextType.NowTraining, "訓練中"),
        (TrainingTextType.UseItem, "アイテムを使う"),
        (TrainingTextType.RibbonTraining, "訓練中"),
        (TrainingTextType.RbbonEndTraining, "訓練完了"),
    ];

    /// <summary>
    /// BackToTitle is the short label and ExecBackToTitle the question that asks for confirmation;
    /// Agreement and Policy likewise have a title row and a longer row. Keep the wording of such
    /// pairs in step.
    /// </summary>
    public static readonly (MenuTextType Id, string Text)[] MenuTexts =
    [
        (MenuTextType.None, ""),
        (MenuTextType.BackToTitle, "タイトルへ戻る"),
        (MenuTextType.AgreementTitle, "利用規約"),
        (MenuTextType.Agreement, "利用規約を確認する"),
        (MenuTextType.PolicyTitle, "プライバシーポリシー"),
        (MenuTextType.Policy, "プライバシーポリシーを確認する"),
        (MenuTextType.Item, "アイテム"),
        (MenuTextType.AwakeItem, "覚醒アイテム"),
        (MenuTextType.NoItem, "アイテムを所持していません。"),
        (MenuTextType.BgmVolume, "BGM"),
        (MenuTextType.SeVolume, "効果音"),
        (MenuTextType.VoiceVolume, "ボイス"),
        (MenuTextType.Notification, "通知設定"),
        (MenuTextType.NoticePush, "お知らせ通知"),
        (MenuTextType.NoticeAct, "行動力全回復通知"),
        (MenuTextType.NoticeTraining, "訓練終了通知"),
        (MenuTextType.NoticeBp, "BP全回復通知"),
        (MenuTextType.ExecBackToTitle, "タイトルに戻りますか？"),
    ];
}
