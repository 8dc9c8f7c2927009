/*
 * Turns a list of parties into cards for one category at a time and passes card presses on to
 * outside listeners. Setup filters the parties into entries, creates only as many card views as
 * the scroll content displays, and opens the window. As the row scrolls, a card asks for another
 * entry by index and OnChangedUIItem refills or hides it. A tab change goes through
 * SwitchCategory, which clears the views and runs Setup again on the kept party list. Setup only
 * appends card views, so Clear has to come before any repeated Setup.
 */
namespace Game;

/// <summary>
/// The row of party cards of one category as a recycling list, the blank "new party" card last while the category
/// has room, with arrows telling the row goes on and the story and arena tabs (the way back is the header's).
/// </summary>
public class PartyEditScrollListWindow : UIWindow
{
    public sealed class OnPressPartyEdit : Signal<IPartyData>
    {
    }

    public sealed class OnPressPartyDelete : Signal<IPartyData>
    {
    }

    public sealed class OnChangedPartyName : Signal<(IPartyData Party, string Name)>
    {
    }

    public SceneObject? m_LeftCursor;
    public SceneObject? m_RightCursor;
    public PoolScrollContent? m_ScrollContent;
    public TemplateDocument? m_ItemPrefab;
    public ScrollRectEx? m_ScrollRect;
    public ToggleEx? m_StoryTab;
    public ToggleEx? m_PvpTab;

    /// <summary>
    /// Entries of the shown category; the position here is the index a card view carries as its id.
    /// </summary>
    private readonly List<PartyEditData> m_PartyEditDatas = [];
    private readonly List<PartyEditScrollListUIItem> m_Items = [];
    /// <summary>
    /// Holds the parties of both categories, unfiltered, so a tab change can rebuild the row
    /// without asking the caller again.
    /// </summary>
    private List<IPartyData> m_PartyDatas = [];
    private OnPressPartyEdit? m_OnPressPartyEdit;
    private OnPressPartyDelete? m_OnPressPartyDelete;
    private PartyCreateRequest? m_OnPressPartyCreate;
    private OnChangedPartyName? m_OnChangePartyName;

    public PartyCategory m_PartyCategory { get; private set; } = PartyCategory.Story;

    public PartyCategory partyCategory => m_PartyCategory;

    /// <summary>
    /// Depends on the category, so each Setup reads it again.
    /// </summary>
    public int m_PartyLimit { get; private set; }

    public int partyLimit => m_PartyLimit;

    public IReadOnlyList<PartyEditData> partyEditDatas => m_PartyEditDatas;

    /// <summary>The card views of the pool, in the order made.</summary>
    public IReadOnlyList<PartyEditScrollListUIItem> items => m_Items;

    public OnPressPartyEdit onPressPartyEdit => m_OnPressPartyEdit ??= new OnPressPartyEdit();

    public OnPressPartyDelete onPressPartyDelete => m_OnPressPartyDelete ??= new OnPressPartyDelete();

    public PartyCreateRequest onPressPartyCreate => m_OnPressPartyCreate ??= new PartyCreateRequest();

    public OnChangedPartyName onChangePartyName => m_OnChangePartyName ??= new OnChangedPartyName();

