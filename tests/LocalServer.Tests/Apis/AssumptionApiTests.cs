/*
 * Exercises linking, overwriting, merging and taking over an account by an ID, through calls to a
 * loopback server whose ID store the tests also fill and question directly. A test registers an ID
 * under a fresh mail address, signs up accounts and then follows how each call changes which
 * account the ID belongs to. Results come in two forms: a refusal in the status header, or a
 * success status with an enum in the body, which is why Send returns the answer as it is while Ok
 * demands success and unpacks it. The server and its clock are shared by the tests of the class.
 */
using Game;
using LocalServer.Tests.Fixtures;
using Microsoft.Extensions.DependencyInjection;
using static Game.AssumptionConnection.Request;
using static Game.AssumptionConnection.Response;
using static Game.TitleConnection.Request;
using static Game.TitleConnection.Response;

namespace LocalServer.Tests.Apis;

/// <summary>The account link with the ID service and the take-over: the server checks the ID's password on every call and moves only the caller's own login.</summary>
public sealed class AssumptionApiTests(LoopbackCalls loopback) : IClassFixture<LoopbackCalls>
{
    private ProtocolCalls Calls => loopback.Calls;

    /// <summary>
    /// Taken from the running server's own services, so an ID registered here is at once known to
    /// the calls under test.
    /// </summary>
    private IdServiceStore Ids => loopback.Server.Services.GetRequiredService<IdServiceStore>();

    private async Task<ProtocolCalls.Answer> Send(string path, string token, object? record = null) =>
        await Calls.SendAsync(Calls.Call(path, token, record));

    /// <summary>
    /// Names the path and the status in the failure message, since one test makes many calls
    /// through here and the bare comparison would not tell which one failed.
    /// </summary>
    private async Task<T> Ok<T>(string path, string token, object? record = null) where T : class
    {
        var answer = await Send(path, token, record);
        Assert.True(answer.Header("X-APP-STATUS") == "10000", $"{path} answered {answer.Header("X-APP-STATUS")}");
        return Calls.Client.Unpack<T>(answer.Body)!;
    }

    /// <summary>
    /// The store outlives a single test, so each one takes a new address to avoid meeting an ID or
    /// a count of wrong passwords left by another.
    /// </summary>
    private static string NewMail() => $"p{Guid.NewGuid():N}@id.example";

    [Fact]
    public async Task AnIdIsLinkedOnceAndTakenFromItsAccountOnlyByAnOverwriteWithItsPassword()
    {
        var mail = NewMail();
        Assert.True(Ids.Register(mail, "password-1"));
        // An address that differs only in letter case is the same ID, so the second registration
        // is refused.
        Assert.False(Ids.Register(mail.ToUpperInvariant(), "password-2"));
        var (_, first) = await Calls.SignUpAndLogInAsync();
        var (_, second) = await Calls.SignUpAndLogInAsync();

        async Task<AssumptionTavrinIdType> Link(string token, string password) =>
            (await Ok<AssumptionLinkResponse>("app/assumption/link", token, new AssumptionRequest { mail = mail, pass = password })).assumptionTavrinIdType;

        // A wrong password is not an error status here: the call succeeds and says the ID was not
        // found, and the check after it proves nothing was linked.
        Assert.Equal(AssumptionTavrinIdType.TavrinIdNotFound, await Link(first, "wrong-password"));
        Assert.False((await Ok<AssumptionCheckResponse>("app/assumption/check", first)).isAlreadyLink);
        // NoAccount tells that the ID belonged to no account before; the same call has linked it
        // to this one.
        Assert.Equal(AssumptionTavrinIdType.NoAccount, await Link(first, "password-1"));
        var check = await Ok<AssumptionCheckResponse>("app/assumption/check", first);
        Assert.Equal((true, mail), (check.isAlreadyLink, check.tavrinIdMailAddress));

        // Held by the first account, the ID asks the second whether to overwrite; only its password does it.
        Assert.Equal(AssumptionTavrinIdType.MirelkaAccount, await Link(second, "password-1"));
        Assert.Equal("98004", (await Send("app/assumption/overwrite", second, new AssumptionRequest { mail = mail, pass = "wrong-password" })).Header("X-APP-STATUS"));
        Assert.False((await Ok<AssumptionCheckResponse>("app/assumption/check", second)).isAlreadyLink);
        await Send("app/assumption/overwrite", second, new AssumptionRequest { mail = mail, pass = "password-1" });
        // An ID belongs to one account at a time, so the overwrite has to both give it to the
        // second account and take it from the first.
        Assert.True((await Ok<AssumptionCheckResponse>("app/assumption/check", second)).isAlreadyLink);
        Assert.False((await Ok<AssumptionCheckResponse>("app/assumption/check", first)).isAlreadyLink);
        // This ID carries no data of the other game, so there is nothing to merge even with the
        // right password.
        Assert.Equal("98004", (await Send("app/assumption/merge", second, new AssumptionRequest { mail = mail, pass = "password-1" })).Header("X-APP-STATUS"));
    }

