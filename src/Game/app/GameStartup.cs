namespace Game;

/// <summary>
/// Starts the game in a world the way the host would (after registering the game's components): platform
/// services in place, the store opened,
/// <see cref="RuntimeInitialize.Initialize"/> run once, then the first scene ("Boot") loading.
/// </summary>
public static class GameStartup
{
    public const string AssetPasswordSetting = "Net:AssetPassword";
    public const string FirstScene = "Boot";

    /// <summary>The setting naming the game's page in the store, opened by the review prompt.</summary>
    public const string StorePageSetting = "Links:StorePage";

    public static SceneLoadOperation Start(World world, GameServices services)
    {
        world.Services.Set(services.Settings);
        world.Services.Set(services.AppInfo);
        world.Services.Set(services.WebRequests);
        world.Services.Set(services.UrlOpener);
        world.Resources.Source = services.Resources;

        var dataPath = services.AppInfo.PersistentDataPath;
        Directory.CreateDirectory(dataPath);
        PlayerPrefsController.Use(FileKeyValueStore.InFolder(dataPath, world), dataPath, world.Log);
        FileManager.AppInfo = services.AppInfo;
        FileManager.UseSecrets(services.Settings);
        ConstDefines.key = services.Settings.GetString(AssetPasswordSetting);
        Browser.Opener = services.UrlOpener;
        if (services.Settings.Has(StorePageSetting))
            ConstDefines.GoogleStoreURL = services.Settings.GetString(StorePageSetting);
        BattleConnection.Uri.tutorialCheck = () => Core.userDataManager.IsTutorialAfterResistUserData();

        RuntimeInitialize.Initialize(world);
        return world.Scenes.LoadAsync(FirstScene);
    }
}
