/*
 * Plays a draw from the closed doors to the last got-window, with the order of events shared
 * between this window and GachaRollAnimController. Setup fixes the door rank, then each entry's
 * papers, and starts the animator, whose timed events call back OnEndAnim, DispPaper, DispItem and
 * GetItemInfo. Those callbacks and the buttons leave flags that OnUIUpdate consumes to move
 * through RollState. The entries themselves advance apart from that state: DispItem reveals one,
 * GetItemInfo opens its window, and closing that window calls DispItem again. Past the last entry,
 * or on a skip, the Close state fades, signals the owner and kills the window.
 */
namespace Game;

/// <summary>
/// The roll presentation: doors and a navigator face by the best rarity drawn (a rarity-5 draw may get a
/// weaker-looking door), one paper per entry that may start one rank low and upgrade when revealed, the
/// got-unit or got-item window of each entry in turn, the opening voice and the skip button.
/// </summary>
public class GachaRollWindow : UIWindow
{
    /// <summary>
    /// Requests waiting for OnUIUpdate. A flag stays set until a state takes it, so a tap made
    /// during Open still counts once OpenIdle is reached.
    /// </summary>
    [Flags]
    public enum GachaFlag
    {
        None = 0,
        TapScreen = 1,
        AnimationEnd = 2,
        TapSkip = 4,
    }

    /// <summary>
    /// Open waits for the opening animation, OpenIdle for a tap. Roll covers the falling papers and
    /// GetIdle the reveals, though the reveals are driven by callbacks and do not wait for GetIdle.
    /// </summary>
    public enum RollState
    {
        Open = 0,
        OpenIdle = 1,
        Roll = 2,
        GetIdle = 3,
        Close = 4,
    }

    public sealed class OnCloseGachaRoll : Signal
    {
    }

    /// <summary>A drawn entry's paper: the rank it falls as and the rank it shows revealed.</summary>
    public sealed class GachaEventRankInfo(int idx, GachaRankType beforeRank, GachaRankType afterRank)
    {
        public int idx { get; } = idx;

        public GachaRankType beforeRank { get; } = beforeRank;

        public GachaRankType afterRank { get; } = afterRank;

        public bool isRankup => beforeRank != afterRank;
    }

    public GachaRollAnimController? m_GachaRollAnim;
    public GachaDoorObj[] m_GachaDoorObjs = [];
    public GachaMirelkaFaceObj[] m_GachaMirelkaFaceObjs = [];
    public GachaPaperObj[] m_GachaPaperObjs = [];
    public GachaPaperResultObj? m_GachaPaperResultObj;
    public SceneObject? m_SkipButton;
    public ButtonEx? m_SkipButtonEx;
    public ButtonEx? m_TapArea;

    /// <summary>The prompt to tap while the doors wait for the tap that opens them.</summary>
    public TapPrompt? m_TapPrompt;
    public VoiceComponent? m_VoiceComponent;
    public SEComponent? m_SeComponent;

    private readonly OnCloseGachaRoll m_OnCloseGachaRoll = new();
    /// <summary>
    /// Papers by their zero-based position in the draw, filled by Setup.
    /// </summary>
    private readonly Dictionary<int, GachaPaperObj> m_GachaPaperObjDict = [];
    /// <summary>
    /// One record for each index from 0 to getItemNum - 1, so DispItem and GetItemInfo can look
    /// entries up by index.
    /// </summary>
    private readonly Dictionary<int, GachaEventRankInfo> m_GachaEventRankInfos = [];
    private readonly string[] m_StartLowVoices = ["gacha_low_1", "gacha_low_2", "gacha_low_3"];
    private readonly string[] m_StartMiddleVoices = ["gacha_middle_1", "gacha_middle_2", "gacha_middle_3"];
    private readonly string[] m_StartHighVoices = ["gacha_high_1", "gacha_high_3"];
    /// <summary>
    /// Rolled once in Setup and kept, since GetDoorRank may answer differently on a second call
    /// while doors, face, voice and papers have to agree.
    /// </summary>
    private GachaDoorRankType m_DoorRankType;
    private GachaFlag m_GachaFlag;
    /// <summary>
    /// Number of reveals begun, so the entry on show has index m_DispItemCount - 1.
    /// </summary>
    private int m_DispItemCount;
    private IScreenEffect? m_Fader;
    /// <summary>
    /// Kept, like the item window below, so that OnClose can close a got-window still open when the
    /// player skips.
    /// </summary>
    private GetUnitWindowController? m_GetUnitController;
    private GetItemWindowController? m_GetItemController;
    private Random? m_PaperRandom;

