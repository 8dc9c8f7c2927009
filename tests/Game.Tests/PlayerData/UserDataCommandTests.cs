/*
 * Runs each user-record command against a record with known values and compares the whole record
 * afterwards. Cases names a command and the fields it should change, Make builds that command, and
 * Snapshot turns the record into text so both sides can be compared as dictionaries. The fixture
 * supplies the live user, the manager and the list of notices that the user subject has sent. Two
 * further theories cover the clamping of healed battle points and the coin sum.
 */
namespace Game.Tests.PlayerData;

/// <summary>The user-record, currency and point commands: each changes its fields from a known record and tells the user subject once.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class UserDataCommandTests : IDisposable
{
    /// <summary>
    /// Differs from the starting stamps 1000 and 900, so a command that fails to write its use time
    /// is noticed.
    /// </summary>
    private const long T = 5000;

    private readonly CommandFixture _f = new();

    public UserDataCommandTests()
    {
        // A record with every field apart from the others, so a command writing the wrong field shows.
        new ActPointOverwriteCommand(80, 100, 1000).Exec();
        var user = _f.User;
        (user.coinPay, user.coinFree, user.gachaPoint, user.manaPoint) = (100, 20, 30, 40);
        (user.countryLevel, user.countryExp, user.bp, user.bpUseTime) = (6, 70, 3, 900);
        (user.userName, user.comment) = ("name", "comment");
        // The setup command sends a notice too; without this clear, the single-notice assertion
        // would count it.
        _f.UserNotices.Seen.Clear();
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Each change is field=value, separated by spaces, so a value may contain neither a space nor
    /// an equals sign. The values are those after two runs of one command object: PayCoinAddCommand
    /// gives 100 + 15 = 115, not 130.
    /// </summary>
    public static TheoryData<string, string> Cases => new()
    {
        { nameof(UserExpOverwriteCommand), "countryExp=5" },
        { nameof(UserLevelOverwriteCommand), "countryLevel=9" },
        { nameof(UserNameChangeCommand), "userName=" },
        { nameof(UserCommentChangeCommand), "comment=新しい" },
        { nameof(FreeCoinAddCommand), "coinFree=10" },
        { nameof(FreeCoinOverwriteCommand), "coinFree=7" },
        { nameof(PayCoinAddCommand), "coinPay=115" },
        { nameof(PayCoinOverwriteCommand), "coinPay=1" },
        { nameof(CoinOverwriteCommand), "coinPay=300 coinFree=50" },
        { nameof(GachaPointAddCommand), "gachaPoint=35" },
        { nameof(GachaPointOverwriteCommand), "gachaPoint=2" },
        { nameof(PowerupPointAddCommand), "manaPoint=140" },
        { nameof(ManaPointSetCommand), "manaPoint=8" },
        { nameof(ActPointAddCommand), "act=105 actUseTime=5000" },
        { nameof(ActPointOverwriteCommand), "act=5 actMax=60 actUseTime=5000" },
        { nameof(BpHealCommand), "bp=5 bpUseTime=5000" },
        { nameof(BpOverwriteCommand), "bp=9 bpUseTime=5000" },
    };

    /// <summary>
    /// Theory rows carry only strings, so the command is built here by name. A row without an arm
    /// throws rather than passing silently. BpOverwriteCommand gets 9, above the maximum of 5,
    /// because overwriting does not clamp as healing does.
    /// </summary>
    private static UserDataManager.ChangeUserDataCommand Make(string name) => name switch
    {
        nameof(UserExpOverwriteCommand) => new UserExpOverwriteCommand(5),
        nameof(UserLevelOverwriteCommand) => new UserLevelOverwriteCommand(9),
        nameof(UserNameChangeCommand) => new UserNameChangeCommand(""),
        nameof(UserCommentChangeCommand) => new UserCommentChangeCommand("新しい"),
        nameof(FreeCoinAddCommand) => new FreeCoinAddCommand(-10),
        nameof(FreeCoinOverwriteCommand) => new FreeCoinOverwriteCommand(7),
        nameof(PayCoinAddCommand) => new PayCoinAddCommand(15),
        nameof(PayCoinOverwriteCommand) => new PayCoinOverwriteCommand(1),
        nameof(CoinOverwriteCommand) => new CoinOverwriteCommand(300, 50),
        nameof(GachaPointAddCommand) => new GachaPointAddCommand(5),
        nameof(GachaPointOverwriteCommand) => new GachaPointOverwriteCommand(2),
        nameof(PowerupPointAddCommand) => new PowerupPointAddCommand(100),
        nameof(ManaPointSetCommand) => new ManaPointSetCommand(8),
        // Past the maximum: adding has no upper bound.
        nameof(ActPointAddCommand) => new ActPointAddCommand(25, T),
        nameof(ActPointOverwriteCommand) => new ActPointOverwriteCommand(5, 60, T),
        // From 3 with BP_MAX 5: clamped.
        nameof(BpHealCommand) => new BpHealCommand(4, T),
        nameof(BpOverwriteCommand) => new BpOverwriteCommand(9, T),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheCommandChangesOnlyItsFieldsAndNotifiesOnceEvenWhenRunTwice(string command, string changes)
    {
        // Must be taken before the command runs, since _f.User is the live record that the command
        // changes.
        var expected = Snapshot(_f.User);
        foreach (var change in changes.Split(' '))
        {
            var parts = change.Split('=');
            // A misspelled field name adds a new key here, and the comparison below then fails.
            expected[parts[0]] = parts[1];
        }
        var made = Make(command);

        made.Exec();
        // The same object runs again on purpose: an addition must not be applied twice, and no
        // second notice may follow.
        made.Exec();

        Assert.Equal(expected, Snapshot(_f.User));
        Assert.Same(_f.User, Assert.Single(_f.UserNotices.Seen));
    }

    /// <summary>
    /// Starts from bp 3: 3 - 10 is raised to 0, 3 + 1 stays 4, and 3 + 2 lands exactly on the
    /// maximum.
    /// </summary>
    [Theory]
    [InlineData(-10, 0)]
    [InlineData(1, 4)]
    [InlineData(2, 5)]
    public void BpHealKeepsThePointsWithinZeroAndTheMaximum(int amount, int expected)
    {
        new BpHealCommand(amount, T).Exec();

        Assert.Equal(expected, _f.Manager.userData.bp);
    }

    /// <summary>Paid and free coins pay together; two holdings near the int limit must not wrap to a negative sum.</summary>
    [Theory]
    [InlineData(100, 20, 120, true)]
    [InlineData(100, 20, 121, false)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, true)]
    [InlineData(int.MaxValue, 1, 1, true)]
    public void EnoughCoinCountsPaidAndFreeCoinsTogether(int pay, int free, int price, bool expected)
    {
        (_f.User.coinPay, _f.User.coinFree) = (pay, free);

        // In int arithmetic int.MaxValue + 1 is int.MinValue, so even a price of 1 would be
        // refused.
        Assert.Equal(expected, _f.Manager.EnoughCoin(price));
    }

    /// <summary>
    /// The keys must match the field names used in Cases. A null text becomes "(none)" so that it
    /// differs from the empty name that UserNameChangeCommand writes.
    /// </summary>
    private static Dictionary<string, string> Snapshot(UserData user) => new()
    {
        ["countryExp"] = $"{user.countryExp}", ["countryLevel"] = $"{user.countryLevel}",
        ["userName"] = user.userName ?? "(none)", ["comment"] = user.comment ?? "(none)",
        ["coinFree"] = $"{user.coinFree}", ["coinPay"] = $"{user.coinPay}",
        ["gachaPoint"] = $"{user.gachaPoint}", ["manaPoint"] = $"{user.manaPoint}",
        ["act"] = $"{user.act}", ["actMax"] = $"{user.actMax}", ["actUseTime"] = $"{user.actUseTime}",
        ["bp"] = $"{user.bp}", ["bpUseTime"] = $"{user.bpUseTime}",
    };
}
