namespace Engine.Tests.Platform;

public class FileKeyValueStoreTests
{
    [Fact]
    public void ValuesRoundTripAcrossReopenOnlyAfterSave()
    {
        using var folder = new TempFolder();
        var path = folder.File(FileKeyValueStore.FileName);
        var log = new LogRecorder();
        var store = new FileKeyValueStore(path, log.Log);
        store.SetString("text", "引き継ぎ \"quoted\" \\ \n line");
        store.SetInt("min", int.MinValue);
        store.SetInt("max", int.MaxValue);
        store.SetFloat("third", 1f / 3f);
        store.SetFloat("nan", float.NaN);
        store.SetFloat("ninf", float.NegativeInfinity);
        store.SetBool("flag", true);
        store.SetBytes("packed", new byte[] { 0x00, 0x91, 0xFF, 0x0A });
        store.SetInt("gone", 7);
        store.Delete("gone");

        Assert.False(new FileKeyValueStore(path, log.Log).Has("text"));
        Assert.True(store.Save());
        var reopened = new FileKeyValueStore(path, log.Log);

        Assert.Equal("引き継ぎ \"quoted\" \\ \n line", reopened.GetString("text"));
        Assert.Equal(int.MinValue, reopened.GetInt("min"));
        Assert.Equal(int.MaxValue, reopened.GetInt("max"));
        Assert.Equal(1f / 3f, reopened.GetFloat("third"));
        Assert.True(float.IsNaN(reopened.GetFloat("nan")));
        Assert.Equal(float.NegativeInfinity, reopened.GetFloat("ninf"));
        Assert.True(reopened.GetBool("flag"));
        Assert.Equal(new byte[] { 0x00, 0x91, 0xFF, 0x0A }, reopened.GetBytes("packed"));
        Assert.False(reopened.Has("gone"));
        // A key read as another type gives the caller's default.
        Assert.Equal(55f, reopened.GetFloat("text", 55f));
        Assert.Null(reopened.GetBytes("max"));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData(Interruption.HalfWritten)]
    [InlineData(Interruption.BeforeRename)]
    public void InterruptedWriteKeepsTheOldContents(Interruption where)
    {
        using var folder = new TempFolder();
        var path = folder.File(FileKeyValueStore.FileName);
        var log = new LogRecorder();
        var first = new FileKeyValueStore(path, log.Log);
        first.SetString("AUTH", "old");
        first.SetInt("VOLUME", 60);
        Assert.True(first.Save());

        var writer = new FailingWriter(where);
        var store = new FileKeyValueStore(path, log.Log, writer);
        store.SetString("AUTH", "new");
        store.DeleteAll();
        store.SetInt("OTHER", 1);

        Assert.False(store.Save());
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error);
        var reopened = new FileKeyValueStore(path, log.Log);
        Assert.Equal("old", reopened.GetString("AUTH"));
        Assert.Equal(60, reopened.GetInt("VOLUME"));
        Assert.False(reopened.Has("OTHER"));

        // The changes are still pending and go out on the next good write.
        writer.Fail = false;
        Assert.True(store.Save());
        Assert.Equal(1, new FileKeyValueStore(path, log.Log).GetInt("OTHER"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json at all")]
    [InlineData("{\"format\":1,\"values\":{\"A\":{\"type\":\"int\",\"value\":\"x\"}}")]
    [InlineData("{\"format\":1,\"values\":{\"A\":{\"type\":\"int\",\"value\":\"x\"}}}")]
    [InlineData("{\"format\":1,\"values\":{\"A\":{\"type\":\"bytes\",\"value\":\"***\"}}}")]
    [InlineData("{\"format\":99,\"values\":{}}")]
    [InlineData("[1,2,3]")]
    public void CorruptFileIsMovedAsideReportedAndTheStoreStartsEmpty(string contents)
    {
        using var folder = new TempFolder();
        var path = folder.File(FileKeyValueStore.FileName);
        File.WriteAllText(path, contents);
        var log = new LogRecorder();

        var store = new FileKeyValueStore(path, log.Log);

        Assert.False(store.Has("A"));
        var aside = Assert.Single(Directory.GetFiles(folder.Path, FileKeyValueStore.FileName + ".corrupt-*"));
        Assert.Equal(contents, File.ReadAllText(aside));
        Assert.False(File.Exists(path));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(Path.GetFileName(aside), StringComparison.Ordinal));

        store.SetInt("A", 3);
        Assert.True(store.Save());
        Assert.Equal(3, new FileKeyValueStore(path, log.Log).GetInt("A"));
    }

    public enum Interruption
    {
        HalfWritten,
        BeforeRename,
    }

    /// <summary>Stops a write where a crash would: part-way through the temp file, or just before the rename.</summary>
    private sealed class FailingWriter(Interruption where) : AtomicFileWriter
    {
        public bool Fail { get; set; } = true;

        protected override void WriteContents(FileStream temp, ReadOnlySpan<byte> contents)
        {
            if (Fail && where == Interruption.HalfWritten)
            {
                temp.Write(contents[..(contents.Length / 2)]);
                throw new IOException("simulated crash while writing");
            }
            base.WriteContents(temp, contents);
        }

        protected override void Replace(string tempPath, string targetPath)
        {
            if (Fail && where == Interruption.BeforeRename)
                throw new IOException("simulated crash before the rename");
            base.Replace(tempPath, targetPath);
        }
    }
}
