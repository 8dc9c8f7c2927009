using System.Globalization;

namespace Game;

/// <summary>
/// The small picture of a unit used all over the game: face, type frame and mark, level, stars and
/// awakening marks. It follows changes of the unit object it shows and opens the detail screens on its gestures.
/// </summary>
public partial class UnitIcon : UIRootBehaviour, IUnitDataObserver
{
    public const string NotUnitRewardMessage = "ユニットではないリワードデータでユニットアイコンを設定しようとしました。";

    public Image? m_UnitIconImage;
    public Label? m_LevelText;
    public Image? m_PosFrameImageView;
    public Image? m_UnitTypeImageView;
    public UnitRareStarUIItem? m_UnitRareStar;
    public UnitIconRebirthView? m_RebirthView;

    /// <summary>The icon's gesture area; its press and long press are bound by <see cref="m_LongPressAction"/>.</summary>
    public ButtonEx? m_Button;

    /// <summary>Which handler the template binds to the long press.</summary>
    public LongPressAction m_LongPressAction = LongPressAction.None;

    private readonly UnitIconArt m_Art = new();
    private OnLongPressIcon? _onLongPressIcon;
    private PressEvent? _pressEvent;

    /// <summary>What a template binds to the icon's long press.</summary>
    public enum LongPressAction
    {
        None = 0,
        UnitDetail = 1,
        CallBack = 2,
        SimpleDetail = 3,
        SimpleDetailNoMagicGem = 4,
    }

    /// <summary>The owned unit shown, or none.</summary>
    public IUnitData? unitData { get; private set; }

    /// <summary>The master unit shown when no owned unit is given, or none.</summary>
    public IUnitMData? unitMData { get; private set; }

    /// <summary>Whether the icon's gestures do anything.</summary>
    public bool openableWindow { get; set; } = true;

    /// <summary>What the icon shows now.</summary>
    public UnitIconData? iconData { get; private set; }

    public OnLongPressIcon onLongPressIcon => ListedEvent(ref _onLongPressIcon);

    public PressEvent pressEvent => ListedEvent<PressEvent, UIWindowController>(ref _pressEvent);

    /// <summary>Shows an owned unit, or with <paramref name="isBase"/> the first form of its line at level 1.</summary>
    public void Setup(IBehaviour? parent, IUnitData unit, bool isBase)
    {
        ArgumentNullException.ThrowIfNull(unit);
        Attach(parent);
        unitData = unit;
        unitMData = null;
        SetupIcon(isBase ? new UnitIconData(Core.dataManager.GetUnitMData(unit.baseUnitId), 1) : new UnitIconData(unit));
    }

    /// <summary>Shows a master unit at a level with no awakening marks.</summary>
    public void Setup(IBehaviour? parent, IUnitMData master, int level)
    {
        ArgumentNullException.ThrowIfNull(master);
        Attach(parent);
        unitData = null;
        unitMData = master;
        SetupIcon(new UnitIconData(master, level));
    }

    /// <summary>Shows the unit of a unit reward at level 1.</summary>
    public void Setup(IBehaviour? parent, IRewardData reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        if (reward.rewardType != RewardType.Unit)
            throw new ArgumentException(NotUnitRewardMessage, nameof(reward));
        var masters = Core.dataManager.unitMDatas;
        var master = masters != null && masters.TryGetValue(reward.itemId, out var m) ? m : Core.dataManager.GetUnitMData(reward.itemId);
        Setup(parent, master, 1);
    }

    /// <summary>An empty slot: no unit, every piece hidden; there is nothing to press, so its button takes none.</summary>
    public void SetupBlank(IBehaviour? parent)
    {
        unitData = null;
        unitMData = null;
        iconData = null;
        Attach(parent);
        SetActive(false);
        if (m_Button != null)
            m_Button.Interactable = false;
    }

