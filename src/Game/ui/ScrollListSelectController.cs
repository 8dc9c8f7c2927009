namespace Game;

/// <summary>
/// A list step with the default header: loads its window and row templates, fills the rows once loaded,
/// and hands the row whose record was pressed to <see cref="OnPressRow"/>; the header's close goes back.
/// </summary>
public abstract class ScrollListSelectController<TWindow, TItem, TRow> : UISelectController<TWindow>
    where TWindow : ScrollWindowBase<TItem, TRow>
    where TItem : ScrollItemBase<TRow>
    where TRow : class
{
    // Rows open one after another this far apart.
    public const float AppearDelay = 0.08f;

    private readonly ManagedResource m_ItemRes = new();
    private TRow[] m_Rows = [];

    protected ScrollListSelectController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public DefaultHeader? header { get; private set; }

    public IReadOnlyList<TRow> rows => m_Rows;

    /// <summary>The row chosen, once the result is Select.</summary>
    public TRow? selectRow { get; protected set; }

    public override void OnLoadedWindow(TWindow _window)
    {
        _window.m_ItemPrefab = m_ItemRes.Template()
            ?? throw new InvalidOperationException($"The row template of {GetType().Name} did not load.");
        _window.Attach(this);
        Refill(_window);
        _window.onPressItem.Add(pressed =>
        {
            // The row is found by identity; a press while a result stands does nothing.
            if (uiResult != UIResult.Continue || Array.Find(m_Rows, r => ReferenceEquals(r, pressed)) is not { } row)
                return;
            OnPressRow(row);
        });
        _window.Open();
    }

    /// <summary>Builds the rows again and shows them on the loaded window.</summary>
    protected virtual void Refill(TWindow _window)
    {
        m_Rows = MakeRows();
        _window.Setup(m_Rows, AppearDelay);
        OnRowsShown(_window);
    }

    /// <summary>Starts loading the window and its row template and puts up the header (with the campaigns shown or not).</summary>
    protected void Load(string windowPath, string itemPath, bool campaign = false)
    {
        window.LoadLocal(this, windowPath);
        m_ItemRes.LoadLocalTemplate(this, itemPath);
        header = DefaultHeader.OpenChild(this, campaign, OnPressBackKey);
    }

    /// <summary>The rows to show, top first.</summary>
    protected abstract TRow[] MakeRows();

    /// <summary>A row was pressed: by default it is chosen.</summary>
    protected virtual void OnPressRow(TRow row)
    {
        selectRow = row;
        OnSelect(row);
        uiResult = UIResult.Select;
    }

    protected abstract void OnSelect(TRow row);

    protected virtual void OnRowsShown(TWindow window) { }
}
