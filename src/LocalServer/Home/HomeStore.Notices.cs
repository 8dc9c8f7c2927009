using Microsoft.Data.Sqlite;
using static LocalServer.SqlRows;

namespace LocalServer;

// The notices of the home: the server's own list, each read by a player once he has looked at its tab.
internal sealed partial class HomeStore
{
    private static readonly InformationData[] s_notices =
    [
        Notice(1, InformationType.Topic, "ようこそ", "冒険の始まりです。ホームから各地へ出かけましょう。"),
        Notice(2, InformationType.Topic, "ログインボーナス", "毎日ログインすると、プレゼントボックスに報酬が届きます。"),
        Notice(3, InformationType.Maintenance, "定期メンテナンス", "メンテナンス中はゲームを遊べません。"),
        Notice(4, InformationType.Event, "イベント開催", "期間限定のイベントクエストに挑戦しましょう。"),
        Notice(5, InformationType.Important, "利用規約の改定", "利用規約を改定しました。<link=\"https://www.game.example/terms\">改定後の規約</link>"),
    ];

    /// <summary>Every current notice, each marked read when the player has already looked at its tab.</summary>
    public HomeInfomationResponse Notices(long accountId) =>
        players.InTransaction(accountId, (connection, transaction) =>
        {
            var read = ReadNotices(connection, transaction, accountId);
            return new HomeInfomationResponse
            {
                informationData = [.. s_notices.Select(n => new InformationData
                {
                    informationId = n.informationId,
                    informationType = n.informationType,
                    titleText = n.titleText,
                    bodyText = n.bodyText,
                    isReaded = read.Contains(n.informationId),
                })],
            };
        });

    /// <summary>Marks the notices of the named kinds read; a kind that is none of the five refuses the whole report.</summary>
    public bool MarkNoticesRead(long accountId, IReadOnlyList<int> kinds) =>
        kinds.All(k => Enum.IsDefined((InformationType)k)) && players.InTransaction(accountId, (connection, transaction) =>
        {
            foreach (var notice in s_notices.Where(n => kinds.Contains(n.informationType)))
                Execute(connection, transaction, "INSERT OR IGNORE INTO player_notice_reads (account_id, notice_id) VALUES ($account, $notice)",
                    ("$account", accountId), ("$notice", notice.informationId));
            return true;
        });

    private static bool UnreadNotices(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        ReadNotices(connection, transaction, accountId).Count < s_notices.Length;

    private static HashSet<int> ReadNotices(SqliteConnection connection, SqliteTransaction transaction, long accountId) =>
        [.. Read(connection, transaction, "SELECT notice_id FROM player_notice_reads WHERE account_id = $account", r => r.GetInt32(0), ("$account", accountId))];

    private static InformationData Notice(int id, InformationType type, string title, string body) =>
        new() { informationId = id, informationType = (int)type, titleText = title, bodyText = body };
}
