/*
 * Shows a list of text lines with a limited number of row objects that are refilled while
 * scrolling. Setup stores the lines and requests the row template, and OnOpened, which needs both,
 * builds the rows and hands them to the scroll content. When a row is moved, its signal leads to
 * OnChangeUIItem, which gives it the line of its new index. The close button starts the closing,
 * and onClosedEvent is raised from OnClosed.
 */
namespace Game;

/// <summary>The merge list: a recycling list of one line per piece of the other game's data, and close.</summary>
public class TavrinMargeWindow : UIWindow
{
    /// <summary>The template of one line, loaded with the window.</summary>
    public const string ItemPath = "UI/Title/Prefabs/tavrin_marge_info_item";

    public sealed class OnClosedEvent : Signal
    {
    }

    public WindowAnimController? m_Anime;
    public PoolScrollContent? m_ScrollContent;
    public ScrollRectEx? m_ScrollRectEx;
    public ButtonEx? m_CloseButton;

    private readonly List<string> infoDatas = [];
    private readonly List<TavrinMargeInfoItem> _rows = [];
    private readonly ManagedResource m_MargeInfoItem = new();

    public IReadOnlyList<string> lines => infoDatas;

    public IReadOnlyList<TavrinMargeInfoItem> rows => _rows;

    public OnClosedEvent onClosedEvent { get; } = new();

    public void Setup(IBehaviour _parent, string[] _infoDatas)
    {
        ArgumentNullException.ThrowIfNull(_infoDatas);
        Attach(_parent);
        Open();
        m_ScrollRectEx?.SetDefaultScrollPosition(1f);
        infoDatas.Clear();
        infoDatas.AddRange(_infoDatas);
        m_MargeInfoItem.LoadLocalTemplate(this, ItemPath);
    }

    public override void OnOpened()
    {
        var content = m_ScrollContent ?? throw new InvalidOperationException("The merge list has no scroll content.");
        var template = m_MargeInfoItem.RequireTemplate(ItemPath);
        content.itemNum = infoDatas.Count;
        // Rows are made for the smaller of the two counts: with dispNum 8, 20 lines give 8 rows
        // and 3 lines give 3, while itemNum still holds the full count.
        for (var i = 0; i < content.dispNum && i < infoDatas.Count; i++)
        {
            var row = World.Templates.InstantiateAs<TavrinMargeInfoItem>(template, content.Owner);
            row.onChangeScrollItem.Add(e => OnChangeUIItem(e.item, e.id));
            row.Setup(this, infoDatas[i]);
            _rows.Add(row);
        }
        if (_rows.Count > 0)
            content.Setup(this, [.. _rows]);
        m_ScrollRectEx?.ResetScrollPosition();
    }

    public void OnChangeUIItem(TavrinMargeInfoItem item, int id)
    {
        ArgumentNullException.ThrowIfNull(item);
        // An index can lie outside the lines: with 3 lines, 0 to 2 are shown, while -1 and 3 hide
        // the row until it gets a valid index again.
        if (id >= 0 && id <= infoDatas.Count - 1)
        {
            item.Owner.SetActive(true);
            item.Setup(this, infoDatas[id]);
        }
        else
        {
            item.Owner.SetActive(false);
        }
    }

    public override void OnClose() => m_Anime?.Close();

    public override void OnClosed() => onClosedEvent.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onClosedEvent);
        m_CloseButton?.OnPress.Bind(Close);
    }
}
