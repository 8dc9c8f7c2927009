/*
 * Drives BuiltInContent.Begin with small hand-made parts to pin down when a lookup waits, when it
 * misses at once and how failures surface. First parts are plain actions that have run when Begin
 * returns; later parts declare their folders and run behind it. Gates and completion sources hold
 * a later part back, so the tests can look at the content before and after it has run. The last
 * test runs the game's own parts instead.
 */
using System.Text;
using Content;
using Engine;

namespace Game.Tests.Content;

/// <summary>The built-in resources served while their later parts are still being added.</summary>
public sealed class BuiltInContentTests
{
    /// <summary>
    /// Upper bound for waits that should succeed, so a lookup that never ends fails the test
    /// instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void AnAssetOfALaterPartAskedBeforeThePartIsAddedWaitsForItAndGetsIt()
    {
        var resources = new BuiltInResources();
        using var gate = new ManualResetEventSlim();
        var content = BuiltInContent.Begin(
            resources,
            [() => resources.AddText("first/a", () => "a")],
            [new BuiltInPart(["later"], part =>
            {
                // Holds the later part open until the test has seen the lookup block.
                gate.Wait(Patience);
                part.AddText("later/b", () => "b");
            })]);

        // Asked on another thread because the lookup blocks its caller; on the test's thread the
        // gate would not be opened while it waited.
        var asking = Task.Run(() => content.TryGet("later/b", out var data) ? Encoding.UTF8.GetString(data.Bytes.Span) : null);

        // What the first parts added is served at once meanwhile.
        Assert.True(content.TryGet("first/a", out _));
        // Still unfinished after 100 ms: the lookup neither returned false early nor found the
        // asset.
        Assert.False(asking.Wait(TimeSpan.FromMilliseconds(100)));
        gate.Set();
        Assert.True(asking.Wait(Patience));
        Assert.Equal("b", asking.GetAwaiter().GetResult());
        // "none" is not a folder a later part declares, so this is a plain miss.
        Assert.False(content.TryGet("none/c", out _));
        Assert.Equal(["first/a", "later/b"], content.Paths);
    }

    [Fact]
    public void AFirstPartThatFailsFailsTheBeginWithItsFailure()
    {
        // The failing action's exception leaves Begin itself, wrapped in an AggregateException, so
        // no content is returned.
        var failure = Assert.Throws<AggregateException>(() => BuiltInContent.Begin(
            new BuiltInResources(),
            [() => { }, () => throw new InvalidOperationException("first broke")],
            [new BuiltInPart(["later"], _ => { })]));

        Assert.Equal("first broke", Assert.Single(failure.InnerExceptions).Message);
    }

    [Fact]
    public void ALaterPartThatFailsFaultsItsCompletionAndTheAssetsStillToCome()
    {
        var resources = new BuiltInResources();
        var content = BuiltInContent.Begin(
            resources,
            [() => resources.AddText("first/a", () => "a")],
            [new BuiltInPart(["later"], part => part.AddText("later/b", () => "b")), new BuiltInPart(["later"], _ => throw new InvalidOperationException("later broke"))]);

        // No part adds "later/c", but it lies in a declared folder, so the lookup depends on the
        // failed part and throws instead of returning false.
        var failure = Assert.Throws<AggregateException>(() => content.TryGet("later/c", out _));

        Assert.Equal("later broke", Assert.Single(failure.InnerExceptions).Message);
        var ended = Assert.Throws<AggregateException>(() => content.Completion.GetAwaiter().GetResult());
        Assert.Equal("later broke", Assert.Single(ended.InnerExceptions).Message);
        // The failure does not spread to assets that were added: both the first part's asset and
        // the one from the later part that succeeded are still served.
        Assert.True(content.TryGet("first/a", out _));
        Assert.True(content.TryGet("later/b", out _));
    }

    [Fact]
    public void APathInNoFolderOfTheLaterPartsIsMissingAtOnceAndAPartBeginsOnlyOnceWhatItWaitsForHasEnded()
    {
        var resources = new BuiltInResources();
        // Left incomplete until SetResult, so the part whose After it is cannot begin and
        // Completion stays open.
        var shown = new TaskCompletionSource();
        var begun = 0;
        var content = BuiltInContent.Begin(
            resources,
            [() => resources.AddText("Assetbundles/Sound/tap", () => "tap")],
            [new BuiltInPart(["Story"], part =>
            {
                Interlocked.Increment(ref begun);
                part.AddText("Story/a", () => "a");
            }) { After = shown.Task }]);

        // Looked for where a download would put it, then found as its built-in copy: no waiting for the stories.
        Assert.False(content.TryGet("Sound/tap", out _));
        Assert.True(content.TryGet("Assetbundles/Sound/tap", out _));
        Assert.False(content.Completion.Wait(TimeSpan.FromMilliseconds(100)));
        // The two lookups above did not start the part either.
        Assert.Equal(0, Volatile.Read(ref begun));

        shown.SetResult();
        // This lookup waits for the part, which may begin now, so the count read next is already
        // final.
        Assert.True(content.TryGet("Story/a", out _));
        Assert.Equal(1, begun);
    }

    [Fact]
    public void APartThatAddsOutsideItsFoldersFailsSayingWhatItAdded()
    {
        // The part declares only "UI" but adds under "Map"; the failure arrives through
        // Completion, not from Begin.
        var content = BuiltInContent.Begin(new BuiltInResources(), [], [new BuiltInPart(["UI"], part => part.AddText("Map/a", () => "a"))]);

        var failure = Assert.Throws<AggregateException>(() => content.Completion.GetAwaiter().GetResult());

        Assert.Contains("\"Map/a\", outside its folders (UI)", Assert.Single(failure.InnerExceptions).Message);
    }

    [Fact]
    public void TheGamesPartsAddInsideTheirFoldersWhatTheyAddAllTogether()
    {
        var shown = new TaskCompletionSource();
        var content = GameContent.BeginBuiltIn(new World(), shown.Task);
        shown.SetResult();
        Assert.True(content.Completion.Wait(Patience));

        // The paths of the staged content must equal those of the content prepared in one go, so
        // an asset missing from either way shows up here.
        Assert.Equal(GameContent.PrepareBuiltIn(new World()).Paths, content.Paths);
    }
}