    public OnCloseGachaRoll onCloseGachaRoll => m_OnCloseGachaRoll;

    public ReceiveItemsData items { get; private set; } = new();

    public GachaType gachaType { get; private set; }

    public int getItemNum { get; private set; }

    public GachaDoorRankType doorRankType => m_DoorRankType;

    public IReadOnlyDictionary<int, GachaEventRankInfo> rankInfos => m_GachaEventRankInfos;

    public int dispItemCount => m_DispItemCount;

    public SubState? rollState => uiState;

    public RollState currentState => (RollState)(uiState?.GetState() ?? 0);

    /// <summary>
    /// The order matters: items and gachaType feed the door rank, and the door rank and the paper
    /// dictionary feed BuildRankInfos. The animator starts last, because its first event picks a
    /// voice by the door rank.
    /// </summary>
    public void Setup(IBehaviour parent, ReceiveItemsData _items, GachaType _gachaType)
    {
        Attach(parent);
        Open();
        items = _items;
        getItemNum = _items.Count();
        gachaType = _gachaType;
        // If two papers carry the same m_Idx, the later one takes the place of the earlier.
        foreach (var paper in m_GachaPaperObjs)
            m_GachaPaperObjDict[paper.m_Idx] = paper;
        m_DoorRankType = GetDoorRank(GetUnitsUpperRare());
        foreach (var door in m_GachaDoorObjs)
            door.SetActive(door.m_GachaRankType == m_DoorRankType);
        foreach (var face in m_GachaMirelkaFaceObjs)
            face.m_MirelkaFace?.SetActive(face.m_GachaRankType == m_DoorRankType);
        BuildRankInfos();
        m_SkipButton?.SetActive(false);
        m_TapPrompt?.Owner.SetActive(false);
        m_GachaRollAnim?.Play();
    }

    /// <summary>A unit's rarity as drawn: its own record's when it is the base unit, else its base unit's master record's.</summary>
    public static int GetBaseUnitRare(IReceiveUnitData? unit)
    {
        // An entry without a unit, like one without a master record, counts as 1 and so cannot
        // raise the best rarity.
        if (unit == null)
            return 1;
        if (unit.unitData is { } data && data.unitMId == unit.baseId && Core.dataManager.unitMDatas?.TryGetValue(data.unitMId, out var own) == true)
            return own.rare;
        return Core.dataManager.unitMDatas?.TryGetValue(unit.baseId, out var master) == true ? master.rare : 1;
    }

    /// <summary>
    /// The best base rarity among the units. A draw of items alone gives 1, and the length test
    /// also keeps Max from throwing on an empty array.
    /// </summary>
    public int GetUnitsUpperRare()
    {
        var units = items.receiveUnitData ?? [];
        return units.Length == 0 ? 1 : units.Max(u => GetBaseUnitRare(u));
    }

    /// <summary>
    /// Point gachas get Normal doors whatever was drawn. Otherwise 4 gives SuperRare, 5 is rolled,
    /// and any other value gives Normal.
    /// </summary>
    public GachaDoorRankType GetDoorRank(int upperRare)
    {
        if (gachaType == GachaType.Point)
            return GachaDoorRankType.Normal;
        if (upperRare == 4)
            return GachaDoorRankType.SuperRare;
        if (upperRare == 5)
        {
            // The weights add up to 100: 60 for the Legend door and 40 for the two weaker ones, so
            // a lesser door does not rule out a rarity-5 unit.
            var roulette = new Roulette<GachaDoorRankType>();
            roulette.Add(GachaDoorRankType.Normal, 20);
            roulette.Add(GachaDoorRankType.SuperRare, 20);
            roulette.Add(GachaDoorRankType.Legend, 60);
            return roulette.Roll();
        }
        return GachaDoorRankType.Normal;
    }

    /// <summary>
    /// Called at the end of the opening and again when the papers settle; Open takes the first flag
    /// and Roll can take the second.
    /// </summary>
    public void OnEndAnim() => AddGachaFlag(GachaFlag.AnimationEnd);

    public void OnTapScreen() => AddGachaFlag(GachaFlag.TapScreen);

