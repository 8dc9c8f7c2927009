/*
 * Plays a story through the states that OnUIUpdate steps: 0 prepares the first picture, 1 waits
 * for loads and fades, 2 runs rows, 3 waits for a tap and 4 reports the exit. Inside state 2 a
 * child machine moves to the next row (0), executes it (1) and waits for it (2). A row without
 * wait leads straight to the next one, a row with it to state 3. Taps reach the states through
 * pressDisplay, which the button sets and the states clear. OnOpen collects the rows' assets, and
 * OpenWait holds the opening until they are loaded.
 */
namespace Game;

/// <summary>
/// The text-story window: hands each row to its views in order, waits for what the row started, and
/// where the row asks, waits for a tap before the next one. Reports log, skip and exit to its controller.
/// </summary>
public sealed class StoryWindow : UIWindow
{
    public StoryBgView? m_StoryBgView;
    public StoryIllustView? m_StoryIllustView;
    public StoryCharactersView? m_StoryCharacterView;
    public StoryTextView? m_StoryTextView;
    public StoryDisplayEffectView? m_StoryDisplayEffectView;
    public SceneObject? Cursor;

    /// <summary>The prompt to tap over a screen faded out, where the cursor in the text box is covered with the rest.</summary>
    public TapPrompt? m_TapPrompt;
    public WindowAnimController? m_WindowAnimController;
    public ButtonEx? m_DisplayButton;
    public ButtonEx? m_LogButton;
    public ButtonEx? m_SkipButton;
    public float m_BgHeight;

    private IStoryTextMData[] storyTextMDatas = [];
    private IReadOnlyDictionary<int, IStoryCharacterMData> m_StoryCharacterMDatas = new Dictionary<int, IStoryCharacterMData>();
    private IScreenEffect? fader;

    /// <summary>
    /// Index of the current row: -1 before the first, and equal to the row count once the story has
    /// run out.
    /// </summary>
    public int storyDataIdx { get; private set; } = -1;

    /// <summary>
    /// Stays true from a tap until a state uses or discards it, so a tap between two updates is not
    /// lost.
    /// </summary>
    public bool pressDisplay { get; private set; }

    /// <summary>
    /// Turns true when the first row with wait has finished, and is not cleared again here.
    /// </summary>
    public bool firstExecEnd { get; private set; }

    public bool isOldEvent { get; set; }

    public StoryBgm? storyBgm { get; private set; }

    public OnPressClose onPressLog { get; } = new();

    public OnPressClose onPressSkip { get; } = new();

    public OnPressClose onExitStory { get; } = new();

    public OnPressClose closeFade { get; } = new();

    /// <summary>
    /// Without a text view each read gives a new empty list; otherwise it is the view's own list,
    /// which grows as rows are shown.
    /// </summary>
    public List<StoryLogData> storyLogDatas => m_StoryTextView?.storyLogDatas ?? [];

    /// <summary>The run machine's state: 3 while it waits for a tap.</summary>
    public int runState => uiState?.GetState() ?? -1;

    public void Setup(IBehaviour parent, IReadOnlyDictionary<int, IStoryTextMData> rows, IReadOnlyDictionary<int, IStoryCharacterMData> characters, IScreenEffect? _fader)
    {
        Attach(parent);
        Open();
        fader = _fader;
        m_StoryCharacterMDatas = characters;
        m_StoryDisplayEffectView?.Setup(this);
        m_StoryDisplayEffectView?.charaReset.Add(StoryCharaReset);
        // Rows play in the order the dictionary enumerates them; nothing sorts them by key. OnOpen
        // reads this array, so it has to be filled before OnOpen runs.
        storyTextMDatas = [.. rows.Values];
    }

    public void OnPressDisplay() => pressDisplay = true;

    public void OnPressSkipButton() => onPressSkip.Invoke();

    public void OnPressLogButton()
    {
        // The log opens only while the story rests at a tap and no fade covers the screen, so it
        // cannot interrupt a running row.
        if (runState == 3 && m_StoryDisplayEffectView?.isFade != true)
            onPressLog.Invoke();
    }

