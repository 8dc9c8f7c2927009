namespace Game;

public static partial class PlayerPrefsController
{
    /// <summary>Stores the device-only player data with the saved parties.</summary>
    public static void SaveClientData(UserClientData clientData) => WritePacked(PlayerPrefsKeys.clientData, clientData);

    /// <summary>The stored client data, or a new record (not stored) when none can be read.</summary>
    public static UserClientData LoadClientData() => ReadPacked<UserClientData>(PlayerPrefsKeys.clientData) ?? new UserClientData();

    public static void DeleteClientData() => Store.Delete(PlayerPrefsKeys.clientData);

    /// <summary>Stores the battle options.</summary>
    public static void SaveBattleOptionData(BattleOptionData battleOptionData) => WritePacked(PlayerPrefsKeys.battleOptionData, battleOptionData);

    /// <summary>The stored battle options, or the defaults (not stored) when none can be read.</summary>
    public static BattleOptionData LoadBattleOptionData() => ReadPacked<BattleOptionData>(PlayerPrefsKeys.battleOptionData) ?? new BattleOptionData();

    public static void DeleteBattleOptionData() => Store.Delete(PlayerPrefsKeys.battleOptionData);

    /// <summary>Stores the unit sort and filter settings.</summary>
    public static void SaveUnitSortData(UnitSortData unitSortData) => WritePacked(PlayerPrefsKeys.sortUnitData, unitSortData);

    /// <summary>A fresh copy of the stored sort settings; the defaults are stored first when none can be read.</summary>
    public static UnitSortData LoadUnitSortData()
    {
        if (ReadPacked<UnitSortData>(PlayerPrefsKeys.sortUnitData) is { } stored)
            return stored;
        var fresh = new UnitSortData();
        SaveUnitSortData(fresh);
        return fresh;
    }

    /// <summary>Stores the tutorial progress.</summary>
    public static void SaveTutorialProgress(TutorialUserData tutorialUserData) => WritePacked(PlayerPrefsKeys.tutorialProgress, tutorialUserData);

    /// <summary>The stored tutorial progress, or a new record (not stored) when none can be read.</summary>
    public static TutorialUserData LoadTutorialProgress() => ReadPacked<TutorialUserData>(PlayerPrefsKeys.tutorialProgress) ?? new TutorialUserData();

    public static void DeleteTutorialProgress() => Store.Delete(PlayerPrefsKeys.tutorialProgress);

    /// <summary>Appends a unit master id opened in the unit book; an id opened again is appended again.</summary>
    public static void SaveArchiveSelectUnit(int id) => AppendId(PlayerPrefsKeys.archiveSelectUnit, id);

    /// <summary>The unit ids opened in the unit book, in the order they were opened.</summary>
    public static List<int> LoadArchiveSelectUnit() => ReadPacked<List<int>>(PlayerPrefsKeys.archiveSelectUnit) ?? [];

    public static void DeleteArchiveSelectUnit() => Store.Delete(PlayerPrefsKeys.archiveSelectUnit);

    /// <summary>Appends a pawn id opened in the pawn book; an id opened again is appended again.</summary>
    public static void SaveArchiveSelectPawn(int id) => AppendId(PlayerPrefsKeys.archiveSelectPawn, id);

    /// <summary>The pawn ids opened in the pawn book, in the order they were opened.</summary>
    public static List<int> LoadArchiveSelectPawn() => ReadPacked<List<int>>(PlayerPrefsKeys.archiveSelectPawn) ?? [];

    public static void DeleteArchiveSelectPawn() => Store.Delete(PlayerPrefsKeys.archiveSelectPawn);

    private static void AppendId(string key, int id)
    {
        var ids = ReadPacked<List<int>>(key) ?? [];
        ids.Add(id);
        WritePacked(key, ids);
    }
}
