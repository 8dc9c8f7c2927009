/*
 * Shows what a gacha can give, with rates, in a tabbed window. The controller keeps the pages
 * until its window has loaded and then passes them on; the window creates one
 * GachaUnitInfoListWindow per page, and each page fills a pool of GachaUnitInfo views. A tab press
 * only stores an index, which OnUIUpdate applies on a later update. A press on a unit icon climbs
 * from the entry through its page to the window, which opens the unit popup and ignores further
 * icon presses until that popup is gone.
 */
using System.Globalization;

namespace Game;

/// <summary>What a gacha can give: up to three pages by tabs with each rarity's rate and every entry's rate, and a notice page.</summary>
public class GachaUnitListController : UIOneWindowController<GachaUnitListWindow>
{
    private IGachaUnitListTabData[] m_GachaUnitListTabDatas = [];

    public GachaUnitListController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>
    /// Must run before the window has loaded: OnLoadedWindow hands over the pages stored by then,
    /// and a later call does not reach the window.
    /// </summary>
    public void Setup(IGachaUnitListTabData[] pages) => m_GachaUnitListTabDatas = pages;

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.GachaUnitList);
    }

    public override void OnLoadedWindow(GachaUnitListWindow _window)
    {
        _window.hideUnitList.Add(Close);
        _window.Setup(this, m_GachaUnitListTabDatas);
    }
}

/// <summary>The tab bar of the unit list: left, centre and right pages and the notice.</summary>
public class GachaUnitListRareChangeTab : UIBehaviour
{
    public const string STAR_TEXT = "★";

    public Label? m_LeftText;
    public Label? m_CenterText;
    public Label? m_RightText;
    public ButtonEx? m_LeftButton;
    public ButtonEx? m_CenterButton;
    public ButtonEx? m_RightButton;
    public ButtonEx? m_NoticeButton;

    /// <summary>
    /// Carries the tab number from 0 to 3, in the order of GachaUnitListRareChangeTabIndex. It is
    /// not yet a page index; the window translates it.
    /// </summary>
    public Signal<int> changeUnitList { get; } = new();

    /// <summary>
    /// A rarity of 3 gives three stars. Zero or less gives an empty text; the clamp is needed
    /// because Repeat throws on a negative count.
    /// </summary>
    public static string CreateRareStarText(int rare) => string.Concat(Enumerable.Repeat(STAR_TEXT, Math.Max(0, rare)));

    public void SetupTabText(GachaUnitListRareChangeTabIndex tab, string text)
    {
        if (Caption(tab) is { } label)
            label.Text = text;
    }

    public void SetupTabStars(GachaUnitListRareChangeTabIndex tab, int rare) => SetupTabText(tab, CreateRareStarText(rare));

    /// <summary>
    /// Switches the label's parent object, so the label has to sit directly under what should
    /// vanish. It does nothing for NOTICE, for which Caption gives no label.
    /// </summary>
    public void SetActiveTab(GachaUnitListRareChangeTabIndex tab, bool active) => Caption(tab)?.Owner.Parent?.SetActive(active);

    public void OnChangeLeftTab(bool on) => AvtiveTab(on, 0);

    public void OnChangeCenterTab(bool on) => AvtiveTab(on, 1);

    public void OnChangeRightTab(bool on) => AvtiveTab(on, 2);

    public void OnChangeNoticeTab(bool on) => AvtiveTab(on, 3);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_LeftButton?.OnPress.Bind(() => OnChangeLeftTab(true));
        m_CenterButton?.OnPress.Bind(() => OnChangeCenterTab(true));
        m_RightButton?.OnPress.Bind(() => OnChangeRightTab(true));
        m_NoticeButton?.OnPress.Bind(() => OnChangeNoticeTab(true));
    }

    /// <summary>
    /// Reacts only to a tab going on, so a switch that turns one tab off and another on raises a
    /// single change.
    /// </summary>
    private void AvtiveTab(bool on, int index)
    {
        if (on)
            changeUnitList.Invoke(index);
    }

    private Label? Caption(GachaUnitListRareChangeTabIndex tab) => tab switch
    {
        GachaUnitListRareChangeTabIndex.LEFT => m_LeftText,
        GachaUnitListRareChangeTabIndex.CENTER => m_CenterText,
        GachaUnitListRareChangeTabIndex.RIGHT => m_RightText,
        _ => null,
    };
}

