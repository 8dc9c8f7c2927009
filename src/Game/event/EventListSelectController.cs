using Engine;

namespace Game;

/// <summary>
/// An event list step with the default header: loads its window and row templates, fills the rows once loaded,
/// and selects the row whose record was pressed; the header's close goes back.
/// </summary>
public abstract class EventListSelectController<TWindow, TItem, TRow> : UISelectController<TWindow>
    where TWindow : ScrollWindowBase<TItem, TRow>
    where TItem : ScrollItemBase<TRow>
    where TRow : class
{
    // Rows open one after another this far apart.
    public const float AppearDelay = 0.08f;

    private readonly ManagedResource m_ItemRes = new();
    private TRow[] m_Rows = [];

    protected EventListSelectController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public DefaultHeader? header { get; private set; }

    public IReadOnlyList<TRow> rows => m_Rows;

    public override void OnLoadedWindow(TWindow _window)
    {
        m_Rows = MakeRows();
        _window.m_ItemPrefab = m_ItemRes.resource?.GetAsset<TemplateAsset>()?.Document
            ?? throw new InvalidOperationException($"The row template of {GetType().Name} did not load.");
        _window.Attach(this);
        _window.Setup(m_Rows, AppearDelay);
        _window.onPressItem.Add(pressed =>
        {
            // The row is found by identity; a press while a result stands does nothing.
            if (uiResult != UIResult.Continue || Array.Find(m_Rows, r => ReferenceEquals(r, pressed)) is not { } row)
                return;
            OnSelect(row);
            uiResult = UIResult.Select;
        });
        OnRowsShown(_window);
        _window.Open();
    }

    /// <summary>Starts loading the window and its row template and puts up the header.</summary>
    protected void Load(string windowPath, string itemPath)
    {
        window.localResoruce = true;
        window.LoadAsync(this, windowPath);
        m_ItemRes.localResoruce = true;
        m_ItemRes.LoadAsync<TemplateAsset>(this, itemPath, LoadType.Single);
        header = (DefaultHeader)CreateChildWindow(UIWindowType.DefaultHeader, null);
        header.Setup(Core.userDataManager.userData, false);
        header.onPressHeaderClose.Add(OnPressBackKey);
    }

    /// <summary>The rows to show, top first.</summary>
    protected abstract TRow[] MakeRows();

    protected abstract void OnSelect(TRow row);

    protected virtual void OnRowsShown(TWindow window) { }
}
