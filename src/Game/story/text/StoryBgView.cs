/*
 * Turns the background name of each story row into what is drawn. Setup must run first: it
 * prepares the listed names, finds the scene objects and creates the stage controller. ExecCommand
 * then sorts the row's name: those in the m_BgImages table are handled here, and the rest go to
 * the controller. Plain colours are shown at once, while pictures and special backgrounds only set
 * a state, which OnUIUpdate carries out by reading bgPath or m_Path.
 */
namespace Game;

/// <summary>
/// The text story's background: flat pictures through the scene's background image, plain black or
/// white, two special animated backgrounds, and 3D stages through the stage background controller.
/// Everything a story names is prepared when the window opens.
/// </summary>
public sealed class StoryBgView : UIBehaviour, IStoryViewCommand
{
    /// <summary>
    /// Membership decides the route in ExecCommand: a name missing here is treated as a 3D stage.
    /// </summary>
    private static readonly string[] m_BgImages =
    [
        "arena_bg_matching", "arena_tio_bg", "book_bg", "gacha_bg", "gacha_bg2", "home_top", "shop_bg", "tower_bg",
        "past_event_1", "past_event_2", "past_event_3", "past_event_4", "past_event_4_2", "BlackBg", "WhiteBg",
    ];

    public Image? m_BgImage;

    /// <summary>
    /// Filled only for the two special backgrounds, so one that is listed twice is loaded once.
    /// </summary>
    private readonly Dictionary<string, ManagedResource> _special = new(StringComparer.Ordinal);
    private ManagedPrefab? m_Event4Bg;
    private BgImage? m_Bg;
    private string m_Path = "";
    private float m_BgHeight;
    private SceneObject? bgCase;

    public StoryBGController? bgController { get; private set; }

    public string bgPath { get; private set; } = "";

    public bool isDone { get; private set; }

    /// <summary>The names shown as flat pictures rather than stages.</summary>
    public static IReadOnlyList<string> flatNames => m_BgImages;

    public void Setup(IBehaviour parent, IEnumerable<string> names, float height)
    {
        Attach(parent);
        Open();
        m_Bg = Owner.World.Scenes.Active.Find("bg_canvas/bg_case")?.GetComponent<BgImage>();
        // The flat picture draws in the system camera's pass, with the windows: over the stage the stage cameras draw,
        // under the story window (an overlay would cover the window).
        if (m_Bg?.Owner.GetComponentInParent<Canvas>() is { Camera: null } picture && Core.IsCreated && Core.main.systemCamera is { } system)
            picture.Camera = system;
        foreach (var name in names)
        {
            if (_special.ContainsKey(name) || !DStoryPath.IsSafePart(name))
                continue;
            var path = "UI/BG/" + name;
            // With Core running, a name that has no asset bundle is skipped, so a story naming an
            // absent picture still opens.
            if (Core.IsCreated && !Core.assetbundleManager.FileExists(PathUtility.Get(path).GetAssetbundleName()))
                continue;
            if (name is "past_event_4" or "past_event_4_2")
            {
                var handle = new ManagedResource();
                handle.LoadAsync<TemplateAsset>(this, path, LoadType.Single);
                _special[name] = handle;
            }
            else
            {
                m_Bg?.SetBg(name);
            }
        }
        // Kept because ExecCommand applies it again after each stage change.
        m_BgHeight = height;
        if (m_BgImage != null)
            m_BgImage.Enabled = false;
        bgCase = Owner.World.Scenes.Active.Find("Story/bg_case");
        // Says only that Setup has run through; loads may still be pending, and isInitDone covers
        // those.
        isDone = true;
        bgController = new StoryBGController(this, bgCase ?? Owner);
        // Lets the stage controller switch the flat picture on or off through its own event.
        bgController.bgImageActive.Add(SetActiveBg);
    }

    /// <summary>
    /// A missing controller counts as done, so only this view's own loads are then waited for.
    /// </summary>
    public bool isInitDone() => (bgController?.isDone ?? true) && IsLoadingDoneAll();

    public void ExecCommand(IStoryTextMData data)
    {
        bgPath = data.bgAssetName ?? "";
        if (Array.IndexOf(m_BgImages, bgPath) >= 0)
        {
            switch (bgPath)
            {
                case "BlackBg":
                case "WhiteBg":
                    ShowPlain(bgPath == "BlackBg" ? Color.Black : Color.White);
                    break;
                case "past_event_4":
                case "past_event_4_2":
                    // Must be set before the state, since OnUIUpdate builds the prefab path from
                    // it: "past_event_4" becomes "UI/BG/p_event_4".
                    m_Path = bgPath == "past_event_4" ? "p_event_4" : "p_event_4_2";
                    uiState?.SetState(2, false);
                    break;
                default:
                    // Hides the image that ShowPlain may have filled with black or white on an
                    // earlier row.
                    if (m_BgImage != null)
                        m_BgImage.Enabled = false;
                    uiState?.SetState(1, false);
                    break;
            }
            return;
        }
        // An empty name passes on to the controller; a non-empty one that fails the check leaves
        // the stage as it is.
        if (!DStoryPath.IsSafePart(bgPath) && bgPath.Length > 0)
            return;
        bgController?.Setup(bgPath);
        bgController?.SetHeight(m_BgHeight);
    }

    /// <summary>
    /// A row never waits for its background, even while a special one is still loading.
    /// </summary>
    public bool IsCommandEnd() => true;

    public void Init() { }

    public void SetActiveBg(bool active) => m_Bg?.SetActiveBgImage(active);

    public void SetHeight(float height) => bgController?.SetHeight(height);

    public void BgImageActive(bool active)
    {
        if (m_BgImage != null)
            m_BgImage.Enabled = active;
    }

    public void OnExitStory()
    {
        if (Core.IsCreated)
            Core.audioManager.StopBGM(StoryBgm.FadeSeconds);
    }

    public override void OnUIUpdate(SubState subState)
    {
        // State 1 does its work on entry and returns to 0 in the same update.
        if (subState.IsState(1) && subState.IsOnEnter())
        {
            m_Bg?.ChangeBgImage(bgPath);
            m_Bg?.SetActiveBgImage(true);
            subState.SetState(0, false);
        }
        else if (subState.IsState(2))
        {
            if (subState.IsOnEnter())
            {
                m_Bg?.SetActiveBgImage(false);
                // The prefab is placed under the flat picture's object, or under this view when
                // there is none.
                m_Event4Bg = new ManagedPrefab(this, false, m_Bg?.bgImage?.Owner ?? Owner);
                m_Event4Bg.LoadAsync(this, "UI/BG/" + m_Path);
            }
            // Polled on each update in state 2; a null prefab also counts as finished, so the
            // state cannot hang on it.
            if (m_Event4Bg?.IsLoadingDone() != false)
                subState.SetState(0, false);
        }
    }

    // Black and white need no picture: the view's own image shows the colour.
    private void ShowPlain(Color color)
    {
        if (m_BgImage == null)
            return;
        // The sprite is cleared so that the image shows the bare colour.
        m_BgImage.Sprite = null;
        m_BgImage.Color = color;
        m_BgImage.Enabled = true;
    }
}
