namespace Game;

/// <summary>Shows a text of the FriendList sheet, named by its member name.</summary>
public sealed class FriendListTextBinder : EnumToTextBase<FriendListTextType>
{
    protected override TextSheetType sheet => TextSheetType.FriendList;

    protected override bool IsDefined(string name) => FriendListTextTypeExtention.IsDefined(name);

    protected override FriendListTextType GetEnumByName(string name) => FriendListTextTypeExtention.GetEnumByName(name);
}