/// <summary>
/// The numbers are shared: the tab bar raises them, and the window compares them with page indices
/// and with NOTICE.
/// </summary>
public enum GachaUnitListRareChangeTabIndex
{
    LEFT = 0,
    CENTER = 1,
    RIGHT = 2,
    NOTICE = 3,
}

/// <summary>The unit list window: its pages under the container, the tab bar, the notice and the unit detail.</summary>
public class GachaUnitListWindow : UIWindow
{
    public enum State
    {
        Idle = 0,
        TabChanging = 1,
        UnitDetail = 2,
    }

    public GachaUnitListRareChangeTab? m_RareChangeTab;
    public SceneObject? m_UnitListWindowContainer;
    public ButtonEx? m_CloseButton;

    private readonly ManagedResource m_PageTemplate = new();
    private readonly ManagedResource m_NoticeTemplate = new();
    private readonly ManagedResource m_ItemTemplate = new();
    private readonly List<GachaUnitInfoListWindow> m_Pages = [];
    private IGachaUnitListTabData[] m_UnitListTabDatas = [];
    private SceneObject? m_InfoNoticeObj;
    /// <summary>
    /// The window's own state for the unit popup, separate from the sub state handed to OnUIUpdate.
    /// </summary>
    private readonly SubState m_SubState = new();
    private int m_TabIndex;
    /// <summary>
    /// The tab last applied to the screen; OnUIUpdate works only while it differs from m_TabIndex.
    /// </summary>
    private int m_PrevTabIndex;
    private UnitSimpleDetailController? m_UnitDetail;
    private int m_SelectUnitMId;

    /// <summary>Raised by the close button: the list hides and its controller closes.</summary>
    public sealed class HideUnitList : Signal
    {
    }

    public HideUnitList hideUnitList { get; } = new();

    public State unitListState => (State)m_SubState.GetState();

    /// <summary>The unit popup open at the moment, or none.</summary>
    public UnitSimpleDetailController? unitDetail => m_UnitDetail;

    public IReadOnlyList<GachaUnitInfoListWindow> pages => m_Pages;

    public int tabIndex => m_TabIndex;

    public SceneObject? notice => m_InfoNoticeObj;

    /// <summary>
    /// Stores the pages and labels the tabs before Open, because OnOpened builds the page windows
    /// from m_UnitListTabDatas and the templates loaded here.
    /// </summary>
    public void Setup(IBehaviour parent, IGachaUnitListTabData[] tabs)
    {
        Attach(parent);
        m_TabIndex = m_PrevTabIndex = 0;
        m_UnitListTabDatas = tabs;
        m_PageTemplate.LoadLocalTemplate(this, UIAssetPath.GachaUnitInfoList);
        m_NoticeTemplate.LoadLocalTemplate(this, UIAssetPath.GachaUnitInfoNotice);
        m_ItemTemplate.LoadLocalTemplate(this, UIAssetPath.GachaUnitInfo);
        if (m_RareChangeTab is { } tab)
        {
            switch (tabs.Length)
            {
                // With one page at most there is nothing to choose between, so the three page tabs
                // go. Page 0 is active from the start, and the notice tab is left alone.
                case 0 or 1:
                    tab.SetActiveTab(GachaUnitListRareChangeTabIndex.LEFT, false);
                    tab.SetActiveTab(GachaUnitListRareChangeTabIndex.CENTER, false);
                    tab.SetActiveTab(GachaUnitListRareChangeTabIndex.RIGHT, false);
                    break;
                // Two pages use the outer tabs, so the right tab stands for page 1 rather than 2;
                // the handler added below corrects for that.
                case 2:
                    tab.SetActiveTab(GachaUnitListRareChangeTabIndex.CENTER, false);
                    tab.SetupTabText(GachaUnitListRareChangeTabIndex.LEFT, tabs[0].tabText);
                    tab.SetupTabText(GachaUnitListRareChangeTabIndex.RIGHT, tabs[1].tabText);
                    break;
                case 3:
                    tab.SetupTabText(GachaUnitListRareChangeTabIndex.LEFT, tabs[0].tabText);
                    tab.SetupTabText(GachaUnitListRareChangeTabIndex.CENTER, tabs[1].tabText);
                    tab.SetupTabText(GachaUnitListRareChangeTabIndex.RIGHT, tabs[2].tabText);
                    break;
            }
            // With two pages, left stays 0, right turns from 2 into 1 and the notice stays 3. With
            // three pages the numbers already match the page indices.
            tab.changeUnitList.Add(i => ChangeUnitList(tabs.Length == 2 && i == 2 ? 1 : i));
        }
        Open();
    }