    public void StoryCharaReset() => m_StoryCharacterView?.ResetView();

    public override void OnOpen()
    {
        // Each asset is listed once, in order of first use, however many rows name it.
        var characters = new List<int>();
        var bgs = new List<string>();
        var illusts = new List<string>();
        var music = new List<string>();
        foreach (var row in storyTextMDatas)
        {
            // Character id 0 means that the row has no character.
            AddOnce(characters, row.characterId, row.characterId != 0);
            AddOnce(bgs, row.bgAssetName ?? "", !string.IsNullOrEmpty(row.bgAssetName));
            AddOnce(illusts, row.illustAssetName ?? "", !string.IsNullOrEmpty(row.illustAssetName));
            AddOnce(music, row.bgmAssetName ?? "", !string.IsNullOrEmpty(row.bgmAssetName));
        }
        m_StoryCharacterView?.Setup(this, characters, m_StoryCharacterMDatas, isOldEvent);
        m_StoryBgView?.Setup(this, bgs, m_BgHeight);
        m_StoryIllustView?.Setup(this, illusts);
        storyBgm = new StoryBgm(this, music);
        storyDataIdx = -1;
    }

    public override StateResult OpenWait()
    {
        // Comparing with false makes a missing view count as ready, because null != false is true;
        // only a view that reports false keeps the window waiting.
        var ready = m_StoryCharacterView?.isDone != false && m_StoryBgView?.isDone != false && m_StoryIllustView?.isDone != false
            && storyBgm?.IsLoadingDoneAll() != false;
        return ready ? StateResult.Next : StateResult.Keep;
    }

    public override void OnUIUpdate(SubState subState)
    {
        switch (subState.GetState())
        {
            case 0:
                Prepare(subState);
                break;
            case 1:
                Reveal(subState);
                break;
            case 2:
                RunRows(subState);
                break;
            case 3:
                if (subState.IsOnEnter())
                {
                    // A wait under a fade-out (a story's black end) shows its prompt above the fade.
                    var covered = m_StoryDisplayEffectView?.isFade == true;
                    // Cursor and prompt are opposites: exactly one of them is asked to show,
                    // depending on the fade.
                    Cursor?.SetActive(!covered);
                    m_TapPrompt?.Show(covered);
                }
                if (pressDisplay)
                {
                    m_StoryCharacterView?.Init();
                    m_StoryDisplayEffectView?.Init();
                    subState.SetState(2, true);
                    // The tap is used up here, so it does not also act on the next row.
                    pressDisplay = false;
                }
                break;
            case 4:
                // Raised on entry only; the state has no way out, so the exit is reported once.
                if (subState.IsOnEnter())
                    onExitStory.Invoke();
                break;
        }
    }

    public override void OnClose()
    {
        m_StoryBgView?.OnExitStory();
        m_StoryCharacterView?.RemoveAllCharacter();
        m_WindowAnimController?.Close();
    }

    /// <summary>The row step, in the order of the views.</summary>
    public void ExecCommand(IStoryTextMData row)
    {
        m_StoryCharacterView?.ExecCommand(row);
        m_StoryTextView?.ExecCommand(row);
        m_StoryDisplayEffectView?.ExecCommand(row);
        m_StoryBgView?.ExecCommand(row);
        // Fades are handled like plain play and stop, and any other type leaves the music as it
        // is.
        switch (row.storyBgmType)
        {
            case StoryBgmType.Play:
            case StoryBgmType.FadeIn:
                storyBgm?.PlayBgm(row.bgmAssetName ?? "");
                break;
            case StoryBgmType.Stop:
            case StoryBgmType.FadeOut:
                storyBgm?.StopBgm();
                break;
        }
    }

