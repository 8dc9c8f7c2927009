namespace Game;

/// <summary>
/// The store review prompt, once in an installation after the first area is cleared: the flag is saved
/// before the window opens, so it is never offered twice even if the game ends while it shows.
/// </summary>
public partial class ReviewManager : RootBehaviour, IManager
{
    public const string WindowPath = "UI/Map/Prefabs/android_review_window";

    private ReviewController? m_Controller;

    public void Init(VM _parent)
    {
        _parent.reviewManager = this;
        ManagerPlacement.UnderVM(this, _parent);
        m_IsLeadReview = PlayerPrefsController.LoadLeadReviewWindow();
    }

    /// <summary>The prompt that is open, if any.</summary>
    public ReviewController? controller => m_Controller;

    /// <summary>Due when never offered (in memory or in the store) and area 1 is cleared.</summary>
    public bool IsLeadReview() =>
        !m_IsLeadReview && !PlayerPrefsController.LoadLeadReviewWindow() && Core.userDataManager.IsClearedArea(1);

    /// <summary>Saves the flag, opens the prompt and runs <paramref name="_action"/> once it starts closing.</summary>
    public void CreateReviewWindow(Action? _action)
    {
        PlayerPrefsController.SaveLeadReviewWindow(true);
        PlayerPrefsController.Save();
        m_IsLeadReview = true;
        var controller = (ReviewController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.ReviewWindow);
        controller.Setup();
        m_Controller = controller;
        controller.onCloseEvent.Add(_ =>
        {
            m_Controller = null;
            _action?.Invoke();
        });
    }

    /// <summary>Opens the game's store page; without the setting nothing opens.</summary>
    public static void OpenStore()
    {
        if (ConstDefines.HasGoogleStoreURL)
            Browser.Open(ConstDefines.GoogleStoreURL);
    }
}
