/*
 * Gives the talk window's prefab parts to the controller and turns its three buttons into signals.
 * OnCreated puts the window into its starting state and binds each button to a method that invokes
 * the matching signal, to which DStoryUIController subscribes once the window has loaded. Parts
 * may be missing from a prefab: the scene references are nullable, and start-up skips those that
 * are null.
 */
namespace Game;

/// <summary>The drama talk window: colour layers, the character layer with its anchors, the talk panel, the UI layer and the skip button.</summary>
public sealed class DStoryUIWindow : UIWindow
{
    public SceneObject? m_BlackFilter;
    public DStoryUIColorFade? m_BackFadeLayer;
    public SceneObject? m_CharacterLayer;
    public List<DStoryUICharacterAnchor>? m_CharacterLayerAnchorList;
    public DStoryUITalkWindow? m_TalkWindow;
    public DStoryUIColorFade? m_FrontFadeLayer;
    public SceneObject? m_NarrationLayer;
    public SceneObject? m_UILayer;
    public SceneObject? m_SkipUI;
    public ButtonEx? m_NextButton;
    public ButtonEx? m_SkipButton;
    public ButtonEx? m_TapScreenButton;

    private readonly OnPressNextTalk m_OnPressNextTalk = new();
    private readonly OnPressStorySkip m_OnPressStorySkip = new();
    private readonly OnPressTapScreen m_OnPressTapScreen = new();

    public SceneObject? blackFilter => m_BlackFilter;

    public DStoryUIColorFade? backFadeLayer => m_BackFadeLayer;

    public SceneObject? characterLayer => m_CharacterLayer;

    /// <summary>
    /// Callers can loop without a null check, as a missing list reads as empty.
    /// </summary>
    public IReadOnlyList<DStoryUICharacterAnchor> characterLayerAnchorList => m_CharacterLayerAnchorList ?? [];

    public DStoryUITalkWindow? talkWindow => m_TalkWindow;

    public DStoryUIColorFade? frontFadeLayer => m_FrontFadeLayer;

    public SceneObject? narrationLayer => m_NarrationLayer;

    public SceneObject? uiLayer => m_UILayer;

    public SceneObject? skipUI => m_SkipUI;

    public OnPressNextTalk onPressNextTalk => m_OnPressNextTalk;

    public OnPressStorySkip onPressStorySkip => m_OnPressStorySkip;

    public OnPressTapScreen onPressTapScreen => m_OnPressTapScreen;

    public void OnPressNext() => m_OnPressNextTalk.Invoke();

    public void OnPressSkip() => m_OnPressStorySkip.Invoke();

    public void OnPressTapScreen() => m_OnPressTapScreen.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        // Skipping stays unavailable until the controller's SetActiveSkip shows this object.
        m_SkipUI?.SetActive(false);
        // Clears the name and line and hides the panel, so placeholder text in the prefab is not
        // seen before the first line.
        m_TalkWindow?.Reset();
        // The next, skip and tap buttons are optional, each bound only if present.
        m_NextButton?.OnPress.Bind(OnPressNext);
        m_SkipButton?.OnPress.Bind(OnPressSkip);
        m_TapScreenButton?.OnPress.Bind(OnPressTapScreen);
    }
}
