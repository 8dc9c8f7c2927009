/*
 * Presents a received unit in two steps driven by OnUIUpdate. Setup checks the data against the
 * owned units and the unit master, chooses which unit's name and illustration to show, and starts
 * loading the image, which OpenWait waits for. The first update then moves from Enter to the state
 * matching the receive type; later updates reveal the details for that state once
 * DescriptionOpenFlg is set. A tap moves to Exit and raises closeAction, whose subscriber has to
 * do the closing.
 */
using System.Globalization;

namespace Game;

/// <summary>One received unit: its arrival, an awakening of the owned unit, or the item a duplicate became.</summary>
public class GetUnitWindow : UIWindow
{
    /// <summary>
    /// Enter leads to one of Get, Rebirth or RebirthItem, and each of those leads only to Exit,
    /// which OnUIUpdate leaves alone.
    /// </summary>
    public enum GetUnitState
    {
        Enter = 0,
        Get = 1,
        Rebirth = 2,
        RebirthItem = 3,
        Exit = 4,
    }

    /// <summary>Without an arrival animation the details show after this long.</summary>
    public const float DescriptionDelay = 0.4f;

    public Label? m_UnitName;
    public SceneObject? m_UnitImageObj;
    public Image? m_UnitImage;
    public SceneObject? m_GetUnit;
    public SceneObject? m_NewObj;
    public UnitRareStarUIItem? m_RareStar;
    public Animator? m_GetUnitAnimator;
    public SceneObject? m_RebirthObj;
    public SceneObject? m_RebirthTextCase;
    public UnitRebirthIconBrightUIItem? m_UnitRebirthIcon;
    public SceneObject? m_RebirthItemObj;
    public Label? m_RebirthItemNum;
    public ButtonEx? m_TapArea;

    private readonly ManagedMaterial m_UnitImageMaterial = new();
    private readonly int m_LowHash = AnimatorHash.Of("rank1");
    private readonly int m_ThreeHash = AnimatorHash.Of("rank2");
    private readonly int m_FourHash = AnimatorHash.Of("rank3");
    private readonly int m_HighHash = AnimatorHash.Of("rank4");
    private IUnitData? m_HaveUnitData;
    private int m_AwakeCount;
    private OnPressClose? m_CloseAction;
    private IReceiveUnitData? m_ReceiveUnitData;
    private ReceiveUnitType m_ReceiveUnitType;
    /// <summary>
    /// Set by the tap area and consumed by OnUIUpdate, so a press takes effect on an update and not
    /// at once.
    /// </summary>
    private bool m_IsTapScreen;
    private GetUnitState _state = GetUnitState.Enter;
    private bool _detailsShown;
    private float _shownFor;

    /// <summary>
    /// Opens the details: set by the arrival animation, or by the timer in OnUIUpdate when there is
    /// no animator.
    /// </summary>
    public bool DescriptionOpenFlg { get; set; }

    public GetUnitState getUnitState => _state;

    public OnPressClose closeAction => ListedEvent(ref m_CloseAction);

    /// <summary>
    /// For an awakening outside the tutorial, _isBase selects the base unit's name and picture
    /// instead of the owned unit's. The other receive types ignore it.
    /// </summary>
    public void Setup(IBehaviour _parent, IReceiveUnitData _data, bool _isBase)
    {
        ArgumentNullException.ThrowIfNull(_data);
        Attach(_parent);
        Open();
        m_ReceiveUnitData = _data;
        m_ReceiveUnitType = _data.receiveUnitType;
        switch (m_ReceiveUnitType)
        {
            case ReceiveUnitType.New:
            case ReceiveUnitType.Get:
                ShowUnit(_data.unitData);
                break;
            case ReceiveUnitType.Rebirth:
                m_HaveUnitData = OwnedOfLine(_data.baseId);
                m_AwakeCount = _data.rebirthCount;
                // Looked up before the tutorial check, so an unknown base id throws in the
                // tutorial too.
                var baseUnit = BaseUnit(_data.baseId);
                // The tutorial shows the received unit without requiring an owned one. Otherwise
                // the player must own a unit of this line whose rarity is at least the base's:
                // owned 3 against base 4 throws, 4 against 4 passes.
                if (Core.userDataManager.IsTutorial())
                    ShowUnit(_data.unitData);
                else if (m_HaveUnitData == null)
                    throw new ArgumentException("所持していないユニットを覚醒で取得");
                else if (m_HaveUnitData.rare < baseUnit.rare)
                    throw new ArgumentException("所持ユニットのレア度より高いレア度のユニットを取得");
                else if (_isBase)
                    ShowUnit(baseUnit);
                else
                    ShowUnit(m_HaveUnitData);
                break;
            case ReceiveUnitType.RebirthItem:
                m_HaveUnitData = OwnedOfLine(_data.baseId);
                var line = BaseUnit(_data.baseId);
                // A line the player does not own shows the base unit all the same.
                if (m_HaveUnitData != null && m_HaveUnitData.rare < line.rare)
                    throw new ArgumentException("所持ユニットのレア度より高いレア度のユニットを取得");
                ShowUnit(line);
                break;
        }
    }

    /// <summary>The full-screen tap area.</summary>
    public void OnTapScreen() => m_IsTapScreen = true;

    /// <summary>Called by the arrival animation when the details may appear.</summary>
    public void SetOnDescriptionFlg() => DescriptionOpenFlg = true;

    public override StateResult OpenWait()
    {
        // Holds the opening while the illustration loads, so the window does not appear with an
        // empty picture.
        if (m_UnitImageMaterial.collection != null && !m_UnitImageMaterial.IsLoadingDone())
            return StateResult.Keep;
        m_UnitImageObj?.SetActive(true);
        return base.OpenWait();
    }