    public void OnTapSkip() => AddGachaFlag(GachaFlag.TapSkip);

    /// <summary>Once every paper has fallen the papers settle.</summary>
    public void DispPaper(int num)
    {
        // num counts from 1, so in a draw of ten only paper 10 passes. The animator schedules at
        // least one paper, so an empty draw passes with 1 >= 0 and goes on to close.
        if (num >= getItemNum)
            m_GachaRollAnim?.AnimStart(GachaRollTriggerType.pick_end);
    }

    /// <summary>Reveals the next entry; past the last one the presentation closes.</summary>
    public void DispItem()
    {
        // Counts first, then compares: with ten entries the eleventh call gives 11 > 10 and
        // closes.
        m_DispItemCount++;
        if (m_DispItemCount > getItemNum)
        {
            uiState?.SetState((int)RollState.Close, true);
            return;
        }
        if (!m_GachaEventRankInfos.TryGetValue(m_DispItemCount - 1, out var info))
            return;
        // The paper is first shown at the rank it fell as; GetItemInfo switches it to afterRank
        // when the reveal time is over.
        m_GachaPaperResultObj?.SetActiveFor(info.beforeRank);
        m_GachaRollAnim?.AnimStart(info.isRankup ? GachaRollTriggerType.upgrade : GachaRollTriggerType.normal);
    }

    /// <summary>Opens the got-unit or got-item window of the entry shown; its closing reveals the next.</summary>
    public void GetItemInfo()
    {
        // A skip does not cancel the reveal already scheduled in the animator, so without this
        // test a got-window could open during the closing fade.
        if (currentState == RollState.Close)
            return;
        var idx = m_DispItemCount - 1;
        if (m_GachaEventRankInfos.TryGetValue(idx, out var info))
            m_GachaPaperResultObj?.SetActiveFor(info.afterRank);
        if (items.GetReceiveUnitData(idx) is { } unit)
        {
            m_GetUnitController = (GetUnitWindowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.GetUnit);
            m_GetUnitController.Setup(unit, true);
            m_GetUnitController.onCloseGetUnitWindow.Add(DispItem);
        }
        else if (items.GetReceiveAddItemData(idx) is { } item)
        {
            m_GetItemController = (GetItemWindowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.GetItem);
            m_GetItemController.Setup(item);
            m_GetItemController.onCloseGetItemWindow.Add(DispItem);
        }
        else
        {
            // No window opens for such an entry, so nothing would call DispItem later; it moves on
            // directly.
            DispItem();
        }
    }

    /// <summary>
    /// Follows the door and not the units: a rarity-5 draw behind a Normal door gets a low voice,
    /// so the voice does not give the result away.
    /// </summary>
    public void PlayOpenVoice()
    {
        var roulette = new Roulette<string>();
        var names = m_DoorRankType switch
        {
            GachaDoorRankType.Legend => m_StartHighVoices,
            GachaDoorRankType.SuperRare => m_StartMiddleVoices,
            _ => m_StartLowVoices,
        };
        // Equal weights, so no line of the chosen set is favoured.
        foreach (var name in names)
            roulette.Add(name, 10);
        if (roulette.Roll() is { } voice)
            PlayVoice(voice);
    }

    public void PlayVoice(string name) => m_VoiceComponent?.Play(name);

    public void PlaySe(string name) => m_SeComponent?.Play(name);

    public void AddGachaFlag(GachaFlag flag) => m_GachaFlag |= flag;

    public void DelGachaFlag(GachaFlag flag) => m_GachaFlag &= ~flag;

    /// <summary>
    /// True when any bit of a combined flag is set, and it leaves the flags as they are;
    /// OneTimeGachaFlag is the one that uses them up.
    /// </summary>
    public bool HasGachaFlag(GachaFlag flag) => (m_GachaFlag & flag) != 0;

    public void SetGachaFlag(GachaFlag flag, bool on) => EnumFlags.Set(ref m_GachaFlag, flag, on);

    public bool OneTimeGachaFlag(GachaFlag flag) => EnumFlags.Take(ref m_GachaFlag, flag);

