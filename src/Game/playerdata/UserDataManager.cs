namespace Game;

/// <summary>The player's state.</summary>
public partial class UserDataManager
{
    private UserData? m_UserData;

    /// <summary>The player's record, once the player data has been loaded.</summary>
    public IUserData? userData => m_UserData;

    /// <summary>Takes the player's record from the player-data load.</summary>
    internal void SetUserData(UserData _userData) => m_UserData = _userData;

    /// <summary>True while the player has not finished the tutorial (the record's pre-registration flag).</summary>
    public bool IsTutorial() => m_UserData is { pre: true };

    /// <summary>True while a tutorial runs, as the tutorial manager sees it.</summary>
    public bool IsTutorialAfterResistUserData => Core.IsCreated && Core.main.tutorialManager is { } tutorial && tutorial.IsTutorial();
}