    /// <summary>The shown card view of the entry, if one shows it.</summary>
    public PartyEditScrollListUIItem? Card(int _id) => m_Items.Find(c => c.id == _id && c.Owner.ActiveSelf);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_StoryTab?.ValueChanged.Add(OnValueChangedQuestParty);
        m_PvpTab?.ValueChanged.Add(OnValueChangedPvpParty);
    }

    /// <summary>Builds the cards of the shown category from the parties in their order and opens the window.</summary>
    public void Setup(IList<IPartyData> _partyDatas)
    {
        m_PartyDatas = [.. _partyDatas];
        m_PartyLimit = Core.dataManager.GetGamePreferenceValue(m_PartyCategory == PartyCategory.Story ? PreferenceKey.PARTY_CREATE_LIMIT : PreferenceKey.ARENA_PARTY_CREATE_LIMIT);
        m_PartyEditDatas.Clear();
        foreach (var party in m_PartyDatas)
        {
            // Checked before adding, so the parties never exceed the limit: with a limit of 3 and
            // five matching parties, the first three get cards.
            if (m_PartyEditDatas.Count >= m_PartyLimit)
                break;
            if (party.partyType == (int)m_PartyCategory)
                m_PartyEditDatas.Add(new PartyEditData(party));
        }
        // With a limit of 3, two parties leave room for the blank card, while three parties fill
        // the row and it is left out.
        if (m_PartyEditDatas.Count < m_PartyLimit)
            m_PartyEditDatas.Add(new PartyEditData());
        var content = m_ScrollContent ?? throw new InvalidOperationException("The party list has no scroll content.");
        var template = m_ItemPrefab ?? throw new InvalidOperationException("The party list has no card template.");
        content.itemNum = m_PartyEditDatas.Count;
        // Later entries get no view of their own; they appear when a view is recycled to their
        // index.
        for (var i = 0; i < content.dispNum && i < m_PartyEditDatas.Count; i++)
        {
            var card = World.Templates.InstantiateAs<PartyEditScrollListUIItem>(template, content.Owner);
            card.id = i;
            card.Setup(this, m_PartyEditDatas[i]);
            card.m_OnChange.Add(e => OnChangedUIItem(e.item, e.id));
            card.m_OnPressPartyEdit.Add(OnPartyEdit);
            card.m_OnPressPartyDelete.Add(OnPartyDelete);
            card.m_OnPressPartyCreate.Add(OnPartyCreate);
            card.m_OnChangePartyName.Add(e => OnChangePartyName(e.Party, e.Name));
            m_Items.Add(card);
        }
        // A limit of zero leaves no entries and so no views; the window still opens, with an empty
        // row.
        if (m_Items.Count > 0)
            content.Setup(this, [.. m_Items]);
        if (m_ScrollRect != null)
            m_ScrollRect.NormalizedPosition = new System.Numerics.Vector2(0f, 1f);
        m_StoryTab?.SetOnSilently(m_PartyCategory == PartyCategory.Story);
        m_PvpTab?.SetOnSilently(m_PartyCategory == PartyCategory.PVP);
        UpdateCursors();
        Open();
    }

    /// <summary>Empties the recycling list; the card views go.</summary>
    public void Clear()
    {
        foreach (var card in m_Items)
        {
            // A view may already have been destroyed elsewhere, so only the live ones are
            // destroyed here.
            if (!card.IsDestroyed)
                card.Owner.Destroy();
        }
        m_Items.Clear();
        m_ScrollContent?.Reset();
    }

    public override void OnUIUpdate(SubState subState)
    {
        base.OnUIUpdate(subState);
        UpdateCursors();
    }

    /// <summary>A card view was handed another entry: shown with it, or hidden past the row's ends.</summary>
    public void OnChangedUIItem(PartyEditScrollListUIItem _item, int _id)
    {
        ArgumentNullException.ThrowIfNull(_item);
        // Recycling can ask for an index outside the row. The view is only hidden, not destroyed,
        // so a later valid index can show it again.
        if (_id < 0 || _id >= m_PartyEditDatas.Count)
        {
            _item.Owner.SetActive(false);
            return;
        }
        _item.Owner.SetActive(true);
        _item.Setup(this, m_PartyEditDatas[_id]);
    }

    public void OnPartyEdit(IPartyData _party) => onPressPartyEdit.Invoke(_party);

    public void OnPartyDelete(IPartyData _party) => onPressPartyDelete.Invoke(_party);

    public void OnChangePartyName(IPartyData _party, string _name) => onChangePartyName.Invoke((_party, _name));

    /// <summary>
    /// The blank card's signal carries no data, so the window adds the category the new party
    /// belongs to.
    /// </summary>
    public void OnPartyCreate() => onPressPartyCreate.Invoke(m_PartyCategory);

    public void OnValueChangedQuestParty(bool _on) => SwitchCategory(_on, PartyCategory.Story);

    public void OnValueChangedPvpParty(bool _on) => SwitchCategory(_on, PartyCategory.PVP);

    private void SwitchCategory(bool _on, PartyCategory _category)
    {
        // A tab being switched off, or the tab of the category already shown, must not rebuild the
        // row.
        if (!_on || m_PartyCategory == _category)
            return;
        Clear();
        // Must be set before Setup, which picks both the limit and the matching parties by it.
        m_PartyCategory = _category;
        Setup(m_PartyDatas);
    }

    // The arrows tell the row goes on past either edge.
    private void UpdateCursors()
    {
        var x = m_ScrollRect?.HorizontalNormalizedPosition ?? 0f;
        // Content has to be more than half a unit wider than the view: at 1000.3 against 1000 both
        // arrows stay hidden. A missing scroll rect hides them too.
        var scrolls = m_ScrollRect?.Content is { } content && m_ScrollRect.GetComponent<UiRect>() is { } view && content.RectSize.X > view.RectSize.X + 0.5f;
        // The position runs from 0 at the left end to 1 at the right, with a 0.01 margin at each:
        // 0.5 shows both arrows, 0.005 only the right one.
        m_LeftCursor?.SetActive(scrolls && x > 0.01f);
        m_RightCursor?.SetActive(scrolls && x < 0.99f);
    }
}
