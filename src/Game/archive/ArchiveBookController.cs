using Engine;

namespace Game;

/// <summary>
/// What the three book controllers share: their window loaded from the built-in layouts with its row template,
/// and a back-only header of their own whose back press closes the book.
/// </summary>
public abstract class ArchiveBookController<T> : UIOneWindowController<T> where T : UIWindow
{
    private readonly ManagedResource m_ItemRes = new();

    protected ArchiveBookController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The book's header while it is open.</summary>
    public BackOnlyHeader? archiveHeader { get; private set; }

    protected abstract string WindowPath { get; }

    protected abstract string ItemPath { get; }

    /// <summary>The row template, once loaded.</summary>
    protected TemplateDocument ItemTemplate => m_ItemRes.resource?.GetAsset<TemplateAsset>()?.Document
        ?? throw new InvalidOperationException($"The template \"{ItemPath}\" did not load.");

    public override void OnInit()
    {
        window.localResoruce = true;
        window.LoadAsync(this, WindowPath);
        m_ItemRes.localResoruce = true;
        m_ItemRes.LoadAsync<TemplateAsset>(this, ItemPath, LoadType.Single);
    }

    public override void OnInitExit()
    {
        base.OnInitExit();
        SetHeader();
    }

    /// <summary>The book's back-only header; a viewer over the book closes it and it comes back after.</summary>
    public void SetHeader()
    {
        CloseHeader();
        var header = archiveHeader = (BackOnlyHeader)CreateChildWindow(UIWindowType.BackOnlyHeader, null);
        header.onPressHeaderClose.Add(OnCloseWindow);
        header.Setup();
    }

    public void CloseHeader()
    {
        if (archiveHeader is { } header && !header.IsKilled())
            header.Close();
        archiveHeader = null;
    }

    /// <summary>The header's back press: the book closes with its header.</summary>
    public void OnCloseWindow()
    {
        if (!IsUpdateState(UpdateState.Idle))
            return;
        CloseHeader();
        Close();
    }
}
