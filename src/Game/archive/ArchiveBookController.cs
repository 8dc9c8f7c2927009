namespace Game;

/// <summary>
/// What the three book controllers share: their window loaded from the built-in layouts with its row template;
/// the window's close event (its header's back) closes the book.
/// </summary>
public abstract class ArchiveBookController<T> : UIOneWindowController<T> where T : ArchiveWindowBase
{
    private readonly ManagedResource m_ItemRes = new();

    protected ArchiveBookController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    protected abstract string WindowPath { get; }

    protected abstract string ItemPath { get; }

    /// <summary>The row template, once loaded.</summary>
    protected TemplateDocument ItemTemplate => m_ItemRes.RequireTemplate(ItemPath);

    public override void OnInit()
    {
        window.LoadLocal(this, WindowPath);
        m_ItemRes.LoadLocalTemplate(this, ItemPath);
    }

    public override void OnInitExit()
    {
        windowEntity?.onClosedWindow.Add(OnCloseWindow);
        base.OnInitExit();
    }

    /// <summary>The window has closed (its header's back): the book closes.</summary>
    public void OnCloseWindow()
    {
        if (IsUpdateState(UpdateState.Idle))
            Close();
    }
}