    // An ID of the other game's player lists what its data becomes; the merge, with the ID's password, puts that in
    // the present box and links the ID, once.
    [Fact]
    public async Task AnIdOfTheOtherGameIsMergedOnceIntoTheAccountWithWhatItConvertsToInThePresentBox()
    {
        var mail = NewMail();
        var other = OtherGameAccount.Sample;
        Assert.True(Ids.RegisterWithOtherGame(mail, "password-1", other));
        var (_, token) = await Calls.SignUpAndLogInAsync();
        var (_, user) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>("app/title/data/user", token);
        var request = new AssumptionRequest { mail = mail, pass = "password-1" };

        var link = await Ok<AssumptionLinkResponse>("app/assumption/link", token, request);
        Assert.Equal(AssumptionTavrinIdType.OrsendeAccount, link.assumptionTavrinIdType);
        // The link call only previews the conversion, line by line, for such an ID. The ID stays
        // unlinked until the merge.
        Assert.Equal(other.Conversion().Select(c => c.Line), link.convertInfos!);
        Assert.False((await Ok<AssumptionCheckResponse>("app/assumption/check", token)).isAlreadyLink);
        Assert.Equal("98004", (await Send("app/assumption/merge", token, new AssumptionRequest { mail = mail, pass = "wrong-password" })).Header("X-APP-STATUS"));

        Assert.Equal("10000", (await Send("app/assumption/merge", token, request)).Header("X-APP-STATUS"));
        // Repeating the merge is refused, and the exact list of three gifts at the end shows that
        // it added none.
        Assert.Equal("98004", (await Send("app/assumption/merge", token, request)).Header("X-APP-STATUS"));

        Assert.True((await Ok<AssumptionCheckResponse>("app/assumption/check", token)).isAlreadyLink);
        // After the merge the ID no longer reports the other game's account, so its data cannot be
        // offered a second time.
        Assert.Equal(AssumptionTavrinIdType.NoAccount, (await Ok<AssumptionLinkResponse>("app/assumption/link", token, request)).assumptionTavrinIdType);
        // Read straight from the table in the order of insertion, and filtered by the merge's text
        // so that other presents of the account stay out.
        var gifts = loopback.Server.Services.GetRequiredService<ServerDatabase>().InTransaction((connection, transaction) =>
            SqlRows.Read(connection, transaction, "SELECT reward_type, item_id, amount FROM player_gifts WHERE account_id = $a AND description = $d ORDER BY id",
                r => ((RewardType)r.GetInt32(0), r.GetInt32(1), r.GetInt32(2)), ("$a", (long)user.userData!.userId), ("$d", IdServiceStore.MergedGiftText)));
        // The other game's coins and its rank arrive as two separate gifts of free coins, the
        // second being the rank times CoinsPerRank, followed by the tickets.
        Assert.Equal([(RewardType.FreeCoin, 0, other.Coins), (RewardType.FreeCoin, 0, other.Rank * OtherGameAccount.CoinsPerRank), (RewardType.Item, (int)ItemId.RareGachaTicket, other.Tickets)], gifts);
    }

    [Fact]
    public async Task ATakeOverMovesTheDevicesLoginToTheLinkedAccountAndTheOldDeviceLosesIt()
    {
        var mail = NewMail();
        Assert.True(Ids.Register(mail, "password-1"));
        var (owner, ownerToken) = await Calls.SignUpAndLogInAsync();
        var (device, deviceToken) = await Calls.SignUpAndLogInAsync();

        async Task<TakeOverTavrinIdType> Check(string token, string password) =>
            (await Ok<AssumptionTakeOverCheckResponse>("app/assumption", token, new ConnectionAssumption { _email = mail, _passward = password })).takeOverTavrinIdType;

        // The password is right, but no account is linked to the ID yet, so there is nothing to
        // take over.
        Assert.Equal(TakeOverTavrinIdType.NoAccount, await Check(deviceToken, "password-1"));
        await Ok<AssumptionLinkResponse>("app/assumption/link", ownerToken, new AssumptionRequest { mail = mail, pass = "password-1" });
        Assert.Equal(TakeOverTavrinIdType.TavrinIdNotFound, await Check(deviceToken, "wrong-password"));
        // The owner asking for its own account is told so; the same question from the other device
        // gets FirstPlay.
        Assert.Equal(TakeOverTavrinIdType.SameIdNowAccount, await Check(ownerToken, "password-1"));
        Assert.Equal(TakeOverTavrinIdType.FirstPlay, await Check(deviceToken, "password-1"));
        Assert.Equal("98004", (await Send("app/assumption/take_over", deviceToken, new ConnectionTakeOver { _email = mail, _password = "wrong-password" })).Header("X-APP-STATUS"));

        // Keeps the owner's user number to compare with what the device reaches after the
        // take-over.
        var (_, before) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>("app/title/data/user", ownerToken);
        // Only the success status matters here, so the body is unpacked as a plain object.
        await Ok<object>("app/assumption/take_over", deviceToken, new ConnectionTakeOver { _email = mail, _password = "password-1" });

        // The device's identity now signs in to the owner's account; the owner's old identity signs in no more.
        var token = await Calls.LogInAsync(device);
        var (_, after) = await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>("app/title/data/user", token);
        Assert.Equal(before.userData!.userId, after.userData!.userId);
        Assert.NotEqual("10000", (await Calls.SendAsync(Calls.Auth("login", owner.uuid, owner.pw))).Header("X-APP-STATUS"));
        // The owner's running session ends as well, not just the chance to log in again.
        Assert.NotEqual("10000", (await Send("app/assumption/check", ownerToken)).Header("X-APP-STATUS"));
    }

