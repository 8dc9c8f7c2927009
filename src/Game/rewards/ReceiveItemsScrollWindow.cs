/*
 * Builds the whole list in one Setup call. Rows follow a fixed order of kinds, from units and
 * items through points and coins to magic gems and action points; the entries' sortId plays no
 * part. AddRow creates, places and opens a row, then the matching View method fills it. Only after
 * the last row is the content fitted to the row count and the scroll position reset.
 */
namespace Game;

/// <summary>The body of the received-items list: one row per entry, kind by kind, scrolled to the top.</summary>
public class ReceiveItemsScrollWindow : UIBehaviour
{
    public const float RowHeight = 136f;

    public TemplateDocument? m_ItemPrefab;
    public ScrollRectEx? m_ScrollRectEx;
    public SceneObject? m_ItemObjParent;

    private readonly List<ReceiveItemsScrollItem> _rows = [];

    public ReceiveItemsData? receiveItemsData { get; private set; }

    public IReadOnlyList<ReceiveItemsScrollItem> rows => _rows;

    public void Setup(IBehaviour _parent, ReceiveItemsData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        Attach(_parent);
        receiveItemsData = _data;
        m_ScrollRectEx?.SetDefaultScrollPosition(1f);
        foreach (var u in _data.receiveUnitData ?? [])
        {
            // The check comes before AddRow, so an entry without a unit leaves no blank row and no
            // gap.
            if (u.unitData is { } unit)
                AddRow().ViewUnit(unit);
        }
        foreach (var i in _data.addItemDatas ?? [])
            AddRow().ViewItem(i);
        foreach (var m in _data.manaPoints ?? [])
            AddRow().ViewManaPoint(m.manaPoint);
        foreach (var g in _data.gachaPoints ?? [])
            AddRow().ViewGachaPoint(g.gachaPoint);
        foreach (var f in _data.freeCoinsData ?? [])
            AddRow().ViewFreeCoin(f.freeCoin);
        foreach (var p in _data.payCoinsData ?? [])
            AddRow().ViewPayCoin(p.payCoin);
        // Unlike units and gems, an entry without its data still gets a row, filled from a fresh
        // ArenaPointData.
        foreach (var a in _data.arenaPointDatas ?? [])
            AddRow().ViewArenaPoint(a.arenaPointData ?? new ArenaPointData());
        foreach (var gem in _data.magicGemDatas ?? [])
        {
            if (gem.magicGemData is { } owned)
                AddRow().ViewMagicGem(owned);
        }
        foreach (var act in _data.actPoints ?? [])
            AddRow().ViewActPoint(act.actPoint);
        StackedRows.FitContent(m_ItemObjParent, _rows.Count, RowHeight);
        m_ScrollRectEx?.ResetScrollPosition();
        Open();
    }

    private ReceiveItemsScrollItem AddRow()
    {
        // Checked per row, so a grant without rows opens even with no template.
        var template = m_ItemPrefab ?? throw new InvalidOperationException("The received-items list has no row template.");
        var parent = m_ItemObjParent ?? Owner;
        var row = World.Templates.InstantiateAs<ReceiveItemsScrollItem>(template, parent);
        // The count is read before the row is added, so it is the row's zero-based index: 0 for
        // the first, 2 for the third.
        StackedRows.Place(row.Owner, _rows.Count, RowHeight);
        row.Attach(this);
        row.Open();
        _rows.Add(row);
        return row;
    }
}
