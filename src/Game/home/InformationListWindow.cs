/*
 * Builds the list for a single notice tab. InformationWindow creates a fresh copy for each tab,
 * hands over the row template and then calls Setup with notices already filtered to that tab's
 * kind. Setup either shows the empty text or creates one row per notice, stacked at a fixed
 * height.
 */
namespace Game;

/// <summary>The notices of one tab as rows, or the tab's empty text when it has none.</summary>
public class InformationListWindow : UIBehaviour
{
    public const float RowHeight = 150f;

    public ScrollRectEx? m_ScrollRectEx;
    public SceneObject? m_ItemObjParent;
    public SceneObject? m_NoInformationObj;
    public Label? m_NoInformationText;

    private readonly List<InformationScrollUIItem> _rows = [];

    /// <summary>The row template, handed over by the window's controller.</summary>
    public TemplateDocument? m_ItemPrefab { get; set; }

    public IReadOnlyList<InformationScrollUIItem> rows => _rows;

    public void Setup(IBehaviour _parent, IReadOnlyList<IInformationData> _datas, InformationType _type)
    {
        Attach(_parent);
        Open();
        m_ScrollRectEx?.SetDefaultScrollPosition(1f);
        m_NoInformationObj?.SetActive(_datas.Count == 0);
        // An empty tab returns before the template check, so it needs no row template.
        if (_datas.Count == 0)
        {
            SetNoInformationText(_type);
            return;
        }
        var template = m_ItemPrefab ?? throw new InvalidOperationException("The notice list has no row template.");
        var parent = m_ItemObjParent ?? Owner;
        for (var i = 0; i < _datas.Count; i++)
        {
            var row = World.Templates.InstantiateAs<InformationScrollUIItem>(template, parent);
            StackedRows.Place(row.Owner, i, RowHeight);
            row.Setup(this, _datas[i]);
            _rows.Add(row);
        }
        // The content is sized from the row count before the scroll position is reset, so the
        // reset works on the final height.
        StackedRows.FitContent(m_ItemObjParent, _datas.Count, RowHeight);
        m_ScrollRectEx?.ResetScrollPosition();
    }

    private void SetNoInformationText(InformationType _type)
    {
        if (m_NoInformationText == null)
            return;
        // Topic, for example, picks NoTopic; a kind outside the five gives null, and the label
        // then keeps the text it already has.
        InformationTextType? text = _type switch
        {
            InformationType.Topic => InformationTextType.NoTopic,
            InformationType.Maintenance => InformationTextType.NoMaintenance,
            InformationType.Event => InformationTextType.NoEvent,
            InformationType.Obstacle => InformationTextType.NoObstacle,
            InformationType.Important => InformationTextType.NoImportatn,
            _ => null,
        };
        if (text is { } t)
            m_NoInformationText.Text = MiscText.GetText(t);
    }
}