    /// <summary>
    /// Names the call to try, because attribute arguments must be constants and cannot hold a
    /// delegate. It is public because a public test method cannot take a less accessible parameter
    /// type.
    /// </summary>
    public enum Checked
    {
        TakeOverCheck,
        Merge,
        Link,
    }

    // Each call below checks the ID's password: after five wrong ones in a minute even the right one is refused
    // (98004) until the minute is over; the right one then clears the count.
    [Theory]
    [InlineData(Checked.TakeOverCheck, "10000")]
    [InlineData(Checked.Merge, "98004")]
    [InlineData(Checked.Link, "10000")]
    public async Task AnIdTakesFiveWrongPasswordsAMinuteAndThenNoneUntilTheMinuteIsOver(Checked call, string wrongAnswered)
    {
        // The ID carries the other game's data so that the merge case can succeed once the minute
        // is over.
        var mail = NewMail();
        Assert.True(Ids.RegisterWithOtherGame(mail, "password-1", OtherGameAccount.Sample));
        var (_, token) = await Calls.SignUpAndLogInAsync();
        // The player is made by the first fetch of its data; a merge needs one.
        await loopback.GetAsync<TitleConnection.Response.ConnectionUserData>("app/title/data/user", token);
        async Task<string> Try(string password) => (await (call switch
        {
            Checked.TakeOverCheck => Send("app/assumption", token, new ConnectionAssumption { _email = mail, _passward = password }),
            Checked.Merge => Send("app/assumption/merge", token, new AssumptionRequest { mail = mail, pass = password }),
            _ => Send("app/assumption/link", token, new AssumptionRequest { mail = mail, pass = password }),
        })).Header("X-APP-STATUS")!;

        // Merge answers a wrong password with the same 98004 as the lock, while the other two
        // answer 10000 and put the failure in the body. The lock itself is therefore shown by the
        // right password being refused next.
        for (var i = 0; i < PasswordAttempts.Limit; i++)
            Assert.Equal(wrongAnswered, await Try($"wrong-password-{i}"));
        Assert.Equal("98004", await Try("password-1"));
        // The store refuses the right password too when asked directly, so the count belongs to
        // the ID and not to one call.
        Assert.Null(Ids.Check(mail, "password-1"));

        // The two refused tries just made do not prolong the lock: one window after the wrong ones
        // is enough.
        loopback.Server.Clock.Advance(PasswordAttempts.Window);
        Assert.Equal("10000", await Try("password-1"));
        Assert.NotNull(Ids.Check(mail, "password-1"));
        // One try short of the limit must not lock: with a limit of five, four wrong passwords are
        // followed by an accepted right one.
        for (var i = 0; i < PasswordAttempts.Limit - 1; i++)
            Assert.Null(Ids.Check(mail, $"wrong-password-{i}"));
        Assert.NotNull(Ids.Check(mail, "password-1"));
    }

    [Fact]
    public void TheIdsPasswordIsKeptOnlyAsASaltedHash()
    {
        var mail = NewMail();
        Assert.True(Ids.Register(mail, "plain-text-password"));
        var stored = loopback.Server.Services.GetRequiredService<ServerDatabase>().InTransaction((connection, transaction) =>
            SqlRows.Read(connection, transaction, "SELECT password_salt, password_hash FROM id_service_accounts WHERE mail = $mail",
                r => ((byte[])r[0], (byte[])r[1]), ("$mail", mail)).Single());
        var plain = System.Text.Encoding.UTF8.GetBytes("plain-text-password");
        // IndexOf gives -1 when the bytes do not occur, so this fails if the password's text
        // appears anywhere in the stored value.
        Assert.False(stored.Item2.AsSpan().IndexOf(plain) >= 0);
        Assert.NotEmpty(stored.Item1);
        Assert.NotNull(Ids.Check(mail, "plain-text-password"));
        // One missing last letter must be enough to refuse, which rules out a comparison of only
        // the leading part.
        Assert.Null(Ids.Check(mail, "plain-text-passwor"));
    }
}
