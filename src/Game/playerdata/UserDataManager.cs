namespace Game;

/// <summary>The player's state.</summary>
public partial class UserDataManager
{
}