    /// <summary>
    /// Only characters and display effects can hold a row back; text, background and music are not
    /// waited for. A missing view counts as finished.
    /// </summary>
    public bool ExecWait() => m_StoryCharacterView?.IsCommandEnd() != false && m_StoryDisplayEffectView?.IsCommandEnd() != false;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_DisplayButton?.OnPress.Bind(OnPressDisplay);
        m_LogButton?.OnPress.Bind(OnPressLogButton);
        m_SkipButton?.OnPress.Bind(OnPressSkipButton);
        // Both tap hints start hidden, since only state 3 shows them.
        Cursor?.SetActive(false);
        m_TapPrompt?.Owner.SetActive(false);
    }

    private void Prepare(SubState s)
    {
        // The first four rows set up the characters and the fourth gives the background, before
        // Reveal asks for the fade to close. These rows still run normally later. A story of three
        // rows skips this, as index 3 would not exist.
        if (s.IsOnEnter() && storyTextMDatas.Length >= 4)
        {
            for (var i = 0; i < 4; i++)
                m_StoryCharacterView?.SetCharaInit(storyTextMDatas[i]);
            m_StoryBgView?.ExecCommand(storyTextMDatas[3]);
        }
        // A short story has no background prepared, so it goes on at once instead of waiting for
        // one.
        if (storyTextMDatas.Length < 4 || m_StoryBgView?.isInitDone() != false)
            s.SetState(1, true);
    }

    private void Reveal(SubState s)
    {
        // Asks once for the covering fade to close; the later updates only wait for it.
        if (s.IsOnEnter())
            closeFade.Invoke();
        // Without a running core there is no scene fader, and null counts as closed below.
        var sceneFade = Core.IsCreated ? Core.sequenceManager.fader : null;
        if (IsLoadingDoneAll() && (sceneFade == null || sceneFade.IsClosed()) && (fader == null || fader.IsClosed()))
            s.SetState(2, true);
    }

    private void RunRows(SubState s)
    {
        if (s.IsOnEnter())
        {
            // Needed only until the first wait is reached; after that state 3 calls Init itself
            // before coming back here.
            if (!firstExecEnd)
                m_StoryCharacterView?.Init();
            Cursor?.SetActive(false);
            m_TapPrompt?.Show(false);
        }
        var child = s.GetChild();
        switch (child.GetState())
        {
            case 0:
                // Starting from -1, two rows give 0, 1 and then 2, which equals the length and
                // leads to the exit state.
                storyDataIdx++;
                if (storyDataIdx < storyTextMDatas.Length)
                    child.SetState(1, true);
                else
                    s.SetState(4, false);
                break;
            case 1:
                // A tap left over from before is dropped on entry; later ones go to an effect that
                // is still running.
                if (child.IsOnEnter())
                    pressDisplay = false;
                else if (pressDisplay)
                    m_StoryDisplayEffectView?.OnTapDisplay();
                // A row without wait does not wait for its own effect, so the next row must let
                // that effect end before it executes.
                if (m_StoryDisplayEffectView?.IsCommandEnd() != false)
                {
                    ExecCommand(storyTextMDatas[storyDataIdx]);
                    child.SetState(2, true);
                }
                break;
            case 2:
                if (child.IsOnEnter())
                    pressDisplay = false;
                // Goes on without checking ExecWait, so character movement may overlap with the
                // next row.
                if (!storyTextMDatas[storyDataIdx].wait)
                {
                    child.SetState(0, true);
                    break;
                }
                // The tap goes to the running views and is cleared, so it cannot also count as the
                // tap that state 3 waits for.
                if (pressDisplay)
                {
                    m_StoryCharacterView?.OnTapDisplay();
                    m_StoryDisplayEffectView?.OnTapDisplay();
                    pressDisplay = false;
                }
                if (ExecWait())
                {
                    s.SetState(3, false);
                    firstExecEnd = true;
                }
                break;
        }
    }

    /// <summary>
    /// The value is evaluated even when the condition is false, which is why callers replace a null
    /// name with an empty one.
    /// </summary>
    private static void AddOnce<T>(List<T> list, T value, bool when)
    {
        if (when && !list.Contains(value))
            list.Add(value);
    }
}
