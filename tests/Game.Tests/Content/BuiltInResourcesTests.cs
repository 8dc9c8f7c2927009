/*
 * Exercises BuiltInResources directly: assets are registered under a path with a factory, and
 * TryGet runs the factory and hands back the bytes with their kind. The tests cover the kinds, the
 * ordering and case of paths, building once under concurrent lookups, and the two refusals, one
 * raised while adding and one while getting.
 */
using System.Text;
using Content;
using Engine;

namespace Game.Tests.Content;

public sealed class BuiltInResourcesTests
{
    /// <summary>
    /// Builds a fresh document on each call, so comparing its JSON with the served bytes also needs
    /// two equal builds to serialise alike.
    /// </summary>
    private static TemplateDocument Dialog(ComponentRegistry registry) =>
        Template.Create("dialog", registry).Child("panel", p => p.With<TestImage>(c => c.m_Color = Color.Red)).Build();

    [Fact]
    public void TryGet_ServesEachAssetByPathWithItsKind()
    {
        var registry = ContentFixtures.NewWorld().Templates.Registry;
        var resources = new BuiltInResources();
        resources.AddTemplate("ui/dialog", () => Dialog(registry));
        resources.AddScene("scenes/title", () => Template.Scene("title", registry).Root("a").Root("b").Build());
        resources.AddText("text/hello", () => "こんにちは");
        resources.AddBytes("data/blob", () => [1, 2, 3]);

        // Paths come back sorted, not in the order of adding: "ui/dialog" was added first and is
        // listed last.
        Assert.Equal(["data/blob", "scenes/title", "text/hello", "ui/dialog"], resources.Paths);
        Assert.True(resources.TryGet("ui/dialog", out var template));
        Assert.Equal(TemplateDocument.AssetKind, template.Kind);
        Assert.Equal(Dialog(registry).ToJson(), template.Bytes.ToArray());
        Assert.True(resources.TryGet("scenes/title", out var scene));
        // The scene keeps both of its roots through the JSON round trip.
        Assert.Equal((TemplateDocument.SceneAssetKind, 2), (scene.Kind, TemplateDocument.FromJson(scene.Bytes.Span).Roots.Count));
        Assert.True(resources.TryGet("text/hello", out var text));
        Assert.Equal((AssetKinds.Text, "こんにちは"), (text.Kind, Encoding.UTF8.GetString(text.Bytes.Span)));
        Assert.Equal(Encoding.UTF8.GetByteCount("こんにちは"), text.Bytes.Length); // no byte-order mark
        Assert.True(resources.TryGet("data/blob", out var blob));
        Assert.Equal(AssetKinds.Bytes, blob.Kind);
        Assert.Equal([1, 2, 3], blob.Bytes.ToArray());
        // Paths are case-sensitive.
        Assert.False(resources.TryGet("ui/Dialog", out _));
    }

    [Fact]
    public void TryGet_BuildsEachAssetOnceEvenWhenAskedFromManyThreads()
    {
        var resources = new BuiltInResources();
        var builds = 0;
        resources.AddBytes("data/slow", () =>
        {
            Interlocked.Increment(ref builds);
            // Keeps the first build running long enough for other threads to ask meanwhile;
            // without it the calls might hardly overlap.
            Thread.Sleep(20);
            return [7];
        });

        Parallel.For(0, 16, i => Assert.True(resources.TryGet("data/slow", out _)));

        Assert.Equal(1, builds);
    }

    [Fact]
    public void Add_RefusesATakenPathAndATemplateWithSeveralRoots()
    {
        var registry = ContentFixtures.NewWorld().Templates.Registry;
        var resources = new BuiltInResources();
        resources.AddText("a", () => "x");
        resources.AddTemplate("two", () => Template.Scene("two", registry).Root("a").Root("b").Build());

        // A path is taken across kinds: bytes are refused where a text already stands.
        Assert.Throws<InvalidOperationException>(() => resources.AddBytes("a", () => []));
        // Adding the two-rooted template above succeeded; the error comes when TryGet has it
        // built, and it names the path.
        var error = Assert.Throws<TemplateException>(() => resources.TryGet("two", out _));
        Assert.Contains("'two'", error.Message, StringComparison.Ordinal);
    }
}
