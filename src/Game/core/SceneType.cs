namespace Game;

/// <summary>The scenes; each member's name is its engine scene's name and the base of its bundle name.</summary>
public enum SceneType
{
    Unknown = -1,
    Boot = 0,
    Logo = 1,
    Title = 2,
    Home = 3,
    Map = 4,
    Arena = 5,
    Archive = 6,
    Battle = 7,
    Party = 8,
    Gacha = 9,
    Other = 10,
    MagicStone = 11,
    Unit = 12,
    Palace = 13,
    Tower = 14,
    Shop = 15,
    Story = 16,
    EventHome = 17,
    TutorialGacha = 18,
    TutorialStory = 19,
    TutorialDownload = 20,
    TutorialRegistUser = 21,
    TestConnection = 22,
    EditStory = 23,
}

public abstract class SceneTypeExtention : EnumNames<SceneType>
{
    public const int SceneTypeNum = 25;
}

public static class SceneTypeExtension
{
    /// <summary>Logo and Title are built into the application; every other scene comes from a bundle.</summary>
    public static bool IsLocalScene(this SceneType type) => type is SceneType.Logo or SceneType.Title;
}