    public override void OnOpened()
    {
        var page = m_PageTemplate.Template();
        var item = m_ItemTemplate.Template();
        if (page != null && m_UnitListWindowContainer != null)
        {
            for (var k = 0; k < m_UnitListTabDatas.Length; k++)
            {
                var window = World.Templates.InstantiateAs<GachaUnitInfoListWindow>(page, m_UnitListWindowContainer);
                // Must be set before Setup, which creates the entry views only if it finds an item
                // template.
                window.m_ItemPrefab = item;
                window.onPressUnitIcon.Add(OnPressUnitIcon);
                window.Setup(this, m_UnitListTabDatas[k]);
                m_Pages.Add(window);
            }
        }
        // Run after the loop, so that it reaches the pages just created and leaves only the
        // current one visible.
        SetActive(m_TabIndex);
        if (m_NoticeTemplate.Template() is { } notice && m_UnitListWindowContainer != null)
        {
            m_InfoNoticeObj = World.Templates.Instantiate(notice, m_UnitListWindowContainer);
            m_InfoNoticeObj.SetActive(false);
        }
    }

    /// <summary>Shows exactly the page of that index (none for the notice).</summary>
    public void SetActive(int idx)
    {
        // The notice index 3 lies past the last of up to three pages, so it matches none and they
        // all hide.
        for (var k = 0; k < m_Pages.Count; k++)
            m_Pages[k].SetActive(k == idx);
    }

    /// <summary>
    /// Only records the tab. Several presses between two updates collapse into the last one, and
    /// returning to the shown tab changes nothing.
    /// </summary>
    public void ChangeUnitList(int index) => m_TabIndex = index;

    /// <summary>A unit entry was pressed: its kind's popup at its limit level, without gems; one at a time.</summary>
    public void OnPressUnitIcon(int mid)
    {
        if (!m_SubState.IsState((int)State.Idle))
            return;
        // Stored before the state changes, since UpdateUnitDetail reads it on entering UnitDetail.
        m_SelectUnitMId = mid;
        m_SubState.SetState((int)State.UnitDetail);
    }

    public override void OnUIUpdate(SubState subState)
    {
        // Has to come before the early return below, otherwise the popup would be opened and
        // tracked only on updates where the tab changes.
        UpdateUnitDetail();
        if (m_TabIndex == m_PrevTabIndex)
            return;
        m_InfoNoticeObj?.SetActive(m_TabIndex == (int)GachaUnitListRareChangeTabIndex.NOTICE);
        SetActive(m_TabIndex);
        m_PrevTabIndex = m_TabIndex;
    }

    public void OnPressClose() => hideUnitList.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(OnPressClose);
    }

    /// <summary>
    /// Opens the popup on entering UnitDetail and on later updates watches for its end. The return
    /// to Idle is what lets OnPressUnitIcon accept the next press.
    /// </summary>
    private void UpdateUnitDetail()
    {
        if (!m_SubState.IsState((int)State.UnitDetail))
            return;
        if (m_SubState.IsOnEnter())
        {
            m_UnitDetail = UnitSimpleDetailController.Open(Core.dataManager.GetUnitMData(m_SelectUnitMId), true, false);
        }
        else if (UIWindowController.TakeGone(ref m_UnitDetail))
            m_SubState.SetState((int)State.Idle);
    }
}

/// <summary>One page of the unit list: each rarity's rate and the recycling list of entries with their rates.</summary>
public class GachaUnitInfoListWindow : UIWindow
{
    public sealed class OnPressUnitIcon : Signal<int>
    {
    }

