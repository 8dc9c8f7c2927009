namespace Game;

/// <summary>The unit book's window: the list page at the right and the detail page of the chosen unit at the left.</summary>
public class ArchiveUnitWindow : ArchiveWindowBase
{
    public ArchiveUnitWindowLeft? archiveUnitLeft;
    public ArchiveUnitWindowRight? archiveUnitRight;

    private ArchiveUnitController? m_Book;
    private bool m_LeftReady;

    public IArchiveUnitData[] archiveUnitDatas { get; private set; } = [];

    /// <summary>The unit shown on the detail page.</summary>
    public IUnitMData? selectUnit => archiveUnitLeft?.selectUnitMData;

    public void Setup(ArchiveUnitController parent, IArchiveUnitData[] datas, TemplateDocument itemTemplate)
    {
        m_Book = parent;
        OpenBook(parent);
        archiveUnitDatas = datas;
        if (archiveUnitRight is { } right)
        {
            right.m_OriginalArchiveUnitDatas = datas;
            if (right.archiveUnitScrollWindowEntity is { } list)
                list.m_ItemPrefab = itemTemplate;
            right.SetLeftPageAction.Add(OnPressUnitIcon);
            right.Attach(parent);
            right.Open();
            right.SetView(datas);
        }
        if (archiveUnitLeft is { } left)
        {
            left.OnCloseUnitIllust.Add(OnCloseUnitIllust);
            left.OnOpenUnitIllust.Add(CloseHeader);
            left.Setup(parent, archiveUnitRight?.m_SelectArchiveUnitData);
            m_LeftReady = true;
        }
    }

    /// <summary>The list's choice shown on the detail page; the first choice of the opening arrives before the page exists and the page shows it itself.</summary>
    public void OnPressUnitIcon(IArchiveUnitData? data)
    {
        if (m_LeftReady && archiveUnitLeft is { } left && m_Book != null)
            left.Setup(m_Book, data);
    }

    /// <summary>The viewer had its own header; the book's comes back.</summary>
    public void OnCloseUnitIllust() => SetHeader();

    public override void OnClosed()
    {
        KillPage(archiveUnitLeft);
        KillPage(archiveUnitRight);
    }
}
