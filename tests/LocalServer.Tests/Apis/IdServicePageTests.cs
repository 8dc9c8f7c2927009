using LocalServer.Tests.Fixtures;
using Microsoft.Extensions.DependencyInjection;

namespace LocalServer.Tests.Apis;

/// <summary>The ID service's registration page: its form makes an ID once, and a malformed one makes none.</summary>
public sealed class IdServicePageTests(LoopbackCalls loopback) : IClassFixture<LoopbackCalls>
{
    [Theory]
    [InlineData("page@id.example", "long-enough-1", true)]
    [InlineData("not-an-address", "long-enough-1", false)]
    [InlineData("short@id.example", "short", false)]
    public async Task TheFormMakesAnIdOnlyOfAnAddressAndAPasswordThatFit(string mail, string password, bool made)
    {
        Assert.Contains("<form", await loopback.Http.GetStringAsync(IdServicePageApi.RegisterPath));
        using var form = new FormUrlEncodedContent([new("mail", mail), new("password", password)]);

        var answer = await loopback.Http.PostAsync(IdServicePageApi.RegisterPath, form);
        using var again = new FormUrlEncodedContent([new("mail", mail), new("password", password)]);
        var second = await loopback.Http.PostAsync(IdServicePageApi.RegisterPath, again);

        Assert.Equal(made, answer.IsSuccessStatusCode);
        Assert.False(second.IsSuccessStatusCode);
        Assert.Equal(made, loopback.Server.Services.GetRequiredService<IdServiceStore>().Check(mail, password) != null);
    }
}
