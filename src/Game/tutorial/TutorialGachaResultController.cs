/*
 * Shows the drawn units and records the player's answer in uiResult, which TutorialGacha polls
 * from its update. Back makes it load the scene again for a new draw, and any other result stores
 * the rewards and moves to the next step.
 */
namespace Game;

/// <summary>The tutorial draw's result: OK accepts it, the other button draws again.</summary>
public sealed class TutorialGachaResultController : UISelectController<GachaResultWindow>
{
    public const string WindowPath = "UI/Gacha/Prefabs/tutorial_gacha_result_window";

    private readonly ManagedResource _iconTemplate = new();
    private ReceiveItemsData m_ReceiveItemsData = new();

    public TutorialGachaResultController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>
    /// Must run before the window has loaded, because OnLoadedWindow passes on whatever is held
    /// then; otherwise the window gets an empty result.
    /// </summary>
    public void Setup(ReceiveItemsData data) => m_ReceiveItemsData = data;

    public override void OnInit()
    {
        window.LoadLocal(this, WindowPath);
        _iconTemplate.LoadLocalTemplate(this, UIAssetPath.GachaResultIcon);
    }

    public override void OnLoadedWindow(GachaResultWindow _window)
    {
        _window.m_IconPrefab = _iconTemplate.Template();
        _window.Setup(this, m_ReceiveItemsData, null);
        if (_window.GetComponent<TutorialGachaResultButtons>() is { } buttons)
        {
            buttons.m_OkButton?.OnPress.AddListener(() => SetResult(UIResult.Select));
            buttons.m_RetryButton?.OnPress.AddListener(() => SetResult(UIResult.Back));
        }
    }

    public override void OnChangeActiveWindow(bool active)
    {
        base.OnChangeActiveWindow(active);
        windowEntity?.SetActiveParticle(active);
    }

    // Draw again is the result window's cancel; the back key asks for it too.
    public override void OnPressBackKey() => SetResult(UIResult.Back);

    private void SetResult(UIResult result)
    {
        // The first answer wins: after OK has set Select, a back key press cannot turn the
        // accepted draw into a redraw.
        if (uiResult == UIResult.Continue)
            uiResult = result;
    }
}