    public override void OnUIUpdate(SubState subState)
    {
        switch (_state)
        {
            case GetUnitState.Enter:
                if (m_ReceiveUnitType == ReceiveUnitType.New)
                    m_NewObj?.SetActive(true);
                // A type outside the four named ones stays in Enter, where neither details nor
                // taps are handled.
                _state = m_ReceiveUnitType switch
                {
                    ReceiveUnitType.New or ReceiveUnitType.Get => GetUnitState.Get,
                    ReceiveUnitType.Rebirth => GetUnitState.Rebirth,
                    ReceiveUnitType.RebirthItem => GetUnitState.RebirthItem,
                    _ => GetUnitState.Enter,
                };
                // Drops a tap made before this point, which would otherwise close the window on
                // the next update.
                m_IsTapScreen = false;
                break;
            case GetUnitState.Get:
            case GetUnitState.Rebirth:
            case GetUnitState.RebirthItem:
                // Time counts from the update after Enter. With no animator and steps of 0.25 s,
                // the first leaves 0.25 and the second reaches 0.5, past the 0.4 delay, so the
                // details open then.
                _shownFor += deltaTime;
                if (m_GetUnitAnimator == null && _shownFor >= DescriptionDelay)
                    DescriptionOpenFlg = true;
                if (!_detailsShown && DescriptionOpenFlg)
                {
                    ShowDetails();
                    _detailsShown = true;
                    // Leaving here keeps a tap of this same update pending until the next one, so
                    // details just shown are not closed at once. A tap before the details are due
                    // is not held back and ends the window without them.
                    return;
                }
                if (m_IsTapScreen)
                {
                    m_IsTapScreen = false;
                    // The state changes before the event is raised, so further taps cannot raise
                    // it again.
                    _state = GetUnitState.Exit;
                    m_CloseAction?.Invoke();
                }
                break;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_TapArea?.OnPress.Bind(OnTapScreen);
    }

    private void ShowDetails()
    {
        switch (_state)
        {
            case GetUnitState.Get:
                if (m_ReceiveUnitData?.unitData is { } unit)
                    DispGetUnit(unit);
                else
                    m_GetUnit?.SetActive(true);
                break;
            case GetUnitState.Rebirth:
                DispRebirth();
                break;
            case GetUnitState.RebirthItem:
                DispGetRebirthItem();
                break;
        }
    }

    /// <summary>The arrival: its animation by the unit's rarity and the rarity stars.</summary>
    public void DispGetUnit(IUnitMData unit)
    {
        ArgumentNullException.ThrowIfNull(unit);
        m_GetUnit?.SetActive(true);
        // The rarity picks the trigger: 1 and 2 share rank1, 3 gives rank2, and 5 gives rank4.
        // Zero marks a rarity outside 1 to 5, for which no trigger is set, though the stars are
        // still filled.
        var trigger = unit.rare switch
        {
            1 or 2 => m_LowHash,
            3 => m_ThreeHash,
            4 => m_FourHash,
            5 => m_HighHash,
            _ => 0,
        };
        if (m_GetUnitAnimator != null && trigger != 0)
            m_GetUnitAnimator.SetTrigger(trigger);
        m_RareStar?.Setup(unit.rare, unit.maxRare);
    }

    /// <summary>The awakening: its text and the icons lit up to the new count.</summary>
    public void DispRebirth()
    {
        m_RebirthObj?.SetActive(true);
        m_RebirthTextCase?.SetActive(true);
        m_UnitRebirthIcon?.Setup(m_AwakeCount);
    }

    /// <summary>The item a duplicate became, with its count.</summary>
    public void DispGetRebirthItem()
    {
        m_RebirthItemObj?.SetActive(true);
        // Missing item data is shown as a count of 0.
        m_RebirthItemNum.SetText(string.Format(CultureInfo.InvariantCulture, "×{0} GET!", m_ReceiveUnitData?.rebirthItemData?.num ?? 0));
    }

    /// <summary>
    /// A null unit leaves the name and picture untouched.
    /// </summary>
    private void ShowUnit(IUnitMData? unit)
    {
        if (unit == null)
            return;
        m_UnitName.SetText(unit.characterName);
        SetUnitImage(unit.unitId);
    }

    /// <summary>Loads the unit's illustration; it stays hidden until loaded, which the opening waits for.</summary>
    public void SetUnitImage(int unitId)
    {
        if (m_UnitImage == null)
            return;
        // Hidden until OpenWait turns it on again. Without an image component the method has
        // already returned, and nothing is loaded.
        m_UnitImageObj?.SetActive(false);
        m_UnitImageMaterial.image = m_UnitImage;
        m_UnitImageMaterial.LoadAsync(this, string.Format(CultureInfo.InvariantCulture, "UI/UnitIllust/{0}Mat", unitId), false);
    }

    /// <summary>
    /// Matches on the base unit id and takes the first hit; null when the player owns none of the
    /// line or there is no unit list.
    /// </summary>
    private static IUnitData? OwnedOfLine(int baseId) =>
        Core.userDataManager.readonlyUnitDatas?.ToList().FirstOrDefault(u => u.baseUnitId == baseId);

    /// <summary>
    /// Never returns null: a missing master table and an unknown id both throw.
    /// </summary>
    private static IUnitMData BaseUnit(int baseId) =>
        Core.dataManager.unitMDatas is { } table && table.TryGetValue(baseId, out var record)
            ? record
            : throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "ユニットIDが見つかりません {0}", baseId));
}
