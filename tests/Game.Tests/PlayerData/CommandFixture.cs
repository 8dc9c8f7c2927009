using Game.Tests.Core;

namespace Game.Tests.PlayerData;

/// <summary>
/// A running Core with the point preferences, a small item master and a server clock the test sets, and
/// observers that record what the user and item subjects announce. Process-wide: use the serial Core collection.
/// </summary>
internal sealed class CommandFixture : IDisposable
{
    public const int ActHealTime = 300;
    public const int BpHealTime = 600;
    public const int BpMax = 5;

    private float _realtime;

    public CommandFixture(int actHealTime = ActHealTime, int bpHealTime = BpHealTime)
    {
        Data.gamePreferenceMasterDatas = new Dictionary<int, IGamePreferenceMasterData>
        {
            [(int)PreferenceKey.ACT_HEAL_TIME] = new GamePreferenceMasterData { preferenceKey = PreferenceKey.ACT_HEAL_TIME, value = actHealTime },
            [(int)PreferenceKey.BP_HEAL_TIME] = new GamePreferenceMasterData { preferenceKey = PreferenceKey.BP_HEAL_TIME, value = bpHealTime },
            [(int)PreferenceKey.BP_MAX] = new GamePreferenceMasterData { preferenceKey = PreferenceKey.BP_MAX, value = BpMax },
        };
        Data.itemMDatas = new Dictionary<int, IItemMData>
        {
            [1] = new ItemMData { itemId = 1, itemName = "回復薬", itemDescription = "行動力を回復", rare = 3, atlasPath = "UI/Item/Atlas", iconPath = "item_1" },
            [5] = new ItemMData { itemId = 5, itemName = "覚醒の印", rare = 5 },
        };
        Core.Subjects.userData.Resister(UserNotices);
        Core.Subjects.itemUserDataSubject.Resister(ItemNotices);
        TimeData.ResetClock();
        TimeData.RealtimeSinceStartup = () => _realtime;
        TimeData.SetTimestamp(0);
    }

    public CoreFixture Core { get; } = new();

    public DataManager Data => Core.Vm.dataManager;

    public UserDataManager Manager => Core.Vm.userDataManager;

    /// <summary>The manager's own entity, reached past its read-only face so a test can lay out a state.</summary>
    public UserDataEntity Entity => (UserDataEntity)Field("m_Data").GetValue(Manager)!;

    /// <summary>The live party map, as a load would build it.</summary>
    public OrderedDictionary<int, PartyData>? Parties
    {
        get => (OrderedDictionary<int, PartyData>?)Field("m_PartyDatas").GetValue(Manager);
        set => Field("m_PartyDatas").SetValue(Manager, value);
    }

    public UserData User => Entity.userData;

    public UserRecorder UserNotices { get; } = new();

    public ItemRecorder ItemNotices { get; } = new();

    /// <summary>The server-synchronised now, in Unix seconds (kept small so the clock's float stays exact).</summary>
    public long Now
    {
        get => TimeData.NowTimestamp();
        set => _realtime = value;
    }

    private static System.Reflection.FieldInfo Field(string name) =>
        typeof(UserDataManager).GetField(name, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;

    public void Dispose()
    {
        TimeData.ResetClock();
        TimeData.RealtimeSinceStartup = () => 0f;
        Core.Dispose();
    }

    public sealed class UserRecorder : IUserDataObserver
    {
        public List<IUserData> Seen { get; } = [];

        public void Notify(IUserData _userData) => Seen.Add(_userData);
    }

    public sealed class ItemRecorder : IItemUserDataObserver
    {
        public List<List<IItemUserData>> Seen { get; } = [];

        public void Notify(List<IItemUserData> _itemUserDatas) => Seen.Add(_itemUserDatas);
    }
}
