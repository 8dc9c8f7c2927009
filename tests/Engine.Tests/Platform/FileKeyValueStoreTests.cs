/*
 * Exercises FileKeyValueStore against real files in a temporary folder: what survives a reopen, an
 * interrupted write, a damaged file and the frames of a running world. A test usually changes one
 * store, saves it, then opens a fresh store on the same path, because only a new instance shows
 * what reached the disk. SavedTwice prepares a file together with its previous copy, and StoreOf
 * ties a store to a world so that no explicit Save is needed. The nested writers override steps of
 * AtomicFileWriter to break a write or count it, while LogRecorder collects what the store
 * reports.
 */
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
        // Non-ASCII text, quotes, a backslash and a newline all have to survive escaping on the
        // way out and unescaping on the way back.
        store.SetString("text", "引き継ぎ \"quoted\" \\ \n line");
        store.SetInt("min", int.MinValue);
        store.SetInt("max", int.MaxValue);
        store.SetFloat("third", 1f / 3f);
        // JSON has no number literal for NaN or the infinities, so these two need a written form
        // that the store itself can read back.
        store.SetFloat("nan", float.NaN);
        store.SetFloat("ninf", float.NegativeInfinity);
        store.SetBool("flag", true);
        // These bytes are not valid UTF-8, so they would be damaged if the store passed them
        // through as text.
        store.SetBytes("packed", new byte[] { 0x00, 0x91, 0xFF, 0x0A });
        store.SetInt("gone", 7);
        store.Delete("gone");

        // Before Save the values live in the first instance alone; a second store opened on the
        // path finds nothing.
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
        // "max" is stored as an int, and GetBytes without a default answers null for it instead of
        // throwing.
        Assert.Null(reopened.GetBytes("max"));
        // Opening a path with no file yet and reading a key as the wrong type are both normal, so
        // neither leaves a log line.
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Both interruptions come before the target file is replaced, so the failed save must return
    /// false and leave the earlier file readable in full.
    /// </summary>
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
        // AUTH is changed and then removed with everything else, so the pending state is OTHER
        // alone. Had any of it reached the file, the reopened store would miss "old" and 60 or
        // would hold OTHER.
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

    /// <summary>
    /// Each text fails as a whole file, not as one entry. The third lacks its last closing brace,
    /// so it is broken JSON before its bad int matters; format 0 and the array are valid JSON that
    /// the store still does not accept.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json at all")]
    [InlineData("{\"format\":1,\"values\":{\"A\":{\"type\":\"int\",\"value\":\"x\"}}")]
    [InlineData("{\"format\":0,\"values\":{}}")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"format\":1,\"values\":{\"A\":{\"type\":\"int\",\"va")]
    public void CorruptFileIsMovedAsideReportedAndTheStoreStartsEmpty(string contents)
    {
        using var folder = new TempFolder();
        var path = folder.File(FileKeyValueStore.FileName);
        File.WriteAllText(path, contents);
        var log = new LogRecorder();

        var store = new FileKeyValueStore(path, log.Log);

        Assert.False(store.Has("A"));
        // Assert.Single both proves that one file was set aside and returns its path, whose ending
        // after "corrupt-" the test does not fix.
        var aside = Assert.Single(Directory.GetFiles(folder.Path, FileKeyValueStore.FileName + ".corrupt-*"));
        Assert.Equal(contents, File.ReadAllText(aside));
        // The bad file is moved rather than copied, which leaves the path free for the save below.
        Assert.False(File.Exists(path));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(Path.GetFileName(aside), StringComparison.Ordinal));

        store.SetInt("A", 3);
        Assert.True(store.Save());
        Assert.Equal(3, new FileKeyValueStore(path, log.Log).GetInt("A"));
    }

    /// <summary>
    /// Here the surrounding document is well formed and only entry A is bad: a value that does not
    /// fit its type, invalid base64, an unknown type, a missing type, or no object at all.
    /// </summary>
    [Theory]
    [InlineData("{\"type\":\"int\",\"value\":\"x\"}")]
    [InlineData("{\"type\":\"bytes\",\"value\":\"***\"}")]
    [InlineData("{\"type\":\"float\",\"value\":\"oops\"}")]
    [InlineData("{\"type\":\"date\",\"value\":1}")]
    [InlineData("{\"value\":1}")]
    [InlineData("5")]
    public void AnEntryThatCannotBeReadIsSetAsideAloneAndEveryOtherEntryIsKept(string entry)
    {
        using var folder = new TempFolder();
        var path = folder.File(FileKeyValueStore.FileName);
        // AQID is base64 for the bytes 1, 2, 3. The bad entry stands between two good ones, so
        // reading has to carry on past it to reach N.
        File.WriteAllText(path, """{"format":1,"values":{"AUTH":{"type":"bytes","value":"AQID"},"A":""" + entry + ""","N":{"type":"int","value":7}}}""");
        var log = new LogRecorder();

        var store = new FileKeyValueStore(path, log.Log);

        Assert.Equal([1, 2, 3], store.GetBytes("AUTH"));
        Assert.Equal((7, false), (store.GetInt("N"), store.Has("A")));
        var aside = Assert.Single(Directory.GetFiles(folder.Path, FileKeyValueStore.FileName + ".corrupt-*"));
        // The set-aside file is itself a JSON document with a "values" object, and it holds the
        // failed entry without copies of the good ones.
        using (var kept = System.Text.Json.JsonDocument.Parse(File.ReadAllText(aside)))
            Assert.Equal(["A"], kept.RootElement.GetProperty("values").EnumerateObject().Select(p => p.Name));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("\"A\"", StringComparison.Ordinal) && l.Message.Contains(Path.GetFileName(aside), StringComparison.Ordinal));

        // The next save writes the store without the broken entry; nothing is set aside again.
        Assert.True(store.Save());
        var again = new FileKeyValueStore(path, log.Log);
        Assert.Equal([1, 2, 3], again.GetBytes("AUTH"));
        Assert.Equal((7, false), (again.GetInt("N"), again.Has("A")));
        Assert.Single(Directory.GetFiles(folder.Path, FileKeyValueStore.FileName + ".corrupt-*"));
    }

    /// <summary>
    /// Ways to damage the file after a good save. The first three make the whole file unreadable;
    /// IdentityEntry spoils the AUTH value and leaves the rest intact.
    /// </summary>
    public enum Spoiled
    {
        Empty,
        RandomBytes,
        CutInHalf,
        IdentityEntry,
    }

    /// <summary>
    /// The first save holds AUTH alone and the second adds N, so the previous copy has no N. A
    /// wholly broken file therefore comes back with N at its default 0, while a single broken entry
    /// is filled in from the copy and N stays 7.
    /// </summary>
    [Theory]
    [InlineData(Spoiled.Empty)]
    [InlineData(Spoiled.RandomBytes)]
    [InlineData(Spoiled.CutInHalf)]
    [InlineData(Spoiled.IdentityEntry)]
    public void AWriteThatLandsCorruptIsRecoveredFromTheCopyKeptBeforeIt(Spoiled spoiled)
    {
        using var folder = new TempFolder();
        var path = folder.File(FileKeyValueStore.FileName);
        var log = new LogRecorder();
        var store = new FileKeyValueStore(path, log.Log);
        store.SetBytes("AUTH", [1, 2, 3]);
        Assert.True(store.Save());
        store.SetInt("N", 7);
        Assert.True(store.Save());
        var last = File.ReadAllText(path);
        var random = new byte[4096];
        // The fixed seed makes every run write the same bytes, so a failure can be repeated.
        new Random(3).NextBytes(random);
        switch (spoiled)
        {
            case Spoiled.Empty:
                File.WriteAllBytes(path, []);
                break;
            case Spoiled.RandomBytes:
                File.WriteAllBytes(path, random);
                break;
            case Spoiled.CutInHalf:
                // Half of the text leaves its JSON objects unclosed, so no entry can be taken from
                // it.
                File.WriteAllText(path, last[..(last.Length / 2)]);
                break;
            case Spoiled.IdentityEntry:
                // Neither * nor ! belongs to the base64 alphabet, so the JSON stays valid and AUTH
                // alone fails to decode.
                File.WriteAllText(path, last.Replace("AQID", "*!*", StringComparison.Ordinal));
                break;
        }

        var reopened = new FileKeyValueStore(path, log.Log);

        Assert.Equal([1, 2, 3], reopened.GetBytes("AUTH"));
        // The copy is the one kept before the last save: a whole file comes back one save old.
        Assert.Equal(spoiled == Spoiled.IdentityEntry ? 7 : 0, reopened.GetInt("N"));
        // The log has to name the previous copy as well, so that a reader can tell where the
        // recovered values came from.
        Assert.Contains(log.Lines, l => l.Message.Contains(Path.GetFileName(reopened.PreviousPath), StringComparison.Ordinal));
        Assert.Single(Directory.GetFiles(folder.Path, FileKeyValueStore.FileName + ".corrupt-*"));
    }

    // A store saved twice: the previous copy holds the identity and one setting, the file one more.
    private static (string Path, FileKeyValueStore Store) SavedTwice(TempFolder folder, LogRecorder log)
    {
        var path = folder.File(FileKeyValueStore.FileName);
        var store = new FileKeyValueStore(path, log.Log);
        store.SetBytes("AUTH", [1, 2, 3]);
        store.SetInt("N", 7);
        // This save writes AUTH and N. The next one keeps that file as the previous copy before
        // writing M, so M is the entry that tells the two apart.
        Assert.True(store.Save());
        store.SetInt("M", 8);
        Assert.True(store.Save());
        return (path, store);
    }


    /// <summary>
    /// A directory at the store's path can be neither read nor replaced as a file. The store then
    /// serves the previous copy, reports CannotSave, and refuses saves until Reopen succeeds.
    /// </summary>
    [Fact]
    public void AFolderInPlaceOfTheFileGivesThePreviousCopyTakesNoSaveAndIsSavedOnceItHasGone()
    {
        using var folder = new TempFolder();
        var log = new LogRecorder();
        var (path, _) = SavedTwice(folder, log);
        // Taken now to show later that the refused save did not touch the previous copy, which is
        // the one good copy left.
        var previous = File.ReadAllBytes(path + FileKeyValueStore.PreviousSuffix);
        File.Delete(path);
        Directory.CreateDirectory(path);

        var store = new FileKeyValueStore(path, log.Log);

        Assert.Equal((StoreFaultKind.CannotSave, path), (store.Fault?.Kind, store.Fault?.File));
        Assert.Equal([1, 2, 3], store.GetBytes("AUTH"));
        Assert.Equal(7, store.GetInt("N"));
        // The new value waits in memory through the refused Save and the failed Reopen. No further
        // Save is called, so the 9 read at the end was written by the Reopen that succeeded.
        store.SetInt("N", 9);
        Assert.False(store.Save());
        Assert.False(store.Reopen());
        Assert.Equal(previous, File.ReadAllBytes(store.PreviousPath));

        // Deleting without the recursive option works only on an empty directory, so this also
        // shows that the store left nothing inside it.
        Directory.Delete(path);
        Assert.True(store.Reopen());
        Assert.Null(store.Fault);
        var again = new FileKeyValueStore(path, log.Log);
        Assert.Equal([1, 2, 3], again.GetBytes("AUTH"));
        Assert.Equal(9, again.GetInt("N"));
        Assert.Null(again.Fault);
    }

    /// <summary>
    /// A file with a higher format number is neither damaged nor missing, so it is not set aside,
    /// not replaced by the previous copy, and not overwritten.
    /// </summary>
    [Fact]
    public void AFileOfANewerFormatIsLeftAsItIsReadNotAndNeverSavedOver()
    {
        using var folder = new TempFolder();
        var log = new LogRecorder();
        var (path, _) = SavedTwice(folder, log);
        // This matches the saved text exactly, including the space after the colon. If the layout
        // of saved files changed, nothing would be replaced and the NewerVersion assertion would
        // fail.
        var newer = File.ReadAllText(path).Replace("\"format\": 1", "\"format\": 2", StringComparison.Ordinal);
        File.WriteAllText(path, newer);
        var previous = File.ReadAllBytes(path + FileKeyValueStore.PreviousSuffix);

        var store = new FileKeyValueStore(path, log.Log);
        // Gives the store something to write, so the false from Save below is a refusal and not an
        // empty save.
        store.SetInt("N", 1);

        Assert.Equal(StoreFaultKind.NewerVersion, store.Fault?.Kind);
        // The previous copy does hold AUTH, but its values are not offered in place of the newer
        // file's.
        Assert.False(store.Has("AUTH"));
        Assert.False(store.Save());
        Assert.False(store.Reopen());
        Assert.Equal(newer, File.ReadAllText(path));
        Assert.Equal(previous, File.ReadAllBytes(store.PreviousPath));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.corrupt-*"));
    }

    [Fact]
    public void WhenNeitherCopyReadsBothAreKeptAsideAndLaterSavesLeaveThemBe()
    {
        using var folder = new TempFolder();
        var log = new LogRecorder();
        var (path, _) = SavedTwice(folder, log);
        File.WriteAllText(path, "{ cut");
        File.WriteAllText(path + FileKeyValueStore.PreviousSuffix, "also cut");

        var store = new FileKeyValueStore(path, log.Log);
        // Saving normally renews the previous copy, so several saves in a row show that the two
        // set-aside files are neither overwritten nor joined by more.
        for (var i = 0; i < 3; i++)
        {
            store.SetInt("N", i);
            Assert.True(store.Save());
        }

        // The fault describes what happened at opening, so three successful saves do not clear it.
        Assert.Equal(StoreFaultKind.Unreadable, store.Fault?.Kind);
        // Sorting by content makes the check independent of the order in which the files were set
        // aside; ordinally "a" comes before "{".
        Assert.Equal(["also cut", "{ cut"], store.Fault!.KeptAside.Select(File.ReadAllText).Order(StringComparer.Ordinal));
        Assert.Equal(2, Directory.GetFiles(folder.Path, "*.corrupt-*").Length);
        Assert.False(store.Has("AUTH"));
    }

    /// <summary>
    /// The file is written by hand with no previous copy beside it, so the broken AUTH cannot be
    /// filled in and its key has to be reported as lost.
    /// </summary>
    [Fact]
    public void AnEntryNeitherCopyHoldsIsNamedLostAndItsSetAsideFileGiven()
    {
        using var folder = new TempFolder();
        var path = folder.File(FileKeyValueStore.FileName);
        File.WriteAllText(path, """{"format":1,"values":{"AUTH":{"type":"bytes","value":"***"},"N":{"type":"int","value":7}}}""");

        var store = new FileKeyValueStore(path, new LogRecorder().Log);

        Assert.Equal(StoreFaultKind.EntriesLost, store.Fault?.Kind);
        Assert.Equal(["AUTH"], store.Fault!.LostKeys);
        // The unreadable value must still be found, as it was written, in the set-aside file.
        Assert.Contains("***", File.ReadAllText(Assert.Single(store.Fault.KeptAside)), StringComparison.Ordinal);
        Assert.Equal(7, store.GetInt("N"));
    }

    /// <summary>
    /// After the third save the file holds AUTH as 4, 5 and the previous copy still holds 1, 2, 3,
    /// so the two sources give different answers from here on.
    /// </summary>
    [Fact]
    public void ThePreviousCopysValueIsTheOneOfTheOpeningEvenAfterSavesAndAValueSetAsideIsKeptInAFileOfItsOwn()
    {
        using var folder = new TempFolder();
        var log = new LogRecorder();
        var (path, first) = SavedTwice(folder, log);
        first.SetBytes("AUTH", [4, 5]);
        Assert.True(first.Save());

        var store = new FileKeyValueStore(path, log.Log);
        Assert.Equal([1, 2, 3], store.GetPreviousBytes("AUTH"));
        store.SetInt("N", 1);
        Assert.True(store.Save());
        store.SetInt("N", 2);
        Assert.True(store.Save());

        // Two saves have renewed the copy on disk since the opening, and it now holds 4, 5.
        // Getting 1, 2, 3 means that the answer does not come from the present copy.
        Assert.Equal([1, 2, 3], store.GetPreviousBytes("AUTH"));
        // The answer is null both for N, which is an int in the copy, and for a key that is
        // absent.
        Assert.Null(store.GetPreviousBytes("N"));
        Assert.Null(store.GetPreviousBytes("NONE"));
        // SetAside takes the current value out of the store and returns the path of the file it
        // went to; a second call finds no such key and returns null.
        var aside = store.SetAside("AUTH");
        Assert.NotNull(aside);
        Assert.False(store.Has("AUTH"));
        Assert.Null(store.SetAside("AUTH"));
        // The set-aside file is in the store's own format, so it can be opened as a store to get
        // the value back.
        Assert.Equal([4, 5], new FileKeyValueStore(aside, log.Log).GetBytes("AUTH"));
    }

    [Fact]
    public void ASaveGoesThroughWhenThePreviousCopyCannotBeKept()
    {
        using var folder = new TempFolder();
        var path = folder.File(FileKeyValueStore.FileName);
        var log = new LogRecorder();
        var store = new FileKeyValueStore(path, log.Log);
        store.SetInt("N", 1);
        Assert.True(store.Save());
        // A directory under the previous copy's name blocks keeping that copy. Losing the backup
        // costs a warning, but the save itself must still succeed.
        Directory.CreateDirectory(store.PreviousPath);

        store.SetInt("N", 2);

        Assert.True(store.Save());
        Assert.Equal(2, new FileKeyValueStore(path, log.Log).GetInt("N"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("previous copy", StringComparison.Ordinal));
    }

    /// <summary>
    /// No Save is called here: the three changes are written by the Tick that ends their frame, and
    /// together they cost one replacement of the file.
    /// </summary>
    [Fact]
    public void AWorldsChangesReachTheFileAtTheEndOfTheirFrameInOneWrite()
    {
        using var folder = new TempFolder();
        var (world, log, writer) = (new World(), new LogRecorder(), new CountingWriter());
        var (store, path) = StoreOf(world, folder, log, writer);

        store.SetString("AUTH", "identity");
        store.SetInt("VOLUME", 60);
        store.SetBytes("PROGRESS", new byte[] { 1, 2 });
        world.Tick(1f / 60f, 0f);

        var reopened = new FileKeyValueStore(path, log.Log);
        Assert.Equal(("identity", 60), (reopened.GetString("AUTH"), reopened.GetInt("VOLUME")));
        Assert.Equal(new byte[] { 1, 2 }, reopened.GetBytes("PROGRESS"));
        // The count is for this path alone, so a copy written under the previous copy's name would
        // not add to it.
        Assert.Equal(1, writer.Writes(path));

        // A frame with nothing new, or with values saved again as they are, writes nothing.
        world.Tick(1f / 60f, 1f / 60f);
        store.SetInt("VOLUME", 60);
        store.SetBytes("PROGRESS", new byte[] { 1, 2 });
        world.Tick(1f / 60f, 2f / 60f);
        Assert.Equal(1, writer.Writes(path));

        // Removing a key counts as a change just as setting one does, so the next frame end writes
        // a second time.
        store.Delete("AUTH");
        world.Tick(1f / 60f, 3f / 60f);
        Assert.False(new FileKeyValueStore(path, log.Log).Has("AUTH"));
        Assert.Equal(2, writer.Writes(path));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// The value is set inside the quit hook and no frame follows, so the store has to write after
    /// the components' hooks have run.
    /// </summary>
    [Fact]
    public void WhatTheQuitHooksKeepIsWrittenAsTheWorldQuits()
    {
        using var folder = new TempFolder();
        var (world, log) = (new World(), new LogRecorder());
        var (store, path) = StoreOf(world, folder, log);
        world.CreateObject("keeper").AddComponent<QuitKeeper>().Store = store;
        world.Tick(1f / 60f, 0f);

        world.NotifyQuit();

        Assert.Equal("kept at quit", new FileKeyValueStore(path, log.Log).GetString("PROGRESS"));
    }

    /// <summary>
    /// Five frames give a single error line because a failed write is not repeated while the values
    /// stay the same. The next change brings another try.
    /// </summary>
    [Fact]
    public void AWriteThatFailedAtAFrameEndIsTriedAgainAtTheNextChangeNotEveryFrame()
    {
        using var folder = new TempFolder();
        var (world, log, writer) = (new World(), new LogRecorder(), new FailingWriter(Interruption.BeforeRename));
        var (store, path) = StoreOf(world, folder, log, writer);

        store.SetInt("N", 1);
        for (var i = 0; i < 5; i++)
            world.Tick(1f / 60f, i / 60f);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error);

        writer.Fail = false;
        store.SetInt("N", 2);
        world.Tick(1f / 60f, 6f / 60f);
        Assert.Equal(2, new FileKeyValueStore(path, log.Log).GetInt("N"));
    }

    // The store of a running world in the folder, written out at its frame ends and quit.
    private static (FileKeyValueStore Store, string Path) StoreOf(World world, TempFolder folder, LogRecorder log, AtomicFileWriter? writer = null)
    {
        var path = folder.File(FileKeyValueStore.FileName);
        var store = new FileKeyValueStore(path, log.Log, writer);
        // Without this call a change would stay in memory until an explicit Save; with it, the
        // world's frame ends and its quit do the writing.
        store.WriteOutFor(world);
        return (store, path);
    }

    /// <summary>
    /// Changes the store at the last possible moment. Store must be assigned before the world
    /// quits, since the hook uses it without a null check.
    /// </summary>
    private sealed class QuitKeeper : Component, IApplicationEvents
    {
        public FileKeyValueStore? Store { get; set; }

        void IApplicationEvents.OnApplicationQuit() => Store!.SetString("PROGRESS", "kept at quit");
    }

    /// <summary>Counts the whole-file writes of each path.</summary>
    private sealed class CountingWriter : AtomicFileWriter
    {
        private readonly Dictionary<string, int> _writes = [];

        /// <summary>
        /// Looks up the full path, while Replace stores the count under the path it is handed, so
        /// the two agree as long as the base class hands over full paths.
        /// </summary>
        public int Writes(string path) => _writes.GetValueOrDefault(Path.GetFullPath(path));

        protected override void Replace(string tempPath, string targetPath)
        {
            // The base call comes first, so a replacement that throws is not counted.
            base.Replace(tempPath, targetPath);
            _writes[targetPath] = Writes(targetPath) + 1;
        }
    }

    /// <summary>
    /// Names the step at which FailingWriter throws: in WriteContents with half the bytes written,
    /// or in Replace with the temp file complete and the target untouched.
    /// </summary>
    public enum Interruption
    {
        HalfWritten,
        BeforeRename,
    }

    /// <summary>Stops a write where a crash would: part-way through the temp file, or just before the rename.</summary>
    private sealed class FailingWriter(Interruption where) : AtomicFileWriter
    {
        /// <summary>
        /// Starts true so that the first save fails; a test turns it off to let the same store,
        /// with its pending changes, write normally.
        /// </summary>
        public bool Fail { get; set; } = true;

        protected override void WriteContents(FileStream temp, ReadOnlySpan<byte> contents)
        {
            if (Fail && where == Interruption.HalfWritten)
            {
                // The length is halved rounding down, so 101 bytes would leave 50 in the temp file
                // before the exception.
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