    /// <summary>One rarity row of the page: its rarity, its rate text and its stars.</summary>
    public sealed class GachaRareInfo : Component
    {
        public int m_Rare;
        public Label? m_RareTexts;
        public SceneObject? m_StarObj;
    }

    public TemplateDocument? m_ItemPrefab;
    public PoolScrollContent? m_ScrollContent;
    /// <summary>
    /// Rows are matched by their m_Rare value, not by position, so their order is free.
    /// </summary>
    public GachaRareInfo[] m_GachaRareInfoList = [];

    private readonly List<GachaUnitInfo> m_Items = [];
    private readonly OnPressUnitIcon m_OnPressUnitIcon = new();
    private IGachaUnitListData[] m_Units = [];

    public IGachaUnitListTabData? page { get; private set; }

    /// <summary>The pooled entry views (fewer than the entries when the page is long).</summary>
    public IReadOnlyList<GachaUnitInfo> items => m_Items;

    /// <summary>A unit entry's icon was pressed: the unit's master id.</summary>
    public OnPressUnitIcon onPressUnitIcon => m_OnPressUnitIcon;

    /// <summary>
    /// Fills the rarity rows, then builds the pool of entry views. A page without entries, item
    /// template or scroll content creates no views but still opens with its rarity rates.
    /// </summary>
    public void Setup(IBehaviour parent, IGachaUnitListTabData tab)
    {
        Attach(parent);
        page = tab;
        m_Units = tab.items ?? [];
        // Each rate goes to the first row of its rarity; a rarity without a row is not shown.
        foreach (var rate in tab.probData ?? [])
        {
            if (Array.Find(m_GachaRareInfoList, r => r.m_Rare == rate.rare) is not { } row)
                continue;
            row.m_StarObj?.SetActive(true);
            // Here the rate is a fraction: 0.035 becomes "3.5%". The cast to decimal comes before
            // the multiplication, so float noise is not scaled up.
            row.m_RareTexts.SetText(string.Format(CultureInfo.InvariantCulture, "{0:F1}%", (decimal)rate.rate * 100m));
        }
        if (m_ItemPrefab != null && m_ScrollContent is { } content && m_Units.Length > 0)
        {
            content.itemNum = m_Units.Length;
            // Creates as many views as the scroll content displays, not one per entry. With
            // dispNum 8 and 3 entries, views 0 to 2 are filled and 3 to 7 hidden; with 20 entries,
            // the 8 views are reused while scrolling.
            for (var i = 0; i < content.dispNum; i++)
            {
                var view = World.Templates.InstantiateAs<GachaUnitInfo>(m_ItemPrefab, content.Owner);
                view.onPressUnitIcon.Add(OnPressUnitIconButton);
                // Lets a view that gets a new index through OnChanged be refilled from m_Units,
                // which the view itself does not know.
                view.onChange.Add(e => OnChangeUIItem(e.item, e.id));
                view.id = i;
                if (i < m_Units.Length)
                    SetupItem(view, m_Units[i]);
                else
                    view.Owner.SetActive(false);
                m_Items.Add(view);
            }
            content.Setup(this, [.. m_Items]);
            // The pool shows the entries it holds; views past the end stay hidden.
            foreach (var view in m_Items)
                view.Owner.SetActive(view.id < m_Units.Length);
        }
        Open();
    }

    /// <summary>
    /// The entry's rate is already in percent, unlike the rarity rate, so it is not multiplied: 0.5
    /// becomes "0.500", and the view adds the percent sign. A missing reward is replaced by an
    /// empty RewardData.
    /// </summary>
    public void SetupItem(GachaUnitInfo view, IGachaUnitListData entry) =>
        view.Setup(this, entry.rewardData ?? new RewardData(), string.Format(CultureInfo.InvariantCulture, "{0:F3}", (decimal)entry.rate), entry.text);

    /// <summary>A recycled view now shows entry <paramref name="id"/>, or hides past the entries.</summary>
    public void OnChangeUIItem(GachaUnitInfo view, int id)
    {
        if (id >= 0 && id < m_Units.Length)
        {
            view.Owner.SetActive(true);
            SetupItem(view, m_Units[id]);
        }
        else
        {
            view.Owner.SetActive(false);
        }
    }

