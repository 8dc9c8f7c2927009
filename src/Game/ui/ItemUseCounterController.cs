namespace Game;

/// <summary>Chooses how many of an item to use; the creator polls the result and closes the counter.</summary>
public class ItemUseCounterController : UIOneWindowController<ItemUseCounterWindow>
{
    public enum UIResult
    {
        None = 0,
        Use = 1,
        End = 2,
    }

    private IItemUserData? m_UseItemData;
    private int m_UseItemCount;
    private IItemUseCounterData? data;
    private UIResult m_UIResult;

    public ItemUseCounterController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The first result set; later ones are ignored.</summary>
    public UIResult uiResult { get => m_UIResult; set => UIResultLatch.Set(ref m_UIResult, value); }

    /// <summary>The entry chosen, after <see cref="UIResult.Use"/>.</summary>
    public IItemUserData? useItemData => m_UseItemData;

    /// <summary>The count chosen, after <see cref="UIResult.Use"/>.</summary>
    public int useItemCount => m_UseItemCount;

    public void Setup(IItemUseCounterData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        data = _data;
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.ItemUseCounter);
    }

    public override void OnLoadedWindow(ItemUseCounterWindow _window)
    {
        _window.onPressClose.Add(() => uiResult = UIResult.End);
        _window.onPressUse.Add(OnUse);
        _window.Setup(this, data ?? throw new InvalidOperationException("The item use counter was opened without its data."));
    }

    private void OnUse((IItemUserData entry, int count) use)
    {
        // Only the use that decides the result keeps its entry and count.
        if (IsResultSet())
            return;
        m_UseItemData = use.entry;
        m_UseItemCount = use.count;
        uiResult = UIResult.Use;
    }

    private bool IsResultSet() => m_UIResult != UIResult.None;
}
