using System.Text;
using Content;
using Engine;

namespace Game.Tests.Content;

/// <summary>The built-in resources served while their later parts are still being added.</summary>
public sealed class BuiltInContentTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void AnAssetOfALaterPartAskedBeforeThePartIsAddedWaitsForItAndGetsIt()
    {
        var resources = new BuiltInResources();
        using var gate = new ManualResetEventSlim();
        var content = BuiltInContent.Begin(
            resources,
            [() => resources.AddText("first/a", () => "a")],
            [() =>
            {
                gate.Wait(Patience);
                resources.AddText("later/b", () => "b");
            }]);

        var asking = Task.Run(() => content.TryGet("later/b", out var data) ? Encoding.UTF8.GetString(data.Bytes.Span) : null);

        // What the first parts added is served at once meanwhile.
        Assert.True(content.TryGet("first/a", out _));
        Assert.False(asking.Wait(TimeSpan.FromMilliseconds(100)));
        gate.Set();
        Assert.True(asking.Wait(Patience));
        Assert.Equal("b", asking.GetAwaiter().GetResult());
        Assert.False(content.TryGet("none/c", out _));
        Assert.Equal(["first/a", "later/b"], content.Paths);
    }

    [Fact]
    public void AFirstPartThatFailsFailsTheBeginWithItsFailure()
    {
        var failure = Assert.Throws<AggregateException>(() => BuiltInContent.Begin(
            new BuiltInResources(),
            [() => { }, () => throw new InvalidOperationException("first broke")],
            [() => { }]));

        Assert.Equal("first broke", Assert.Single(failure.InnerExceptions).Message);
    }

    [Fact]
    public void ALaterPartThatFailsFaultsItsCompletionAndTheAssetsStillToCome()
    {
        var resources = new BuiltInResources();
        var content = BuiltInContent.Begin(
            resources,
            [() => resources.AddText("first/a", () => "a")],
            [() => resources.AddText("later/b", () => "b"), () => throw new InvalidOperationException("later broke")]);

        var failure = Assert.Throws<AggregateException>(() => content.TryGet("later/c", out _));

        Assert.Equal("later broke", Assert.Single(failure.InnerExceptions).Message);
        Assert.True(content.Completion.IsFaulted);
        Assert.True(content.TryGet("first/a", out _));
        Assert.True(content.TryGet("later/b", out _));
    }
}
