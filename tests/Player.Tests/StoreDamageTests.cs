using Engine;
using Engine.Tests.Desktop.Window;

namespace Player.Tests;

/// <summary>
/// The built executable on a machine whose device data was damaged between two starts, as a disk, a person or
/// another version of the game can: it never signs up a new account unasked, says what happened before it logs
/// in, keeps the damaged files, and goes on as the player chooses. One machine signs up once; each case starts on
/// a copy of its folders.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class StoreDamageTests : IClassFixture<StoreDamageTests.SignedUpMachine>
{
    private const string AuthData = "AUTH_DATA";
    private const string Notice = "The title shows";

    // The notice's buttons: its first choice, its second, and quit; the start-anew question's yes.
    private const string First = "notice_first";
    private const string Second = "notice_second";
    private const string Quit = "notice_quit";
    private const string Yes = "decide_button";

    private readonly SignedUpMachine _machine;

    public StoreDamageTests(SignedUpMachine machine) => _machine = machine;

    public enum Damage
    {
        BothCopiesUnreadable,
        IdentityKeyMissing,
        IdentityKeyCut,
    }

    [Theory]
    [InlineData(Damage.BothCopiesUnreadable)]
    [InlineData(Damage.IdentityKeyMissing)]
    [InlineData(Damage.IdentityKeyCut)]
    public void AnAccountTheDeviceCannotOpenIsToldOfAtEveryStartAndANewOneIsMadeOnlyWhenThePlayerChoosesIt(Damage damage)
    {
        using var root = _machine.Copy();
        var client = Path.Combine(root.Path, "client");
        switch (damage)
        {
            case Damage.BothCopiesUnreadable:
                File.WriteAllText(GameProcess.StorePath(root.Path), "{\"format\": 1, \"values\": {");
                File.WriteAllBytes(GameProcess.StorePath(root.Path) + FileKeyValueStore.PreviousSuffix, [0xFF, 0xFE, 0x00]);
                break;
            case Damage.IdentityKeyMissing:
                File.Delete(Path.Combine(client, Game.PlayerPrefsController.IdentityKeyFileName));
                break;
            case Damage.IdentityKeyCut:
                var key = Path.Combine(client, Game.PlayerPrefsController.IdentityKeyFileName);
                File.WriteAllBytes(key, File.ReadAllBytes(key)[..16]);
                break;
        }

        using (var game = GameProcess.Start(root.Path))
        {
            game.WaitUntil(() => game.Logged(Notice), "the notice of the lost account");
            Assert.Equal(1, GameProcess.ReadAccounts(root.Path).Accounts);
            game.WaitUntil(() => game.HasExited, "the quit", Quit);
        }
        var kept = Directory.GetFiles(client, "*.corrupt-*");
        Assert.NotEmpty(kept);

        using (var game = GameProcess.Start(root.Path))
        {
            // The next start finds the same: no account was made meanwhile, and the files set aside are all still there.
            game.WaitUntil(() => game.Logged(Notice), "the notice again at the next start");
            Assert.Equal(1, GameProcess.ReadAccounts(root.Path).Accounts);
            Assert.All(kept, f => Assert.True(File.Exists(f), f));
            game.WaitUntil(() => GameProcess.ReadAccounts(root.Path).Accounts == 2 && GameProcess.ReadStore(root.Path).Has(AuthData), "a new account, chosen", Second, Yes);
            Assert.Equal(0, game.Terminate());
        }
    }

    [Fact]
    public void AFolderInPlaceOfTheStoreKeepsTheAccountOfItsPreviousCopyAtEveryStartAndRetryGoesOnOnceItIsGone()
    {
        using var root = _machine.Copy();
        var store = GameProcess.StorePath(root.Path);
        File.Delete(store);
        Directory.CreateDirectory(store);

        using (var game = GameProcess.Start(root.Path))
        {
            game.WaitUntil(() => game.Logged(Notice), "the notice that nothing can be saved");
            game.WaitUntil(() => game.HasExited, "the quit", Quit);
        }
        var sessions = GameProcess.ReadAccounts(root.Path).Sessions;
        using (var game = GameProcess.Start(root.Path))
        {
            game.WaitUntil(() => game.Logged(Notice), "the notice again at the next start");
            Assert.Equal((1, sessions), GameProcess.ReadAccounts(root.Path));
            Directory.Delete(store);
            // The same account logs in once the store can be saved: a new session, no new account.
            game.WaitUntil(() => GameProcess.ReadAccounts(root.Path).Sessions != sessions, "the login after the retry", First);
            Assert.Equal(1, GameProcess.ReadAccounts(root.Path).Accounts);
            game.WaitUntil(() => File.Exists(store) && GameProcess.ReadStore(root.Path).Has(AuthData), "the store written");
            Assert.Equal(0, game.Terminate());
        }
    }

    [Fact]
    public void AStoreOfANewerVersionIsLeftUntouchedAndEveryStartSaysSo()
    {
        using var root = _machine.Copy();
        var store = GameProcess.StorePath(root.Path);
        File.WriteAllText(store, File.ReadAllText(store).Replace("\"format\": 1", "\"format\": 2", StringComparison.Ordinal));
        var newer = File.ReadAllBytes(store);

        for (var start = 0; start < 2; start++)
        {
            using var game = GameProcess.Start(root.Path);
            game.WaitUntil(() => game.Logged(Notice), "the notice of a newer version's data");
            game.WaitUntil(() => game.HasExited, "the quit", Quit);
            Assert.Equal(0, game.ExitCode);
        }

        Assert.Equal(1, GameProcess.ReadAccounts(root.Path).Accounts);
        Assert.Equal(newer, File.ReadAllBytes(store));
    }

    [Fact]
    public void AnIdentityDamagedOnlyInTheStoreFileComesBackFromItsPreviousCopyAtTheFirstStartAndStaysAtTheNext()
    {
        using var root = _machine.Copy();
        var store = GameProcess.StorePath(root.Path);
        var text = File.ReadAllText(store);
        var at = text.IndexOf("\"value\"", text.IndexOf("\"" + AuthData + "\"", StringComparison.Ordinal), StringComparison.Ordinal);
        var start = text.IndexOf('"', at + 8) + 1;
        File.WriteAllText(store, text[..start] + (text[start] == 'A' ? "BBBB" : "AAAA") + text[(start + 4)..]);

        for (var run = 0; run < 2; run++)
        {
            var sessions = GameProcess.ReadAccounts(root.Path).Sessions;
            using var game = GameProcess.Start(root.Path);
            game.WaitUntil(() => GameProcess.ReadAccounts(root.Path).Sessions != sessions, "the login of the same account");
            Assert.Equal(1, GameProcess.ReadAccounts(root.Path).Accounts);
            Assert.False(game.Logged(Notice));
            Assert.Equal(0, game.Terminate());
        }
    }

    /// <summary>A machine that started the game once: signed up, the terms agreed (so the store's previous copy holds the identity too), then quit.</summary>
    public sealed class SignedUpMachine : IDisposable
    {
        private readonly string _root = Directory.CreateTempSubdirectory("store-damage-").FullName;

        public SignedUpMachine()
        {
            using var game = GameProcess.Start(_root);
            game.WaitUntil(() => GameProcess.ReadStore(_root).Has(AuthData), "the identity saved at sign-up");
            game.WaitUntil(() => GameProcess.ReadStore(_root).GetBool("TERMS_AGREEMENT_STATUS"), "the terms agreed", "screen", "ok_button");
            Assert.Equal(0, game.Terminate());
        }

        /// <summary>A copy of the machine's folders, deleted with the copy.</summary>
        public CopiedMachine Copy()
        {
            var copy = Directory.CreateTempSubdirectory("store-damage-case-").FullName;
            foreach (var file in Directory.GetFiles(_root, "*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(copy, Path.GetRelativePath(_root, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }
            return new CopiedMachine(copy);
        }

        public void Dispose() => CopiedMachine.Delete(_root);
    }

    public sealed class CopiedMachine(string path) : IDisposable
    {
        public string Path { get; } = path;

        public void Dispose() => Delete(Path);

        internal static void Delete(string folder)
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
                // A file still held open is left for the system's temporary folder cleaning.
            }
        }
    }
}
