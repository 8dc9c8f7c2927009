namespace Game;

/// <summary>The per-installation id every attribution report carries, made once and kept in the store.</summary>
public static class FoxUUID
{
    public static bool IsCreatedUUID() => !string.IsNullOrEmpty(PlayerPrefsController.LoadFoxUuid());

    public static string CreateUUID()
    {
        if (IsCreatedUUID())
            return GetUUID();
        var uuid = Guid.NewGuid().ToString("D");
        SetUUID(uuid);
        return uuid;
    }

    public static string GetUUID()
    {
        if (!IsCreatedUUID())
            CreateUUID();
        return PlayerPrefsController.LoadFoxUuid();
    }

    public static void SetUUID(string uuid) => PlayerPrefsController.SaveFoxUuid(uuid);
}
