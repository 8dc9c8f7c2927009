/*
 * Holds the player's record in private fields behind plain get and set properties, which check
 * nothing, so whoever writes a value must keep it in range. ActHeal and BpHeal do more than store:
 * each changes a point count and its time together, because PointHealTimer counts heal periods
 * from a stored time. BpHeal also needs the master preferences to be loaded, for its upper bound.
 * ToString builds a labelled dump by passing each value through Line.
 */
using System.Globalization;
using System.Text;

namespace Game;

/// <summary>The player's own record: name, currencies, level, act and battle points, profile and the pre-registration flag.</summary>
public sealed class UserData : IUserData
{
    private int m_UserId;
    private string? m_UserName;
    private int m_SupportUnitId;
    private int m_GachaPoint;
    private int m_ManaPoint;
    private int m_CoinPay;
    private int m_CoinFree;
    private int m_AllPower;
    private int m_CountryLevel;
    private int m_CountryExp;
    private int m_Act;
    private int m_ActMax;
    private long m_ActUseTime;
    private string? m_Comment;
    private string? m_CooperationAddress;
    private bool m_RemoteNotificationFlg;
    private string? m_RemoteNotificationId;
    private int m_Bp;
    private long m_BpUseTime;
    private TimeData? m_CreateDate;
    private TimeData? m_ModifiedDate;
    /// <summary>
    /// Starts true, so a new record counts as pre-registered until a caller sets pre to false; no
    /// method here clears it.
    /// </summary>
    private bool m_Pre = true;

    public int userId { get => m_UserId; set => m_UserId = value; }

    public string? userName { get => m_UserName; set => m_UserName = value; }

    public int supportUnitId { get => m_SupportUnitId; set => m_SupportUnitId = value; }

    public int gachaPoint { get => m_GachaPoint; set => m_GachaPoint = value; }

    /// <summary>
    /// PowerupPointAddCommand adds its amount straight to this property, and no bound is applied on
    /// the way.
    /// </summary>
    public int manaPoint { get => m_ManaPoint; set => m_ManaPoint = value; }

    public int coinPay { get => m_CoinPay; set => m_CoinPay = value; }

    public int coinFree { get => m_CoinFree; set => m_CoinFree = value; }

    public int allPower { get => m_AllPower; set => m_AllPower = value; }

    public int countryLevel { get => m_CountryLevel; set => m_CountryLevel = value; }

    public int countryExp { get => m_CountryExp; set => m_CountryExp = value; }

    public int act { get => m_Act; set => m_Act = value; }

    public int actMax { get => m_ActMax; set => m_ActMax = value; }

    public long actUseTime { get => m_ActUseTime; set => m_ActUseTime = value; }

    public string? comment { get => m_Comment; set => m_Comment = value; }

    public string? cooperationAddress { get => m_CooperationAddress; set => m_CooperationAddress = value; }

    public bool remoteNotificationFlg { get => m_RemoteNotificationFlg; set => m_RemoteNotificationFlg = value; }

    public string? remoteNotificationId { get => m_RemoteNotificationId; set => m_RemoteNotificationId = value; }

    public int bp { get => m_Bp; set => m_Bp = value; }

    public long bpUseTime { get => m_BpUseTime; set => m_BpUseTime = value; }

    public TimeData? createDate { get => m_CreateDate; set => m_CreateDate = value; }

    public TimeData? modifiedDate { get => m_ModifiedDate; set => m_ModifiedDate = value; }

    public bool pre { get => m_Pre; set => m_Pre = value; }

    /// <summary>Paid and free coins together.</summary>
    public int Coin => m_CoinPay + m_CoinFree;

    /// <summary>Adds act points without an upper bound (the caller limits the amount) and stamps the heal time.</summary>
    public void ActHeal(int amount, long healTime)
    {
        // m_ActMax is not consulted: with 95 of 100 points, a heal of 10 leaves 105.
        m_Act += amount;
        // The time is stored as the caller gives it, even when the amount is 0.
        m_ActUseTime = healTime;
    }

    /// <summary>Adds battle points within 0 and the BP_MAX preference, both included, and stamps the heal time.</summary>
    public void BpHeal(int amount, long healTime)
    {
        // The sum is clamped, not the amount: with 4 points and a maximum of 5, adding 3 gives 5
        // and adding -6 gives 0. The maximum is read on each call, and Math.Clamp throws if it is
        // below 0.
        m_Bp = Math.Clamp(m_Bp + amount, 0, Core.dataManager.GetGamePreferenceValue(PreferenceKey.BP_MAX));
        // The time is stored whole even when the clamp cut the amount; the surplus points are not
        // kept anywhere.
        m_BpUseTime = healTime;
    }

    /// <summary>A debug text of every field but the linked address.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        Line(text, "ユーザーID:{0}\n", m_UserId);
        Line(text, "ユーザー名:{0}\n", m_UserName);
        Line(text, "サポートユニットID:{0}\n", m_SupportUnitId);
        Line(text, "ガチャP:{0}\n", m_GachaPoint);
        Line(text, "強化P:{0}\n", m_ManaPoint);
        Line(text, "有償コイン:{0}\n", m_CoinPay);
        Line(text, "無償コイン:{0}\n", m_CoinFree);
        Line(text, "総合戦闘力:{0}\n", m_AllPower);
        Line(text, "国レベル:{0}\n", m_CountryLevel);
        Line(text, "国レベル経験値:{0}\n", m_CountryExp);
        Line(text, "行動力:{0}\n", m_Act);
        Line(text, "最大行動力:{0}\n", m_ActMax);
        Line(text, "行動力を消費タイミング:{0}\n", m_ActUseTime);
        Line(text, "コメント:{0}\n", m_Comment);
        Line(text, "お知らせ受信フラグ:{0}\n", m_RemoteNotificationFlg ? "True" : "False");
        Line(text, "リモート通知用端末ID:{0}\n", m_RemoteNotificationId);
        Line(text, "BP:{0}\n", m_Bp);
        Line(text, "BPを消費したタイミング:{0}\n", m_BpUseTime);
        // A date has no text form of its own: the line names its type.
        Line(text, "ユーザ作成日時:{0}\n", m_CreateDate is null ? null : nameof(TimeData));
        // As with the creation date, the line tells only whether a date is set: the type's name if
        // so, nothing after the colon if not.
        Line(text, "ユーザ更新日時:{0}\n", m_ModifiedDate is null ? null : nameof(TimeData));
        // The value carries colour tags, green for T and red for F, which a view without rich text
        // shows as plain characters.
        Line(text, "チュートリアルフラグ:{0}\n", m_Pre ? "<color=green>T</color>" : "<color=red>F</color>");
        return text.ToString();
    }

    /// <summary>
    /// A null value prints as empty text, so unset strings and dates need no check by the caller.
    /// The value is an argument and not part of the format, so braces in a user name or comment
    /// print as they are. The invariant culture keeps numbers the same on each device.
    /// </summary>
    private static void Line(StringBuilder text, string format, object? value) =>
        text.AppendFormat(CultureInfo.InvariantCulture, format, value);
}
