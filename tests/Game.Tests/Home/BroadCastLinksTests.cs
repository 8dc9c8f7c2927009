namespace Game.Tests.Home;

/// <summary>The broadcast links: the start link carries the streaming app's own link encoded whole, so its title is encoded twice.</summary>
public sealed class BroadCastLinksTests
{
    [Fact]
    public void TheStartLinkEncodesTheAppsLinkWholeAndTheViewLinkCarriesItPlain()
    {
        var (start, view) = BroadCastWindow.Links("host.example", "abc1234_def5678", "com.example.game", "#ゲーム");

        Assert.Equal(
            "https://host.example//broadcast/live?adjust_t=abc1234_def5678"
            + "&adjust_deeplink=mirr%3A%2F%2F%2Fbroadcast%2Flive%3Fapp_id%3Dcom.example.game%26title%3D%2523%25E3%2582%25B2%25E3%2583%25BC%25E3%2583%25A0"
            + "&app_id=com.example.game&title=%23%E3%82%B2%E3%83%BC%E3%83%A0",
            start);
        Assert.Equal("https://host.example//app/com.example.game?adjust_t=abc1234_def5678&adjust_deeplink=mirr:///app/com.example.game", view);
    }
}
