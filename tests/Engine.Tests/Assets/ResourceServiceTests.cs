/*
 * Exercises loading of built-in resources through the world's ResourceService, backed by a
 * MemorySource instead of real content. The constructor plugs the source in before a test body
 * runs, and the tests then load by path, either at once with Load or over several frames with
 * LoadAsync and StepUntilLoaded. Both ways must agree on results, on error texts and on the cached
 * instance. The source also holds deliberately broken entries for the failure tests.
 */
using System.Runtime.CompilerServices;

namespace Engine.Tests.Assets;

public class ResourceServiceTests
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Images/Broken is no PNG, LostSprite names a path that is not in the source, and BundleSprite
    /// names a texture in a bundle, which a built-in sprite may not do.
    /// </summary>
    private readonly MemorySource _source = new MemorySource()
        .AddText("Texts/Hello", "hello")
        .Add("Images/Dot", AssetKinds.Texture, TestPng.Solid(1, 1, 255, 0, 0))
        .Add("Images/Broken", AssetKinds.Texture, [1, 2, 3])
        .Add("Images/DotSprite", AssetKinds.Sprite, SpriteDocument.Of(new AssetReference("Images/Dot")).ToJson())
        .Add("Images/LostSprite", AssetKinds.Sprite, SpriteDocument.Of(new AssetReference("Images/Gone")).ToJson())
        .Add("Images/BundleSprite", AssetKinds.Sprite, SpriteDocument.Of(new AssetReference("Dot", "ui/dots")).ToJson());

    public ResourceServiceTests() => _host.World.Resources.Source = _source;

    private ResourceService Resources => _host.World.Resources;

    [Fact]
    public void AsyncLoadCompletesOnALaterFrameOnTheMainThread()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var completedOn = -1;
        var frame = _host.Frame;

        var op = Resources.LoadAsync<Texture>("Images/Dot");
        op.Completed += _ => completedOn = Environment.CurrentManagedThreadId;
        // Gives a worker time to finish decoding. The operation must still not be done, because no
        // frame has been stepped to complete it.
        Thread.Sleep(50);

        Assert.False(op.IsDone);
        _host.StepUntilLoaded(() => op.IsDone, "the texture");
        Assert.True(op.Succeeded, op.Error);
        Assert.True(_host.Frame > frame);
        Assert.Equal(mainThread, completedOn);
        Assert.Equal([255, 0, 0, 255], op.Result!.Pixels);
        // A later synchronous load returns the same instance, so both ways of loading share one
        // cache.
        Assert.Same(op.Result, Resources.Load<Texture>("Images/Dot"));
    }

    [Fact]
    public void ABuiltInSpriteIsCutFromTheBuiltInTextureItNames()
    {
        var sprite = Resources.Load<Sprite>("Images/DotSprite");

        // The document gives no rectangle, so the sprite covers the whole 1×1 texture.
        Assert.Equal(new Rect(0, 0, 1, 1), sprite.Rect);
        Assert.Equal([255, 0, 0, 255], sprite.Texture.Pixels);
    }

    [Theory]
    [InlineData("Images/LostSprite", "which is no built-in resource")]
    [InlineData("Images/BundleSprite", "can refer only to other built-in resources")]
    public void ABuiltInSpriteNamingNoBuiltInTextureFailsSayingWhy(string path, string expected)
    {
        var e = Assert.Throws<AssetLoadException>(() => Resources.Load<Sprite>(path));

        Assert.Contains(expected, e.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("Texts/Missing", "No built-in resource at 'Texts/Missing'")]
    [InlineData("Texts/Hello", "is of type TextAsset, not Texture")]
    [InlineData("Images/Broken", "'Images/Broken' (texture) does not decode")]
    public void FailuresSetTheErrorAsyncAndThrowSync(string path, string expected)
    {
        // The asynchronous load goes first and only records its error; the synchronous load of the
        // same path must then still throw, so a failed load may not leave a usable entry behind.
        var op = Resources.LoadAsync<Texture>(path);
        _host.StepUntilLoaded(() => op.IsDone, path);

        Assert.Contains(expected, op.Error, StringComparison.Ordinal);
        Assert.Null(op.Result);
        var e = Assert.Throws<AssetLoadException>(() => Resources.Load<Texture>(path));
        Assert.Contains(expected, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ExistsAsksTheSource()
    {
        Assert.True(Resources.Exists("Texts/Hello"));
        // Differs from the stored path only in case, and so is not found.
        Assert.False(Resources.Exists("texts/hello"));
    }

    [Fact]
    public void UnloadUnusedAssetsDropsOnlyWhatNobodyReferences()
    {
        var kept = Resources.Load<TextAsset>("Texts/Hello");
        var dropped = LoadAndForget("Images/Dot");

        _host.World.UnloadUnusedAssets();
        // The first collection may only queue finalizable objects; waiting for the finalizers and
        // collecting again frees those too, so the weak reference can be checked reliably.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(dropped.TryGetTarget(out _));
        Assert.NotNull(Resources.Load<Texture>("Images/Dot"));
        // Using kept here also keeps it reachable during the collections above. Without a later
        // use the runtime could treat the local as dead and collect the text as well.
        Assert.Same(kept, Resources.Load<TextAsset>("Texts/Hello"));
        Assert.False(kept.IsUnloaded);
    }

    /// <summary>
    /// Must not be inlined: the strong reference to the texture then lives only in this method's
    /// frame and is gone on return. Inlined, it could linger in the caller and keep the texture
    /// alive through the collections.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Texture> LoadAndForget(string path) => new(Resources.Load<Texture>(path));
}
