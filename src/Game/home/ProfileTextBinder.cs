namespace Game;

/// <summary>Shows a text of the UserProfile sheet, named by its member name.</summary>
public sealed class ProfileTextBinder : EnumToTextBase<UserProfileTextType>
{
    protected override TextSheetType sheet => TextSheetType.UserProfile;

    protected override bool IsDefined(string name) => UserProfileTextTypeExtention.IsDefined(name);

    protected override UserProfileTextType GetEnumByName(string name) => UserProfileTextTypeExtention.GetEnumByName(name);
}