    /// <summary>Shows or hides every piece together.</summary>
    public void SetActive(bool show)
    {
        m_UnitIconImage?.Owner.SetActive(show);
        m_LevelText?.Owner.SetActive(show);
        m_PosFrameImageView?.Owner.SetActive(show);
        m_UnitTypeImageView?.Owner.SetActive(show);
        m_UnitRareStar?.Owner.SetActive(show);
        m_RebirthView?.Owner.SetActive(show);
    }

    public override void OnOpened() => SetActive(true);

    /// <summary>Shows the changed unit again when it is the very object this icon shows.</summary>
    public void Notify(IUnitData _unitData, UnitDataAction _action)
    {
        if (unitData == null || !ReferenceEquals(_unitData, unitData))
            return;
        SetupIcon(new UnitIconData(unitData));
    }

    private void SetupIcon(UnitIconData data)
    {
        iconData = data;
        if (m_Button != null)
            m_Button.Interactable = true;
        state.SetState((int)UIState.Nop, true);
        Open();
        m_Art.Load(this, m_UnitIconImage, m_PosFrameImageView, m_UnitTypeImageView, data.resourceId, data.unitType);
        m_UnitRareStar?.Setup(data.rare, data.maxRare);
        m_LevelText.SetText(string.Format(CultureInfo.InvariantCulture, MiscText.GetText(EnumToTextType.Level), data.level));
        m_RebirthView?.Setup(data.rebirthNum);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (m_Button == null)
            return;
        switch (m_LongPressAction)
        {
            case LongPressAction.UnitDetail:
                m_Button.OnLongPress.Bind(OnLongPress);
                break;
            case LongPressAction.CallBack:
                m_Button.OnLongPress.Bind(OnLongPressCallBack);
                break;
            case LongPressAction.SimpleDetail:
                m_Button.OnLongPress.Bind(OnLongPressSimpleDetail);
                break;
            case LongPressAction.SimpleDetailNoMagicGem:
                m_Button.OnLongPress.Bind(OnPressSimpleDetailNoMagicGem);
                break;
        }
    }

    /// <summary>Opens the detail screen of the owned unit, with no list to flick through.</summary>
    public void OnLongPress()
    {
        if (!openableWindow || unitData == null)
            return;
        if (Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitDetail) is UnitDetailController detail)
            detail.Setup(unitData, null);
    }

    /// <summary>Opens the unit popup with its gems: the owned unit, else the master at level 1; <see cref="pressEvent"/> learns of it.</summary>
    public void OnLongPressSimpleDetail() => OpenSimpleDetail(true);

    /// <summary>The same popup without the gems.</summary>
    public void OnPressSimpleDetailNoMagicGem() => OpenSimpleDetail(false);

    public void OnLongPressCallBack()
    {
        if (openableWindow)
            _onLongPressIcon?.Invoke();
    }

    private void OpenSimpleDetail(bool dispMagicGem)
    {
        if (!openableWindow || (unitData == null && unitMData == null))
            return;
        var detail = unitData != null
            ? UnitSimpleDetailController.Open(unitData, dispMagicGem)
            : UnitSimpleDetailController.Open(unitMData!, false, dispMagicGem);
        _pressEvent?.Invoke(detail);
    }

    /// <summary>Raised by <see cref="OnLongPressCallBack"/>.</summary>
    public sealed class OnLongPressIcon : Signal
    {
    }

    /// <summary>Raised with the simple detail controller that the icon opened.</summary>
    public sealed class PressEvent : Signal<UIWindowController>
    {
    }

    /// <summary>What one icon shows.</summary>
    public sealed class UnitIconData
    {
        public UnitIconData(IUnitMData master, int level)
        {
            resourceId = master.resourceID;
            this.level = level;
            unitType = master.unitType;
            rare = master.rare;
            maxRare = master.maxRare;
        }

        /// <summary>An owned unit shows as its kind at its level, with its awakenings.</summary>
        public UnitIconData(IUnitData unit)
            : this(unit, unit.level)
        {
            rebirthNum = unit.awakeNum;
        }

        public int resourceId { get; }

        public int level { get; }

        public UnitType unitType { get; }

        public int rare { get; }

        public int maxRare { get; }

        public int rebirthNum { get; }
    }
}
