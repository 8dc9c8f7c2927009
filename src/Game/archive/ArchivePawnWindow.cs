namespace Game;

/// <summary>The pawn book's window: the list page by pages of pawn ids at the right, the chosen pawn's page at the left.</summary>
public class ArchivePawnWindow : ArchiveWindowBase
{
    public ArchivePawnWindowLeft? archivePawnLeft;
    public ArchivePawnWindowRight? archivePawnRight;

    private ArchivePawnController? m_Book;
    private bool m_LeftReady;

    public IArchivePawnData[] archivePawnDatas { get; private set; } = [];

    public void Setup(ArchivePawnController parent, IArchivePawnData[] datas, TemplateDocument itemTemplate)
    {
        m_Book = parent;
        OpenBook(parent);
        archivePawnDatas = datas;
        if (archivePawnRight is { } right)
        {
            if (right.archivePawnScrollWindow is { } list)
                list.m_ItemPrefab = itemTemplate;
            right.SetLeftPageAction.Add(OnPressPawnIcon);
            right.Setup(parent, datas);
        }
        if (archivePawnLeft is { } left)
        {
            left.Setup(parent, archivePawnRight?.m_SelectArchivePawnData);
            m_LeftReady = true;
        }
    }

    /// <summary>The list's choice on the detail page; the first choice of the opening comes before the page exists and the page shows it itself.</summary>
    public void OnPressPawnIcon(IArchivePawnData? data)
    {
        if (m_LeftReady && archivePawnLeft is { } left && m_Book != null)
            left.Setup(m_Book, data);
    }

    public override void OnClosed()
    {
        KillPage(archivePawnLeft);
        KillPage(archivePawnRight);
    }

    public static bool IsHeld(IArchivePawnData row) => UnitHoldTypeExtention.IsHeld(row.holdType);
}
