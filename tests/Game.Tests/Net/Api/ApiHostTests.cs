namespace Game.Tests.Net.Api;

[Collection(ApiHostCollection.Name)]
public class ApiHostTests
{
    [Fact]
    public void TableKeepsTheAddressInForceWhenItWasFirstRead()
    {
        var first = GachaConnectionUri.GachaRollUri;
        var before = ApiHost.source;
        try
        {
            ApiHost.source = () => "https://elsewhere.test/";

            Assert.Equal(first, GachaConnectionUri.GachaRollUri);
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
            ApiHost.ResetForTests();
            Assert.StartsWith("https://second.test/", GachaConnectionUri.GachaRollUri, StringComparison.Ordinal);
        }
        finally
        {
            ApiHost.source = before;
            ApiHost.ResetForTests();
        }
    }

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
