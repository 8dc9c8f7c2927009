/*
 * Runs whole asset downloads against a test server and checks what ends up on disk, in the stored
 * catalogue and in the bundle manager. A test describes archives through DeliveryFixture, calls
 * Publish, starts a download, and then steps frames with StepUntil or lets Run drive it to the
 * end. A download fetches "config", waits for the size to be confirmed if server archives are
 * needed, unpacks the archives, and finally fetches the platform manifest. Failures come from
 * server answers that are withheld, replaced or damaged, and the callback given to Run decides
 * whether to retry.
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Delivery;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other. That matters here because
/// the stored catalogue and the saved version are read through static members.
/// </summary>
[Collection(CoreCollection.Name)]
public sealed class AssetbundleDownloaderTests : IDisposable
{
    private readonly DeliveryFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    [Fact]
    public void FirstDownloadAsksForTheSizeThenStoresBindsAndLoads()
    {
        // This bundle is placed in both the built-in archive and a server archive, to show that
        // the stored catalogue still lists it once.
        var shared = DeliveryFixture.Bundle("ui/common", AssetbundleDownloadSettings.Streaming);
        _fx.AddLocalZip("local.zip", shared, DeliveryFixture.Bundle("ui/local", AssetbundleDownloadSettings.Streaming));
        var a = _fx.AddServerZip("a.zip", DeliveryFixture.Bundle("scene/home", text: "home"), shared);
        var b = _fx.AddServerZip("b.zip", DeliveryFixture.Bundle("ui/icons"));
        _fx.Publish();

        var progress = _fx.Start().progress!;
        _fx.StepUntil(() => progress.waitConfirm, "the size confirmation");
        // Only the server's archives count towards the size the player is asked about; local.zip
        // adds nothing.
        Assert.Equal(a.GetSize() + b.GetSize(), progress.downloadSize);
        Assert.False(progress.inProgress);
        Assert.Equal(0, _fx.Server.Hits("a.zip"));

        progress.Confirm();
        _fx.StepUntil(() => progress.isDone, "the download");

        Assert.Equal((AssetbundleDownloadResult.Complete, 1f, false), (progress.result, progress.progress, progress.hasError));
        var stored = DeliveryFixture.Stored()!;
        Assert.Equal(("01.02.03", "2025-04-01"), (stored.version, stored.updateData));
        // Listed by both groups, entered once.
        Assert.Equal(["scene/home", "ui/common", "ui/icons", "ui/local"], stored.assetBundleFiles.Select(f => f.name).Order(StringComparer.Ordinal));
        Assert.Equal("01.02.03", _fx.Bundles.version);
        Assert.True(_fx.Bundles.IsReady());

        // Loading through the manager shows that the downloaded bundle was also bound and can be
        // opened, not just written to disk.
        var load = (AssetbundleLoadOperation)_fx.Bundles.LoadAsset("scene/home", "home", typeof(TextAsset), LoadType.Single);
        _fx.StepUntil(load.IsDone, "an asset of a downloaded bundle");
        Assert.Equal("home", load.GetAsset<TextAsset>()!.Text);
    }

    [Fact]
    public void NothingChangedGoesStraightToTheManifestWithoutAConfirmation()
    {
        _fx.AddServerZip("a.zip", DeliveryFixture.Bundle("ui/common"));
        _fx.Publish();
        _fx.Run(_fx.Start());

        var progress = _fx.Start().progress!;
        var asked = false;
        // Nothing here answers a confirmation, so the flag is gathered on every frame and checked
        // after the download is done.
        _fx.StepUntil(() =>
        {
            asked |= progress.waitConfirm;
            return progress.isDone;
        }, "the second download");

        Assert.False(asked);
        Assert.False(progress.inProgress);
        Assert.Equal((AssetbundleDownloadResult.Complete, 1f, 0L), (progress.result, progress.progress, progress.downloadSize));
        // Over both runs the archive is fetched once but the manifest twice: an unchanged
        // catalogue saves the archives, not the manifest.
        Assert.Equal(1, _fx.Server.Hits("a.zip"));
        Assert.Equal(2, _fx.Server.Hits(DeliveryFixture.Platform));
    }

    [Fact]
    public void AFileMissingFromTheFolderIsFetchedAgain()
    {
        _fx.AddServerZip("a.zip", DeliveryFixture.Bundle("ui/common"), DeliveryFixture.Bundle("ui/other"));
        _fx.Publish();
        _fx.Run(_fx.Start());
        // The stored catalogue still lists this file with the right hash, so its absence from the
        // folder is the only thing that can trigger the second fetch.
        File.Delete(Path.Combine(_fx.Root, "ui/other"));

        _fx.Run(_fx.Start());

        Assert.Equal(2, _fx.Server.Hits("a.zip"));
        Assert.True(File.Exists(Path.Combine(_fx.Root, "ui/other")));
    }

    [Fact]
    public void EachArchiveIsNamedWithItsPlaceWhileItDownloads()
    {
        _fx.AddServerZip("ui_first.zip", DeliveryFixture.Bundle("ui/a"));
        _fx.AddServerZip("ui_second.zip", DeliveryFixture.Bundle("ui/b"));
        _fx.Publish();
        var download = _fx.Start();
        var shown = new List<string>();

        // Records each new log text while confirming along the way. LastOrDefault gives null on
        // the empty list, so the first text is recorded too.
        _fx.StepUntil(() =>
        {
            var progress = download.progress!;
            if (progress.waitConfirm)
                progress.Confirm();
            if (shown.LastOrDefault() != progress.log)
                shown.Add(progress.log);
            return progress.isDone || progress.hasError;
        }, "the download to end");

        Assert.Equal(AssetbundleDownloadResult.Complete, download.progress!.result);
        // The text names the archive without its extension, followed by its place and the number
        // of archives.
        Assert.Contains("ui_firstをダウンロードしています…（1/2）", shown);
        Assert.Contains("ui_secondをダウンロードしています…（2/2）", shown);
    }

    [Fact]
    public void AnArchiveIsUnpackedAsItArrivesAndInstalledOnceItIsWhole()
    {
        var a = DeliveryFixture.Bundle("ui/a");
        // Larger than what the reader takes in at a time, so that part of it is still on its way.
        var b = DeliveryFixture.Bundle("ui/b", text: Convert.ToHexString(new Random(5).GetItems<byte>([.. Enumerable.Range(0, 256).Select(i => (byte)i)], 200_000)));
        var bytes = DeliveryFixture.Zip((a.File.name, a.Bytes), (b.File.name, b.Bytes));
        var rest = new TaskCompletionSource();
        // The first entry and the start of the second arrive; the rest waits until the first is seen written.
        var first = DeliveryFixture.EntryOffsets(bytes)[1] + AssetbundleUnzipTask.ReadAhead + 1024;
        // Makes sure more than 1024 bytes are really held back; otherwise the archive could arrive
        // whole and the test would prove nothing.
        Assert.True(first < bytes.Length - 1024);
        _fx.Server.ServeHeldBack("a.zip", bytes, first, rest.Task);
        _fx.List(ServerData.ServerGroup, "a.zip", bytes.Length, a, b);
        _fx.Publish();
        // An entry is unpacked beside its final place under a temporary suffix, and this is the
        // name the test watches.
        var writing = Path.Combine(_fx.Root, "ui", "a" + AssetbundleUnzipTask.TempSuffix);
        var progress = _fx.Start().progress!;

        _fx.StepUntil(() =>
        {
            if (progress.waitConfirm)
                progress.Confirm();
            // The full length shows that the first entry is completely written while the server
            // still holds back the end of the archive.
            return File.Exists(writing) && new FileInfo(writing).Length == a.Bytes.Length;
        }, "the first bundle written while the archive arrives");
        // The final name must not exist yet, because a later entry could still fail and the
        // installed bundles must not be half replaced.
        Assert.False(File.Exists(Path.Combine(_fx.Root, "ui", "a")));
        rest.SetResult();
        _fx.StepUntil(() => progress.isDone || progress.hasError, "the download to end");

        Assert.Equal(AssetbundleDownloadResult.Complete, progress.result);
        Assert.Equal(a.Bytes, File.ReadAllBytes(Path.Combine(_fx.Root, "ui", "a")));
        Assert.Equal(b.Bytes, File.ReadAllBytes(Path.Combine(_fx.Root, "ui", "b")));
        // Listing the whole folder also proves that no temporary file is left. Separators are
        // normalised so the names compare equal on Windows.
        Assert.Equal(["ui/a", "ui/b"], Directory.GetFiles(_fx.Root, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(_fx.Root, f).Replace('\\', '/')).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ADownloadInterruptedByAFailedFetchResumesWithThatArchive()
    {
        _fx.AddServerZip("a.zip", DeliveryFixture.Bundle("ui/a"));
        var b = DeliveryFixture.Bundle("ui/b");
        _fx.AddServerZip("b.zip", b);
        // The first request for b.zip fails and later ones get the good archive.
        _fx.Server.FailFirst("b.zip", 1, DeliveryFixture.Zip((b.File.name, b.Bytes)));
        _fx.Publish();

        var errors = new List<AssetbundleDownloadError>();
        // The callback runs on each error; returning true retries, while returning false ends the
        // download with the result Cancel.
        var progress = _fx.Run(_fx.Start(), p =>
        {
            errors.Add(p.error);
            return true;
        });

        Assert.Equal([AssetbundleDownloadError.FailedDLAssetbundle], errors);
        Assert.Equal(AssetbundleDownloadResult.Complete, progress.result);
        // a.zip was already unpacked before the failure, so the retry asks only for b.zip again:
        // one hit against two.
        Assert.Equal((1, 2), (_fx.Server.Hits("a.zip"), _fx.Server.Hits("b.zip")));
        Assert.Equal(["ui/a", "ui/b"], DeliveryFixture.Stored()!.assetBundleFiles.Select(f => f.name));
    }

    [Theory]
    [InlineData("a.zip")]
    [InlineData("b.zip")]
    public void AnArchiveThatFailsToUnpackIsUnpackedAgainOnRetryAndOnlyThenListed(string failing)
    {
        var bundles = new Dictionary<string, (byte[] Bytes, FileData File)>
        {
            ["a.zip"] = DeliveryFixture.Bundle("ui/a"),
            ["b.zip"] = DeliveryFixture.Bundle("ui/b"),
        };
        foreach (var (zip, bundle) in bundles)
            _fx.AddServerZip(zip, bundle);
        var good = DeliveryFixture.Zip((bundles[failing].File.name, bundles[failing].Bytes));
        // The first answer is a whole archive without the listed file, so it is refused.
        var other = DeliveryFixture.Zip(("ui/unlisted", [1, 2, 3]));
        // The first answer is a successful response with the wrong content, so the error arises in
        // unpacking and not in the fetch.
        _fx.Server.FailFirst(failing, 1, good, c => Answer(c, other));
        _fx.Publish();

        var errors = new List<AssetbundleDownloadError>();
        var progress = _fx.Run(_fx.Start(), p =>
        {
            errors.Add(p.error);
            // At the time of the error nothing may be stored, even if the other archive has
            // already been unpacked; the catalogue is stored only after all of them succeed.
            Assert.Null(DeliveryFixture.Stored());
            return true;
        });

        Assert.Equal([AssetbundleDownloadError.FailedWrite], errors);
        Assert.Equal(AssetbundleDownloadResult.Complete, progress.result);
        Assert.Equal(2, _fx.Server.Hits(failing));
        // The archive or its catalogue may be what was fixed: the retry fetched the catalogue anew.
        Assert.Equal(2, _fx.Server.Hits("config"));
        Assert.Equal(["ui/a", "ui/b"], DeliveryFixture.Stored()!.assetBundleFiles.Select(f => f.name).Order(StringComparer.Ordinal));
        Assert.Equal(bundles[failing].Bytes, File.ReadAllBytes(Path.Combine(_fx.Root, bundles[failing].File.name)));
    }

    [Fact]
    public void ACancelledConfirmationStoresAndBindsNothing()
    {
        _fx.AddServerZip("a.zip", DeliveryFixture.Bundle("ui/common"));
        _fx.Publish();

        var progress = _fx.Start().progress!;
        _fx.StepUntil(() => progress.waitConfirm, "the size confirmation");
        progress.Cancel();
        _fx.StepUntil(() => progress.isDone, "the cancel");

        Assert.Equal(AssetbundleDownloadResult.Cancel, progress.result);
        Assert.Null(DeliveryFixture.Stored());
        Assert.False(_fx.Bundles.ready);
        Assert.False(_fx.Bundles.FileExists("ui/common"));
        // The saved version must stay at its default too, or a later start could take the
        // cancelled download for an installed one.
        Assert.Equal(ConstDefines.DefaultAssetVersion, PlayerPrefsController.LoadAssetbundleVersion());
        Assert.Equal(0, _fx.Server.Hits("a.zip"));
    }

    [Theory]
    [InlineData("config")]
    [InlineData("a.zip")]
    [InlineData(DeliveryFixture.Platform)]
    public void AFetchThatNeverAnswersTimesOut(string stalled)
    {
        _fx.AddServerZip("a.zip", DeliveryFixture.Bundle("ui/common"));
        _fx.Publish();
        _fx.Server.Stall(stalled);
        var progress = _fx.Start().progress!;
        _fx.StepUntil(() =>
        {
            if (progress.waitConfirm)
            {
                // Time is sped up only after the confirmation, so the requests made before it
                // cannot run out of time by accident.
                progress.Confirm();
                // From here each frame counts a second: the 20-second limit passes in a few frames.
                _fx.Host.Delta = 1f;
            }
            // The "config" request comes before any confirmation, so in that case the clock is
            // sped up by frame count.
            if (stalled == "config" && _fx.Host.Frame > 2)
                _fx.Host.Delta = 1f;
            return progress.hasError;
        }, "the time-out");

        Assert.Equal(AssetbundleDownloadError.FailedTimeout, progress.error);
        // The numeric value is pinned beside the name, so renumbering the enum fails here.
        Assert.Equal(8007, (int)progress.error);
    }

    [Theory]
    [InlineData("escape", "../x")]
    [InlineData("absolute", "/tmp/x: the entry's name is absolute")]
    [InlineData("drive", "C:/x: the entry's name is absolute")]
    [InlineData("longer than listed", "longer than the 1024 bytes its catalogue lists")]
    [InlineData("damaged", "a.zip: ui/a: ")]
    [InlineData("truncated", "central directory")]
    [InlineData("cut at its directory", "the archive cannot be read: EOF in header")]
    [InlineData("missing", "ui/a: the catalogue lists this file but the archive does not hold it")]
    [InlineData("password", "password")]
    public void ABadArchiveIsRefusedWithItsErrorAndNothingIsWrittenOrBound(string fault, string logged)
    {
        var bundle = DeliveryFixture.Bundle("ui/a");
        // One mebibyte of random bytes barely compresses, so the archive stays far above the 1024
        // bytes listed for it. The seed makes it repeatable.
        var noise = new byte[1 << 20];
        new Random(3).NextBytes(noise);
        var good = DeliveryFixture.Zip((bundle.File.name, bundle.Bytes));
        // In most cases a good ui/a comes first, so the refusal must also undo an entry that was
        // already read. The renamed entries keep their length, as "_tmp/x" and "/tmp/x" both have
        // six characters, which leaves the archive's offsets valid. Cutting 40 bytes removes the
        // 22-byte end record and part of the directory before it, while cutting at the first
        // directory signature leaves only the entries.
        var bytes = fault switch
        {
            "escape" => DeliveryFixture.Zip((bundle.File.name, bundle.Bytes), ("../x", [1])),
            "absolute" => DeliveryFixture.Renamed(DeliveryFixture.Zip((bundle.File.name, bundle.Bytes), ("_tmp/x", [1])), "_tmp/x", "/tmp/x"),
            "drive" => DeliveryFixture.Renamed(DeliveryFixture.Zip((bundle.File.name, bundle.Bytes), ("C_/x", [1])), "C_/x", "C:/x"),
            // The listed entry comes first; an unlisted megabyte follows, past the size the catalogue gives.
            "longer than listed" => DeliveryFixture.Zip((bundle.File.name, bundle.Bytes), ("ui/unlisted", noise)),
            "damaged" => Damaged(good, 0),
            "truncated" => good[..^40],
            // Every entry whole, the archive's own list of them missing.
            "cut at its directory" => good[..good.AsSpan().IndexOf("PK\u0001\u0002"u8)],
            "missing" => DeliveryFixture.Zip(("ui/other", bundle.Bytes)),
            // The bundles' key, which is not the archives' password.
            _ => DeliveryFixture.Zip(Resources.ResourceFixture.Password, (bundle.File.name, bundle.Bytes)),
        };
        _fx.Server.Serve("a.zip", bytes);
        // The size is given truthfully except in the "longer than listed" case, so the other
        // faults are not hidden behind a size mismatch.
        _fx.List(ServerData.ServerGroup, "a.zip", fault == "longer than listed" ? 1024 : bytes.Length, bundle);
        _fx.Publish();

        var errors = new List<AssetbundleDownloadError>();
        var progress = _fx.Run(_fx.Start(), p =>
        {
            errors.Add(p.error);
            return false;
        });

        Assert.Equal([AssetbundleDownloadError.FailedWrite], errors);
        Assert.Equal(AssetbundleDownloadResult.Cancel, progress.result);
        // The player-facing error is the same for each fault, so the log has to tell them apart: a
        // warning with the number 8002 and the specific reason. If it is missing, the assertion
        // prints all logged text.
        Assert.True(_fx.Logged.Any(l => l.Level == LogLevel.Warning && l.Text.Contains("8002", StringComparison.Ordinal) && l.Text.Contains(logged, StringComparison.Ordinal)), string.Join("\n", _fx.Logged.Select(l => l.Text)));
        Assert.False(File.Exists(Path.Combine(_fx.Root, "..", "x")));
        Assert.False(File.Exists("/tmp/x"));
        // The root folder may not exist at all when nothing was written, and that counts as empty.
        Assert.Empty(Directory.Exists(_fx.Root) ? Directory.GetFiles(_fx.Root, "*", SearchOption.AllDirectories) : []);
        Assert.Null(DeliveryFixture.Stored());
        Assert.False(_fx.Bundles.FileExists("ui/a"));
    }

    [Fact]
    public void AnArchiveThatFailsPartWayLeavesTheBundlesInstalledBeforeAsTheyWere()
    {
        var a = DeliveryFixture.Bundle("ui/a", text: "one");
        var b = DeliveryFixture.Bundle("ui/b", text: "one");
        var zip = _fx.AddServerZip("a.zip", a, b);
        _fx.Publish();
        Assert.Equal(AssetbundleDownloadResult.Complete, _fx.Run(_fx.Start()).result);
        // Select is evaluated at once by ToList, so this is a snapshot of names and hashes to
        // compare with after the failed update.
        var before = DeliveryFixture.Stored()!.assetBundleFiles.Select(f => (f.name, f.hash)).ToList();

        // A new version of both, whose second entry is damaged: the first one was read whole before the fault.
        var a2 = DeliveryFixture.Bundle("ui/a", text: "two");
        var b2 = DeliveryFixture.Bundle("ui/b", text: "two");
        var bytes = DeliveryFixture.Zip((a2.File.name, a2.Bytes), (b2.File.name, b2.Bytes));
        // Entry 1 is ui/b, so ui/a is unpacked without error before the fault is met.
        bytes = Damaged(bytes, 1);
        _fx.Server.Serve("a.zip", bytes);
        // The listed size is text and must follow the new archive; with the old one the refusal
        // could come from the size instead of the damage.
        zip.size = bytes.Length.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // AddServerZip returned the catalogue's own entry, so replacing its files here changes
        // what the next Publish sends out.
        zip.files = [new FileData(a2.File), new FileData(b2.File)];
        _fx.Publish();
        var errors = new List<AssetbundleDownloadError>();
        _fx.Run(_fx.Start(), p =>
        {
            errors.Add(p.error);
            return false;
        });

        Assert.Equal([AssetbundleDownloadError.FailedWrite], errors);
        Assert.Contains(_fx.Logged, l => l.Text.Contains("ui/b: ", StringComparison.Ordinal));
        // The new ui/a was sound, yet the old bytes must remain: an archive is installed as a
        // whole or not at all.
        Assert.Equal(a.Bytes, File.ReadAllBytes(Path.Combine(_fx.Root, "ui", "a")));
        Assert.Equal(b.Bytes, File.ReadAllBytes(Path.Combine(_fx.Root, "ui", "b")));
        // Two files means that the temporary files of the failed update were removed.
        Assert.Equal(2, Directory.GetFiles(_fx.Root, "*", SearchOption.AllDirectories).Length);
        Assert.Equal(before, DeliveryFixture.Stored()!.assetBundleFiles.Select(f => (f.name, f.hash)));
    }

    [Fact]
    public void TheCatalogueHashIsTextThatTellsWhatChangedAndOnlyTheListedEntriesOfAnArchiveAreWritten()
    {
        var bundle = DeliveryFixture.Bundle("ui/a");
        // Unlisted entries stand before and after the listed one, so skipping has to work on both
        // sides of it.
        var bytes = DeliveryFixture.Zip(("ui/extra", [7, 7]), (bundle.File.name, bundle.Bytes), ("ui/extra2", [8]));
        _fx.Server.Serve("a.zip", bytes);
        var zip = _fx.List(ServerData.ServerGroup, "a.zip", bytes.Length, bundle);
        // A content server's own hash, not the SHA-256 of the stored bytes.
        zip.files[0].hash = "rev-1";
        _fx.Publish();

        var first = _fx.Run(_fx.Start());
        var again = _fx.Run(_fx.Start());
        // Only the hash text changes while the archive keeps the same bytes, and that alone must
        // cause a new fetch.
        zip.files[0].hash = "rev-2";
        _fx.Publish();
        var changed = _fx.Run(_fx.Start());

        Assert.Equal([AssetbundleDownloadResult.Complete, AssetbundleDownloadResult.Complete, AssetbundleDownloadResult.Complete], [first.result, again.result, changed.result]);
        // Three runs make two fetches: the first download and the one for "rev-2". The run in
        // between finds the same text and skips the archive.
        Assert.Equal(2, _fx.Server.Hits("a.zip"));
        Assert.Equal(bundle.Bytes, File.ReadAllBytes(Path.Combine(_fx.Root, "ui/a")));
        Assert.Equal(["a"], Directory.GetFiles(Path.Combine(_fx.Root, "ui")).Select(Path.GetFileName));
        Assert.Equal([("ui/a", "rev-2")], DeliveryFixture.Stored()!.assetBundleFiles.Select(f => (f.name, f.hash)));
        // The bundle still loads although its listed hash was never a digest of its bytes, so
        // loading may not check one against the other.
        var load = (AssetbundleLoadOperation)_fx.Bundles.LoadAsset("ui/a", "a", typeof(TextAsset), LoadType.Single);
        _fx.StepUntil(load.IsDone, "an asset of the bundle");
        Assert.Equal("ok", load.GetAsset<TextAsset>()!.Text);
    }

    // An archive shipped in the app that fails after an earlier error (here a lost "config") is unpacked anew once repaired,
    // and the retry uses the catalogue it fetched then, not the one from before.
    [Theory]
    [InlineData("junk")]
    [InlineData("missing")]
    public void ABuiltInArchiveThatFailsAfterAnEarlierErrorIsTakenAnewWithTheNewCatalogueOnRetry(string fault)
    {
        var bundle = DeliveryFixture.Bundle("ui/local", AssetbundleDownloadSettings.Streaming);
        _fx.AddLocalZip("local.zip", bundle);
        // Built-in archives are read from the app's streaming folder, so the test breaks and
        // repairs the file there and not on the server.
        var archive = Path.Combine(_fx.StreamingFolder, "local.zip");
        var good = File.ReadAllBytes(archive);
        if (fault == "junk")
            File.WriteAllBytes(archive, [1, 2, 3, 4]);
        else
            File.Delete(archive);
        _fx.Publish();
        var first = DeliveryFixture.Config(AssetbundleCatalogueJson.ToJson(_fx.Catalogue));
        // The first "config" request is lost, and the second gets the catalogue as it was before
        // the new version.
        _fx.Server.FailFirst("config", 1, first);

        var errors = new List<AssetbundleDownloadError>();
        var progress = _fx.Run(_fx.Start(), p =>
        {
            errors.Add(p.error);
            // The second error comes from the broken archive. Both the archive and the catalogue
            // are replaced before the retry, so a retry that kept the earlier catalogue would
            // store the old version.
            if (p.error == AssetbundleDownloadError.FailedWrite)
            {
                // Repaired in the app, and a new version published meanwhile.
                File.WriteAllBytes(archive, good);
                _fx.Catalogue.version = "09.09.09";
                _fx.Server.Serve("config", DeliveryFixture.Config(AssetbundleCatalogueJson.ToJson(_fx.Catalogue)));
            }
            // The limit stops an endless retry: a fourth error returns false, and the list of
            // errors then fails the assertion below.
            return errors.Count < 4;
        });

        Assert.Equal([AssetbundleDownloadError.FailedVersion, AssetbundleDownloadError.FailedWrite], errors);
        Assert.Equal(AssetbundleDownloadResult.Complete, progress.result);
        // The three requests are the lost one, the one before the unpacking failure, and the one
        // made by the retry.
        Assert.Equal(3, _fx.Server.Hits("config"));
        Assert.Equal("09.09.09", DeliveryFixture.Stored()!.version);
        Assert.Equal(["ui/local"], DeliveryFixture.Stored()!.assetBundleFiles.Select(f => f.name));
        Assert.Equal(bundle.Bytes, File.ReadAllBytes(Path.Combine(_fx.Root, bundle.File.name)));
    }

    /// <summary>
    /// A catalogue that arrives but cannot be parsed gives FailedDLVersion, unlike a lost one,
    /// which gives FailedVersion. One that parses but lists too much is only found out while
    /// unpacking.
    /// </summary>
    [Theory]
    [InlineData("malformed", AssetbundleDownloadError.FailedDLVersion)]
    [InlineData("lists a file the archive lacks", AssetbundleDownloadError.FailedWrite)]
    public void ARetryAfterABadCatalogueUsesTheCatalogueFetchedAnew(string fault, AssetbundleDownloadError error)
    {
        var bundle = DeliveryFixture.Bundle("ui/a");
        var zip = _fx.AddServerZip("a.zip", bundle);
        var good = AssetbundleCatalogueJson.ToJson(_fx.Catalogue);
        // The extra file is added just long enough to serialise the bad catalogue and is then
        // removed by its index 1, behind ui/a. The good text was taken before, so it does not
        // contain it.
        zip.files.Add(DeliveryFixture.Bundle("ui/missing").File);
        var bad = fault == "malformed" ? "{ \"version\": " : AssetbundleCatalogueJson.ToJson(_fx.Catalogue);
        zip.files.RemoveAt(1);
        _fx.Publish();
        // The first answer carries the bad catalogue with status 200, and later requests get the
        // good one.
        _fx.Server.FailFirst("config", 1, DeliveryFixture.Config(good), c => Answer(c, DeliveryFixture.Config(bad)));

        var errors = new List<AssetbundleDownloadError>();
        var progress = _fx.Run(_fx.Start(), p =>
        {
            errors.Add(p.error);
            return errors.Count < 3;
        });

        Assert.Equal([error], errors);
        Assert.Equal(AssetbundleDownloadResult.Complete, progress.result);
        Assert.Equal(2, _fx.Server.Hits("config"));
        Assert.Equal(["ui/a"], DeliveryFixture.Stored()!.assetBundleFiles.Select(f => f.name));
    }

    [Fact]
    public void APlainHttpAddressOffThisMachineIsRefusedBeforeAnyRequest()
    {
        var progress = _fx.Start(url: "http://content.example/assets/").progress!;
        _fx.StepUntil(() => progress.hasError, "the refusal");

        Assert.Equal(AssetbundleDownloadError.FailedVersion, progress.error);
        // The error is the same as for a lost "config", so only the logged reason shows that the
        // address itself was refused.
        Assert.Contains(_fx.Logged, l => l.Text.Contains("plain http", StringComparison.Ordinal));
    }

    /// <summary>The archive with a byte in the middle of an entry's encrypted data flipped.</summary>
    private static byte[] Damaged(byte[] zip, int entry)
    {
        // EntryOffsets gives where each entry's local header starts, in archive order.
        var header = DeliveryFixture.EntryOffsets(zip)[entry];
        // The local header, its name and extra field, and the cipher's 12-byte header come before the data.
        var data = header + 30 + BitConverter.ToUInt16(zip, header + 26) + BitConverter.ToUInt16(zip, header + 28) + 12;
        // The signature of the data descriptor marks where the entry's data ends. With data at 100
        // and end at 300, the byte at 200 is changed, well inside the data and away from the
        // headers.
        var end = data + zip.AsSpan(data).IndexOf("PK\u0007\u0008"u8);
        // The change is made on a copy, so the caller's archive stays intact. XOR with a value
        // other than zero is certain to alter the byte.
        var bytes = (byte[])zip.Clone();
        bytes[(data + end) / 2] ^= 0x55;
        return bytes;
    }

    /// <summary>
    /// Sends a complete, successful response for use with FailFirst, so that the fault lies in the
    /// body alone. The length is set before writing, as the headers go out with the first bytes.
    /// </summary>
    private static async Task Answer(System.Net.HttpListenerContext context, byte[] body)
    {
        context.Response.StatusCode = 200;
        context.Response.ContentLength64 = body.Length;
        await context.Response.OutputStream.WriteAsync(body);
        context.Response.Close();
    }
}
