/*
 * Connects a drama script to its talk window. Setup loads one of two window prefabs, and the load
 * callback subscribes to the window's three press signals, which are passed on through signals
 * owned here, so listeners can subscribe before the window exists. Characters are created under
 * the window's character layer by SetupCharacter, kept by name, and then animated by PlayTalk,
 * which also fills the talk panel. The last speaker is remembered until the next press, when its
 * motion and voice are stopped. Calls that need the window do nothing while it is absent.
 */
using System.Numerics;

namespace Game;

/// <summary>
/// The talk window of a drama story: it keeps the talking characters by name, shows a line with the
/// speaker's expression, emote and motion, and turns the window's presses into three events.
/// </summary>
public sealed class DStoryUIController : UIOneWindowController<DStoryUIWindow>
{
    public const string m_UIPath = "DStory/Common/UI/Prefabs/dstory_window";
    public const string m_DLUIPath = "DStory/Common/UI/Prefabs/dstory_dl_window";
    public const string m_CharacterPrefab = "Story/Prefabs/{0}";

    /// <summary>
    /// Keys are compared ordinally, so names differing only in case are separate characters.
    /// Entries are not removed here.
    /// </summary>
    private readonly Dictionary<string, DStoryUICharacterController> m_CharacterList = new(StringComparer.Ordinal);
    private readonly OnPressNextTalk m_OnPressNextTalk = new();
    private readonly OnPressStorySkip m_OnPressStorySkip = new();
    private readonly OnPressTapScreen m_OnPressTapScreen = new();

    public DStoryUIController(IBehaviour? parent, SceneObject? transform, bool _bgFilter)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
        bgFilter = _bgFilter;
    }

    public bool bgFilter { get; }

    public IReadOnlyDictionary<string, DStoryUICharacterController> characterList => m_CharacterList;

    public DStoryUICharacterController? latestTalker { get; set; }

    public OnPressNextTalk onPressNextTalk => m_OnPressNextTalk;

    public OnPressStorySkip onPressStorySkip => m_OnPressStorySkip;

    public OnPressTapScreen onPressTapScreen => m_OnPressTapScreen;

    /// <summary>The window once its template has loaded.</summary>
    public DStoryUIWindow? windowView => windowEntity;

    public void Setup(bool download)
    {
        // Built in: a story plays even before the bundles are in (the tutorial's download scene).
        window.LoadLocal(this, download ? m_DLUIPath : m_UIPath);
    }

    public override void OnInitExit()
    {
        // Without a window there is nothing to subscribe to or to darken, so the step ends
        // quietly.
        if (windowEntity is not { } shown)
            return;
        OnLoadedWindow(shown);
        if (bgFilter)
            shown.blackFilter?.SetActive(true);
    }

    public override void OnLoadedWindow(DStoryUIWindow _window)
    {
        // Each call adds the handlers again, so this should run once per window; a second run
        // would pass on each press twice.
        _window.onPressNextTalk.Add(OnPressNext);
        _window.onPressStorySkip.Add(OnPressSkip);
        _window.onPressTapScreen.Add(OnPressTapScreen);
    }

    public void OnPressNext()
    {
        // The talker is cleared before the signal goes out: a listener that starts the next line
        // during Invoke sets a new latestTalker, which clearing afterwards would erase.
        if (latestTalker != null)
        {
            latestTalker.ResetAnimation();
            latestTalker = null;
        }
        m_OnPressNextTalk.Invoke();
    }

    public void OnPressSkip() => m_OnPressStorySkip.Invoke();

    public void OnPressTapScreen() => m_OnPressTapScreen.Invoke();

    public void SetActiveSkip(bool b)
    {
        // A request made before the window has loaded is dropped, not remembered, so callers must
        // wait for loading.
        if (windowEntity is { } shown && window.IsLoadingDone())
            shown.skipUI?.SetActive(b);
    }

    /// <summary>
    /// Gives null for a name that was never set up.
    /// </summary>
    public DStoryUICharacterController? GetCharacter(string name) => m_CharacterList.GetValueOrDefault(name);

    public void SetupCharacter(string name, string path, int voiceId, int posId, StoryCharacterExpression faceId, Direction dir)
    {
        // A known name keeps its figure: path and voiceId are ignored, and only expression, facing
        // and position change. Setting up "a" at place 1 and again at place 2 moves the one
        // figure.
        if (m_CharacterList.TryGetValue(name, out var existing))
        {
            existing.SetAnimation(faceId, StoryCharacterEmote.EmoteIconType.none, CharacterAnimationType.Default);
            existing.SetDir(dir);
        }
        else
        {
            // The window should be loaded by now; otherwise the layer passed here is null and
            // GetAnchorPos below finds no anchors.
            existing = new DStoryUICharacterController(this, windowEntity?.characterLayer);
            existing.Setup("Story/Prefabs/" + path, voiceId, faceId, dir);
            m_CharacterList.Add(name, existing);
        }
        // The anchor is read once, so a later move of the anchor does not carry the character
        // along.
        existing.position = GetAnchorPos(posId);
    }

    public void PlayTalk(string name, string dispName, string serif, StoryCharacterEmote.EmoteIconType emotoType, StoryCharacterExpression faceId, CharacterAnimationType animeType, Direction dir)
    {
        // An unknown name skips the whole line, text included, and leaves latestTalker as it was.
        if (!m_CharacterList.TryGetValue(name, out var talker))
            return;
        latestTalker = talker;
        talker.SetAnimation(faceId, emotoType, animeType);
        talker.SetDir(dir);
        if (window.IsLoadingDone())
            windowEntity?.talkWindow?.Setup(dispName, serif);
    }

    public void OpenWin()
    {
        if (window.IsLoadingDone() && windowEntity?.GetComponent<WindowAnimController>() is { } anim)
            anim.Open();
    }

    public void CloseWin()
    {
        if (!window.IsLoadingDone())
            return;
        // The text is cleared and the panel hidden first, so no old line is left when the window
        // is next opened.
        windowEntity?.talkWindow?.Reset();
        windowEntity?.GetComponent<WindowAnimController>()?.Close();
    }

    /// <summary>The world position of the first anchor with that id; the origin when there is none.</summary>
    public Vector3 GetAnchorPos(int posId)
    {
        foreach (var anchor in windowEntity?.characterLayerAnchorList ?? [])
        {
            // The laid-out position is preferred where the anchor has a UiRect; the object's own
            // position serves the others.
            if (anchor.anchorId == posId)
                return anchor.Owner.GetComponent<UiRect>()?.LaidOutPosition ?? anchor.Owner.Position;
        }
        return Vector3.Zero;
    }
}
