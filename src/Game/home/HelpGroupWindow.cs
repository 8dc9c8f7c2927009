using Engine;

namespace Game;

/// <summary>A help list (the groups, or the categories of one group): a row per entry, pressed to choose it, and close.</summary>
public class HelpGroupWindow : ListWindow
{
    private List<IHelpItemData> m_HelpItemDatas = [];

    public IReadOnlyList<IHelpItemData> helpItemDatas => m_HelpItemDatas;

    public OnPressClose onPressClose { get; } = new();

    public void Setup(IBehaviour _parent, string _title, List<IHelpItemData> _datas, Action<int> _action)
    {
        m_HelpItemDatas = _datas;
        base.Setup(_parent, _title, [], null);
        onClose.Add(OnPressCloseButton);
        ShowRows(_datas, "", (row, item, _) =>
        {
            row.Show(null, item.title, "", "見る", true);
            row.onAction.Add(() => _action(item.id));
        });
    }

    public void OnPressCloseButton() => onPressClose.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onPressClose);
    }
}
