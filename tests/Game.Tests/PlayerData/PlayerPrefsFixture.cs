using Engine;
using Game.Tests.Core;

namespace Game.Tests.PlayerData;

/// <summary>
/// Points the local store facade at a file store and an identity key in a fresh temporary data folder,
/// with a running Core whose party texts name the default parties. The facade is process-wide, so
/// tests using it run in the serial Core collection.
/// </summary>
internal sealed class PlayerPrefsFixture : IDisposable
{
    public const string QuestPartyName = "クエストパーティ{0}";
    public const string ArenaPartyName = "アリーナパーティ{0}";

    public PlayerPrefsFixture()
    {
        Core.Vm.dataManager.textData = new TextDataManager
        {
            partyTextDatas = new Dictionary<int, IEnumToText>
            {
                [(int)PartyTextType.QuestParty] = new PartyTextData { partyTextType = PartyTextType.QuestParty, dispText = QuestPartyName },
                [(int)PartyTextType.ArenaParty] = new PartyTextData { partyTextType = PartyTextType.ArenaParty, dispText = ArenaPartyName },
            },
        };
        Directory.CreateDirectory(Folder);
        Log.Sink = (level, line) => Lines.Add((level, line));
        Store = new FileKeyValueStore(Path.Combine(Folder, FileKeyValueStore.FileName), Log);
        PlayerPrefsController.Use(Store, Folder, Log);
    }

    public CoreFixture Core { get; } = new();

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "prefs-tests-" + Guid.NewGuid().ToString("N"));

    public EngineLog Log { get; } = new();

    public List<(LogLevel Level, string Line)> Lines { get; } = [];

    public FileKeyValueStore Store { get; private set; }

    public string KeyFile => Path.Combine(Folder, PlayerPrefsController.IdentityKeyFileName);

    /// <summary>Writes the store out and opens the file again, as the next start of the game would.</summary>
    public void Restart()
    {
        Assert.True(Store.Save());
        Store = new FileKeyValueStore(Store.FilePath, Log);
        PlayerPrefsController.Use(Store, Folder, Log);
    }

    public void Dispose()
    {
        PlayerPrefsController.ResetForTests();
        Core.Dispose();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder does no harm.
        }
    }
}