    public override void OnUIUpdate(SubState subState)
    {
        // Read once per update and not stored, so unlike a screen tap a back press during Open has
        // no later effect.
        var escape = World.Input.BackPressed;
        switch ((RollState)subState.GetState())
        {
            case RollState.Open:
                if (OneTimeGachaFlag(GachaFlag.AnimationEnd))
                    subState.SetState((int)RollState.OpenIdle, true);
                break;
            case RollState.OpenIdle:
                if (subState.IsOnEnter())
                    m_TapPrompt?.Show(true);
                if (OneTimeGachaFlag(GachaFlag.TapScreen) || escape)
                {
                    m_TapPrompt?.Show(false);
                    subState.SetState((int)RollState.Roll, true);
                    // The skip button appears only from here on, since TapSkip is read in Roll and
                    // GetIdle alone.
                    m_SkipButton?.SetActive(true);
                    m_GachaRollAnim?.AnimStart(GachaRollTriggerType.open);
                }
                break;
            case RollState.Roll:
                // Tested before the other flags, so a skip wins over a tap made in the same
                // update.
                if (OneTimeGachaFlag(GachaFlag.TapSkip))
                {
                    subState.SetState((int)RollState.Close, true);
                    break;
                }
                // A tap only moves the state on early; the papers keep falling at the animator's
                // pace.
                if (OneTimeGachaFlag(GachaFlag.TapScreen) || escape || OneTimeGachaFlag(GachaFlag.AnimationEnd))
                    subState.SetState((int)RollState.GetIdle, true);
                break;
            case RollState.GetIdle:
                if (OneTimeGachaFlag(GachaFlag.TapSkip))
                    subState.SetState((int)RollState.Close, true);
                break;
            case RollState.Close:
                // Child step 0 creates the fade on entry and waits until it has opened; step 1
                // then closes the window.
                var child = subState.GetChild();
                if (child.IsState(0))
                {
                    if (child.IsOnEnter())
                        m_Fader = Core.screenEffectManager.Create(ScreenEffectType.Fade, false, this);
                    if (m_Fader == null || m_Fader.IsOpened())
                        child.SetState(1, true);
                }
                else if (child.IsOnEnter())
                {
                    // Guarded by the entry test so that Close is called once and not on each
                    // update.
                    Close();
                }
                break;
        }
    }

    /// <summary>
    /// Listeners are told first, while the window still exists; then the got-windows and the fade
    /// are closed, and Kill comes last.
    /// </summary>
    public override void OnClose()
    {
        m_OnCloseGachaRoll.Invoke();
        m_GetUnitController?.Close();
        m_GetItemController?.Close();
        m_Fader?.Close();
        m_Fader = null;
        Kill();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_TapArea?.OnPress.Bind(OnTapScreen);
        m_SkipButtonEx?.OnPress.Bind(OnTapSkip);
    }

    /// <summary>
    /// Needs m_DoorRankType and m_GachaPaperObjDict from Setup. It decides for each entry which
    /// paper falls and which is revealed.
    /// </summary>
    private void BuildRankInfos()
    {
        m_GachaEventRankInfos.Clear();
        m_PaperRandom = new Random(World.Time.FrameCount + 7);
        for (var i = 0; i < getItemNum; i++)
        {
            GachaRankType before, after;
            if (!items.isUnit(i))
            {
                // Equal ranks mean isRankup is false, so an item is never revealed with the
                // upgrade animation.
                before = after = GachaRankType.Item;
            }
            else
            {
                // The rarity is cast straight to a paper rank, with 2 as the lowest for units:
                // rarity 1 becomes 2, while 3 stays 3.
                var r = Math.Clamp(GetBaseUnitRare(items.GetReceiveUnitData(i)), 1, 5);
                var shown = (GachaRankType)Math.Max(2, r);
                before = after = shown;
                // Behind a Legend door the best papers fall openly. Behind a weaker one each
                // rarity-5 unit has one chance in two of falling as Unit_SuperRare and upgrading
                // when revealed.
                if (m_DoorRankType != GachaDoorRankType.Legend && r >= 5 && m_PaperRandom.Next(2) == 0)
                    before = GachaRankType.Unit_SuperRare;
            }
            m_GachaEventRankInfos[i] = new GachaEventRankInfo(i, before, after);
            if (m_GachaPaperObjDict.TryGetValue(i, out var paper))
                paper.SetActiveFor(before);
        }
        // Hides papers beyond the draw: a single draw keeps the paper at index 0 and switches off
        // the rest.
        foreach (var paper in m_GachaPaperObjs)
        {
            if (!m_GachaEventRankInfos.ContainsKey(paper.m_Idx))
                paper.Owner.SetActive(false);
        }
    }
}
