/*
 * Checks when endpoint tables take their host address and how a sent call is compared with what
 * its table declares. The address comes from a replaceable static delegate, and a table keeps the
 * address it saw at its first successful read until it is reset. Tests that swap the delegate
 * therefore put it back in a finally block, and the collection keeps them from running alongside
 * others that share this state.
 */
namespace Game.Tests.Net.Api;

[Collection(ApiHostCollection.Name)]
public class ApiHostTests
{
    [Fact]
    public void TableKeepsTheAddressInForceWhenItWasFirstRead()
    {
        // This read comes before the swap on purpose: it makes sure the table is already built
        // from the old address.
        var first = GachaConnectionUri.GachaRollUri;
        var before = ApiHost.source;
        try
        {
            ApiHost.source = () => "https://elsewhere.test/";

            Assert.Equal(first, GachaConnectionUri.GachaRollUri);
            // HostUrl follows the delegate at once, so it can differ from the address inside
            // tables already built.
            Assert.Equal("https://elsewhere.test/", ApiHost.HostUrl);
        }
        finally
        {
            ApiHost.source = before;
        }
    }

    [Fact]
    public void FailedFirstBuildIsTriedAgainAtTheNextRead()
    {
        string? table = null;
        var before = ApiHost.source;
        try
        {
            ApiHost.source = () => throw new InvalidOperationException("no address yet");
            // The throw leaves the ref variable null, which is what lets the next call build the
            // table instead of returning a half-made one.
            Assert.Throws<InvalidOperationException>(() => ApiHost.Once(ref table, host => host + "x"));

            ApiHost.source = () => "https://later.test/";
            Assert.Equal("https://later.test/x", ApiHost.Once(ref table, host => host + "x"));
        }
        finally
        {
            ApiHost.source = before;
        }
    }

    [Fact]
    public void EntryFirstReadAfterTheAddressChangedStillTakesTheTablesFirstAddress() => KeepingTheSource(() =>
    {
        var table = new ApiTable();
        ApiHost.source = () => "https://first.test/";
        Assert.Equal("https://first.test/a", table.Get("a"));

        // "b" has not been asked for yet, but the host was fixed when "a" was read. The address is
        // kept per table, not per entry.
        ApiHost.source = () => "https://second.test/";
        Assert.Equal("https://first.test/b", table.Get("b"));
    });

    [Fact]
    public void TableReadBeforeTheAddressExistsIsBuiltAtTheNextRead() => KeepingTheSource(() =>
    {
        var table = new ApiTable();
        ApiHost.source = () => throw new InvalidOperationException("no address yet");
        Assert.Throws<InvalidOperationException>(() => table.Get("x"));

        ApiHost.source = () => "https://later.test/";
        Assert.Equal("https://later.test/x", table.Get("x"));
    });

    [Fact]
    public void AfterAResetTheTablesAreBuiltAgainFromTheAddressInForceThen()
    {
        var before = ApiHost.source;
        try
        {
            ApiHost.source = () => "https://first.test/";
            ApiHost.ResetForTests();
            Assert.StartsWith("https://first.test/", GachaConnectionUri.GachaRollUri, StringComparison.Ordinal);

            ApiHost.source = () => "https://second.test/";
            // Changing the delegate alone would leave the built table on the first address; the
            // reset discards it.
            ApiHost.ResetForTests();
            Assert.StartsWith("https://second.test/", GachaConnectionUri.GachaRollUri, StringComparison.Ordinal);
        }
        finally
        {
            // The delegate goes back before the reset, so tables rebuilt by later tests see the
            // fixture's address.
            ApiHost.source = before;
            ApiHost.ResetForTests();
        }
    }

    /// <summary>
    /// A call with a record counts as Post and one without as Get. A null sentAs marks the pairing
    /// the table declares, where no fault is expected: Get for the scene data, Post for the roll.
    /// </summary>
    [Theory]
    [InlineData(nameof(GachaConnectionUri.GachaSceneDataUri), false, null)]
    [InlineData(nameof(GachaConnectionUri.GachaSceneDataUri), true, "Post")]
    [InlineData(nameof(GachaConnectionUri.GachaRollUri), true, null)]
    [InlineData(nameof(GachaConnectionUri.GachaRollUri), false, "Get")]
    public void ACallSentOtherwiseThanItsTableSaysIsAFault(string entry, bool withRecord, string? sentAs)
    {
        // Attribute arguments must be constants, so the case carries the property name and the
        // address is read here.
        var url = (string)typeof(GachaConnectionUri).GetProperty(entry)!.GetValue(null)!;

        var fault = ApiTable.Mismatch(url, withRecord);

        Assert.Equal(sentAs == null, fault == null);
        if (fault != null)
            Assert.Contains($"{url} is sent as {sentAs}", fault, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEntryDeclaredUnusedIsAFaultWhenSentAndAnAddressOfNoTableIsNot(bool withRecord)
    {
        Assert.Contains("declares it Unused", ApiTable.Mismatch(HomeConnectionUri.HomeMenuDataUri, withRecord), StringComparison.Ordinal);
        // An address that no table lists gives null, so the check stays silent about it.
        Assert.Null(ApiTable.Mismatch(ApiHostFixture.Host + "app/data/ping", withRecord));
    }

    [Fact]
    public void AnEventsPathFilledWithItsIdIsSentAsItsEntry()
    {
        // The id 12 becomes part of the address, so it no longer equals the declared path text.
        // MethodOf must still trace it to its entry, which is a Get, and sending it with a record
        // is then a fault.
        var url = EventConnection.Uri.GetUri(EventUriType.EventMissionData, 12);

        Assert.Equal(ApiMethod.Get, ApiTable.MethodOf(url));
        Assert.NotNull(ApiTable.Mismatch(url, withRecord: true));
    }

    /// <summary>
    /// Restores the delegate but resets no shared tables, so it suits bodies that build their own
    /// ApiTable.
    /// </summary>
    private static void KeepingTheSource(Action body)
    {
        var before = ApiHost.source;
        try
        {
            body();
        }
        finally
        {
            ApiHost.source = before;
        }
    }
}