    public void OnPressUnitIconButton(int mId) => m_OnPressUnitIcon.Invoke(mId);

    /// <summary>
    /// Sets the canvas group's visibility and input along with the object itself, so a page shown
    /// again is opaque and takes presses. Without a canvas group only the object is switched.
    /// </summary>
    public void SetActive(bool active)
    {
        if (canvasGroup is { } group)
        {
            group.Alpha = active ? 1f : 0f;
            group.Interactable = group.BlocksRaycasts = active;
        }
        Owner.SetActive(active);
    }
}

/// <summary>One entry of a page, a pooled view of its recycling list: the unit or item, its name, its rate and its note.</summary>
public class GachaUnitInfo : UIBehaviour, IPoolScrollContentItem
{
    public sealed class OnChangeItem : Signal<(GachaUnitInfo item, int id)>
    {
    }

    public sealed class OnPressUnitIcon : Signal<int>
    {
    }

    public UnitIcon? m_UnitIcon;
    public ItemIcon? m_ItemIcon;

    /// <summary>The unit's type mark (a unit entry only) and its image, which takes the type's badge.</summary>
    public SceneObject? m_TypeIconObj;
    public Image? m_TypeIconImage;
    public Label? m_UnitName;
    public Label? m_Ratio;
    public Label? m_NoticeText;

    private readonly OnChangeItem m_OnChange = new();
    private readonly OnPressUnitIcon m_OnPressUnitIcon = new();
    private readonly UnitIconArt m_TypeIconArt = new();

    public RewardData? data { get; private set; }

    /// <summary>The entry index the view shows.</summary>
    public int id { get; set; }

    public OnChangeItem onChange => m_OnChange;

    public OnPressUnitIcon onPressUnitIcon => m_OnPressUnitIcon;

    /// <summary>
    /// Runs again each time the view is reused for another entry, so it must overwrite what the
    /// previous entry left, including the icons and the type mark.
    /// </summary>
    public void Setup(IBehaviour parent, RewardData reward, string ratio, string noticeText)
    {
        Attach(parent);
        data = reward;
        m_Ratio.SetText(ratio + "%");
        m_NoticeText.SetText(noticeText);
        // A unit is shown only when the reward is of type Unit and its id is in the unit data;
        // otherwise the id is looked up among the items.
        if (reward.rewardType == RewardType.Unit && Core.dataManager.unitMDatas?.TryGetValue(reward.itemId, out var unit) == true)
        {
            m_UnitName.SetText(unit.characterName);
            m_UnitIcon?.Owner.SetActive(true);
            m_UnitIcon?.Setup(this, unit, 1);
            m_ItemIcon?.Owner.SetActive(false);
            m_TypeIconObj?.SetActive(true);
            m_TypeIconArt.LoadBadge(this, m_TypeIconImage, unit.unitType);
        }
        else if (Core.dataManager.itemMDatas?.TryGetValue(reward.itemId, out var item) == true)
        {
            m_UnitName.SetText(item.itemName);
            m_ItemIcon?.Owner.SetActive(true);
            m_ItemIcon?.Setup(new ItemParam(item));
            // The view may have shown a unit before, so the unit icon and the type mark are
            // switched off explicitly; the unit branch hides the item icon for the same reason.
            m_UnitIcon?.Owner.SetActive(false);
            m_TypeIconObj?.SetActive(false);
        }
        Open();
    }

    /// <summary>
    /// Passes the new index on and leaves the refill to the page, whose OnChangeUIItem calls Setup
    /// again or hides the view.
    /// </summary>
    public void OnChanged(int nextId) => m_OnChange.Invoke((this, nextId));

    protected override void OnCreated()
    {
        base.OnCreated();
        // Bound once at creation, not in Setup. The handler reads data at the moment of the press,
        // so a reused view reports its current entry.
        m_UnitIcon?.m_Button?.OnPress.Bind(OnPressUnitIconButton);
    }

    /// <summary>Bound to the unit icon's press: raises the entry's unit id.</summary>
    public void OnPressUnitIconButton()
    {
        // Entries that are not units raise nothing, since listeners take the number as a unit id.
        if (data is { rewardType: RewardType.Unit } unit)
            m_OnPressUnitIcon.Invoke(unit.itemId);
    }
}
