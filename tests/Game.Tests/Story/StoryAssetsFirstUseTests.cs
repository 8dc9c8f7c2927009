/*
 * Checks that story files produced on first request come out right when many threads ask for them
 * together. Each test first works out the expected content directly, then passes path and getter
 * pairs to AskAtOnce, which returns what each thread received for each path. Drama scripts must
 * come back as one shared array, tutorial files only with equal content.
 */
using System.Globalization;
using System.Text;
using Content;
using Content.Story;
using Content.Tutorial;
using Engine;

namespace Game.Tests.Story;

/// <summary>The drama scripts and tutorial files are written on their first ask: once, whichever threads ask first, and as written up front.</summary>
public sealed class StoryAssetsFirstUseTests
{
    private const int Askers = 8;
    private const byte Key = 0x5A;

    [Fact]
    public void ADramaScriptAskedForFromManyThreadsAtOnceIsWrittenOnceAsTheWriterWritesIt()
    {
        var registry = new World().Templates.Registry;
        GameComponents.RegisterAll(registry);
        var written = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var (dir, index, script) in SampleDramaScripts.All().Concat(TutorialDramaScripts.All()))
        {
            // Written with the same key that is given to StoryAssets below; otherwise the bytes
            // could not be compared.
            var (bytes, messages) = script.Files(Key);
            var n = index.ToString(CultureInfo.InvariantCulture);
            written[dir + "Data/" + n + ".zqd"] = bytes;
            written[dir + "Data/" + n + ".lang"] = messages;
        }
        var entries = StoryAssets.All(registry, Key).Where(e => written.ContainsKey(e.Path)).ToArray();
        // Equal counts rule out a script that is missing from the assets or listed twice.
        Assert.Equal(written.Count, entries.Length);

        var served = AskAtOnce(entries.Select(e => (e.Path, e.Bytes)).ToArray());

        foreach (var (path, bytes) in served)
        {
            // Same compares references: a script written twice would give some threads a different
            // array, even with equal bytes.
            Assert.All(bytes, b => Assert.Same(bytes[0], b));
            Assert.Equal(written[path], bytes[0]);
        }
    }

    [Fact]
    public void ATutorialFileAskedForFromManyThreadsAtOnceIsServedAsWritten()
    {
        var registry = new World().Templates.Registry;
        GameComponents.RegisterAll(registry);
        var resources = new BuiltInResources();
        TutorialTemplates.AddTo(resources, registry);
        var files = TutorialData.Files().ToArray();

        // A file that is not found is served as an empty array, so it fails the comparison below
        // instead of throwing inside a thread.
        var served = AskAtOnce([.. files.Select(f => (f.Path, (Func<byte[]>)(() => resources.TryGet(f.Path, out var d) ? d.Bytes.ToArray() : [])))]);

        foreach (var (path, json) in files)
            Assert.All(served[path], b => Assert.Equal(Encoding.UTF8.GetBytes(json), b));
    }

    // Every asker asks for every asset, released together, each in its own order.
    private static Dictionary<string, byte[][]> AskAtOnce((string Path, Func<byte[]> Ask)[] assets)
    {
        // One slot per asker under each path: threads write only to their own index and the
        // dictionary itself is not changed, so no lock is needed.
        var served = assets.ToDictionary(a => a.Path, _ => new byte[Askers][], StringComparer.Ordinal);
        using var start = new System.Threading.Barrier(Askers);
        var askers = Enumerable.Range(0, Askers).Select(i => new Thread(() =>
        {
            start.SignalAndWait();
            for (var k = 0; k < assets.Length; k++)
            {
                // Starting points lie three apart and odd askers run backwards. With 10 assets,
                // asker 2 takes 6, 7, 8 and asker 1 takes 6, 5, 4, so they meet on some assets and
                // spread over others.
                var j = (k + i * 3) % assets.Length;
                var (path, ask) = assets[i % 2 == 0 ? j : assets.Length - 1 - j];
                served[path][i] = ask();
            }
        })).ToArray();
        foreach (var t in askers)
            t.Start();
        // All threads must have finished before the slots are read.
        foreach (var t in askers)
            t.Join();
        return served;
    }
}
