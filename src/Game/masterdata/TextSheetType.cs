/*
 * Names the text sheets, and its values choose the file and the table in TextDataManager's two
 * switches, where a value without an arm raises an argument error.
 */
namespace Game;

/// <summary>The 24 text sheets.</summary>
public enum TextSheetType
{
    Default = 0,
    System = 1,
    UnitDetail = 2,
    Party = 3,
    FriendList = 4,
    Gift = 5,
    Gacha = 6,
    Reward = 7,
    Mission = 8,
    Information = 9,
    Story = 10,
    Description = 11,
    Error = 12,
    Map = 13,
    Archive = 14,
    Tower = 15,
    Shop = 16,
    Arena = 17,
    Menu = 18,
    TavrinId = 19,
    UserProfile = 20,
    Home = 21,
    Training = 22,
    Event = 23,
}

/// <summary>Member names of <see cref="TextSheetType"/>, exactly as written.</summary>
public abstract class TextSheetTypeExtention : EnumNames<TextSheetType>
{
    /// <summary>
    /// Values 0 to 23 make 24; raise it with a new sheet.
    /// </summary>
    public const int TextSheetTypeNum = 24;
}
