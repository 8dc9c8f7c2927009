namespace Game;

/// <summary>The layers a scene gives its windows: the default layer, the header layer and the UI-effect layer.</summary>
public sealed class UIWindowCanvas : Component
{
    public SceneObject? m_DefaultTransform;
    public UiGroup? m_DefaultCanvasGroup;
    public SceneObject? m_HeaderTransform;
    public UiGroup? m_HeaderCanvasGroup;
    public SceneObject? m_uiEffectTransform;
    public UiGroup? m_uiEffectCanvasGroup;

    public SceneObject? defaultTransform => m_DefaultTransform;

    public UiGroup? defaultCanvasGroup => m_DefaultCanvasGroup;

    public SceneObject? headerTransform => m_HeaderTransform;

    public UiGroup? headerCanvasGroup => m_HeaderCanvasGroup;

    public SceneObject? uiEffectTransform => m_uiEffectTransform;

    public UiGroup? uiEffectCanvasGroup => m_uiEffectCanvasGroup;

    protected override void OnCreated()
    {
        if (!Core.IsCreated)
            return;
        // Scene windows draw with the system camera, so the effect and error layers above stay above them.
        if (GetComponent<Canvas>() is { Camera: null } canvas && Core.main.systemCamera is { } camera)
        {
            canvas.Camera = camera;
            DrawBehindWithSystemCamera(canvas, camera);
        }
    }

    protected override void OnEnabled()
    {
        if (Core.IsCreated)
            Core.main.uiWindowManager?.SetUIWindowCanvas(this);
    }

    // The scene's other screen canvases sorted below the windows (backdrops, the gacha's stage) would, as overlays,
    // draw after the system camera's pass and so over every window: they join that pass, in their order.
    private void DrawBehindWithSystemCamera(Canvas windows, Camera camera)
    {
        foreach (var root in Owner.Scene.Roots)
        {
            if (root == Owner || root.IsDestroyed || root.GetComponent<Canvas>() is not { Camera: null, Mode: CanvasMode.ScreenSpace } behind)
                continue;
            if (behind.SortingLayerIndex < windows.SortingLayerIndex
                || (behind.SortingLayerIndex == windows.SortingLayerIndex && behind.SortingOrder < windows.SortingOrder))
                behind.Camera = camera;
        }
    }

    protected override void OnDisabled()
    {
        if (Core.IsCreated)
            Core.main.uiWindowManager?.RemoveUIWindowCanvas(this);
    }
}
