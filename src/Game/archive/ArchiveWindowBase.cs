namespace Game;

/// <summary>
/// The base of the three book windows: the page parent, the book's animation, and the book's back-only header,
/// made once the window has opened; its back press closes the window, whose close event closes the book.
/// </summary>
public abstract class ArchiveWindowBase : UIWindow
{
    public SceneObject? m_ArchivePageParent;
    public WindowAnimController? m_Anime;

    private ArenaTopWindow.OnPressEvent? m_OnClosedWindow;
    private UIWindowController? m_Book;

    public SceneObject? archivePageParent => m_ArchivePageParent;

    public WindowAnimController? anime => m_Anime;

    /// <summary>The open book's header; none while a viewer over the book brings its own.</summary>
    public BackOnlyHeader? archiveHeader { get; set; }

    public ArenaTopWindow.OnPressEvent onClosedWindow => m_OnClosedWindow ??= new ArenaTopWindow.OnPressEvent();

    /// <summary>Attaches to the book's controller and opens; the header comes once opened.</summary>
    protected void OpenBook(UIWindowController book)
    {
        m_Book = book;
        Attach(book);
        Open();
    }

    public override void OnOpened() => SetHeader();

    public override void OnClose()
    {
        CloseHeader();
        m_Anime?.Close();
    }

    /// <summary>The header's back: the window closes, then tells its book.</summary>
    public void OnPressHeaderClose()
    {
        Close();
        m_OnClosedWindow?.Invoke();
    }

    public void SetHeader()
    {
        CloseHeader();
        if (UIWindowController.IsGone(m_Book))
            return;
        var header = archiveHeader = (BackOnlyHeader)m_Book.CreateChildWindow(UIWindowType.BackOnlyHeader, null);
        header.onPressHeaderClose.Add(OnPressHeaderClose);
        header.Setup();
    }

    public void CloseHeader()
    {
        UIWindowController.CloseIfAlive(archiveHeader);
        archiveHeader = null;
    }

    /// <summary>Kills a page object of the book once it has closed.</summary>
    protected static void KillPage(UIBehaviour? page)
    {
        if (page != null && !page.IsDestroyed)
            page.Owner.Destroy();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Anime ??= GetComponent<WindowAnimController>();
    }
}
