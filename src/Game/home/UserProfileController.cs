/*
 * Opens the profile window with the data kept by Setup and turns its button events into results.
 * SetButtonEvent ties each button number to a UIResult; UpdateIdle, when it finds a result in
 * Idle, uses the same number as the next state. Cancel closes the profile, while the other two
 * lead straight back to Idle, where the result is cleared for the next press.
 */
namespace Game;

/// <summary>
/// The profile: the player's name, id, level, support unit, strength, collection and arena summary. Ending
/// an edit of the name or the comment sends it at once (the window does); the cancel button closes it.
/// </summary>
public class UserProfileController : UIOneWindowController<UserProfileWindow>
{
    public enum UIResult
    {
        None = 0,
        UserNameChange = 1,
        CommentSetting = 2,
        Cancel = 3,
    }

    /// <summary>
    /// The numbers must match those of UIResult, because UpdateIdle casts a result directly to a
    /// state: Cancel is 3 in both.
    /// </summary>
    public enum UserProfileState
    {
        Idle = 0,
        UserNameChange = 1,
        CommentSetting = 2,
        Cancel = 3,
    }

    private IUnitData? m_UnitData;
    private IUserData? m_UserData;
    /// <summary>
    /// Starts as an empty summary and is never set to null, since the window's Setup throws on a
    /// null one.
    /// </summary>
    private IProfileArenaData m_ProfileArenaData = new ProfileArenaData();
    private UIResult m_UIResult;

    public UserProfileController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public UIResult uiResult { get => m_UIResult; set => UIResultLatch.Set(ref m_UIResult, value); }

    /// <summary>Keeps what to show; a player without a support unit shows an empty icon.</summary>
    public void Setup(IUnitData? _unitData, IUserData _userData, IProfileArenaData? _profileArenaData)
    {
        m_UnitData = _unitData;
        m_UserData = _userData;
        m_ProfileArenaData = _profileArenaData ?? new ProfileArenaData();
        AddUIFlag(UIControlFlag.SetupRequest);
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.UserProfile);
    }

    public override void OnLoadedWindow(UserProfileWindow _window)
    {
        // If Setup gave no user data, the player's own from the user data manager is shown.
        _window.Setup(this, m_UnitData, m_UserData ?? Core.userDataManager.userData, m_ProfileArenaData);
        SetButtonEvent();
    }

    public void SetButtonEvent()
    {
        // The loop variable is new on each pass, so each handler keeps its own result; the number
        // registered here is the one the window passes to ButtonEventInvoke.
        foreach (var result in new[] { UIResult.UserNameChange, UIResult.CommentSetting, UIResult.Cancel })
            windowEntity?.SetButtonEvent((int)result, () => uiResult = result);
    }

    public override void OnChangeActiveWindow(bool active)
    {
        if (windowEntity is not { } shown)
            return;
        shown.SetInteractableCanvasGroup(active);
        shown.SetActiveParticle(active);
    }

    public override void UpdateIdle(SubState sub)
    {
        switch ((UserProfileState)sub.GetState())
        {
            case UserProfileState.Idle:
                // Entering Idle clears the field directly instead of through the property and its
                // latch; a result is acted on only in a later update.
                if (sub.IsOnEnter())
                    m_UIResult = UIResult.None;
                else if (m_UIResult != UIResult.None)
                    sub.SetState((int)m_UIResult, true);
                break;
            // Nothing to do here, as the window sends the texts itself; going back to Idle clears
            // the result.
            case UserProfileState.UserNameChange:
            case UserProfileState.CommentSetting:
                sub.SetState((int)UserProfileState.Idle, true);
                break;
            case UserProfileState.Cancel:
                if (sub.IsOnEnter())
                    Close();
                break;
        }
    }
}
