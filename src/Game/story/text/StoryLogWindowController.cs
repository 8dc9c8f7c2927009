/*
 * Loads the log window and feeds it the lines. Setup stores them, OnInit starts the load, and
 * OnLoadedWindow hands them over and listens for the close button.
 */
namespace Game;

/// <summary>Opens the log above the story window; it closes itself with its close button or the back key.</summary>
public sealed class StoryLogWindowController : UIOneWindowController<StoryLogWindow>
{
    private IReadOnlyList<StoryLogData> storyLogDatas = [];

    public StoryLogWindowController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public StoryLogWindow? logWindow => windowEntity;

    /// <summary>
    /// Must run before the window has loaded, since the lines are read once in OnLoadedWindow.
    /// </summary>
    public void Setup(IReadOnlyList<StoryLogData> _storyLogDatas) => storyLogDatas = _storyLogDatas;

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.StoryLogWindow);
    }

    public override void OnLoadedWindow(StoryLogWindow _window)
    {
        _window.onPressClose.Add(OnPressClose);
        _window.Setup(this, storyLogDatas);
    }

    public void OnPressClose()
    {
        windowEntity?.Close();
        Close();
    }

    /// <summary>
    /// With the window missing or already destroyed there is nothing to wait for; otherwise the
    /// base class decides.
    /// </summary>
    public override StateResult CloseWait() => windowEntity == null || windowEntity.IsDestroyed ? StateResult.Next : base.CloseWait();

    public override void OnChangeActiveWindow(bool active)
    {
        // The window is null until loaded, so an earlier change of focus is ignored.
        if (windowEntity is { } shown)
        {
            shown.SetInteractableCanvasGroup(active);
            shown.SetActiveParticle(active);
        }
    }
}
