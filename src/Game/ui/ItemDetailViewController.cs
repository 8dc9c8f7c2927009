namespace Game;

/// <summary>
/// A larger view of an item master record over a blurred snapshot of the screen, as the present box shows
/// it; it closes itself with its close button or the back key.
/// </summary>
public sealed class ItemDetailViewController : UIWindowController
{
    /// <summary>The view's built-in template.</summary>
    public const string WindowPath = "UI/ItemDetail/Prefabs/item_detail_view_win";

    private ManagedPrefab<ItemDetailViewWindow>? m_Prefab;
    private IItemMData? itemMData;

    public ItemDetailViewController(IBehaviour? parent, SceneObject? transform) : base(parent, transform)
    {
    }

    public ManagedPrefab<ItemDetailViewWindow> prefab => m_Prefab ??= new ManagedPrefab<ItemDetailViewWindow>(this, false, refTransform);

    public ItemDetailViewWindow? view => prefab.entity;

    public IItemMData? item => itemMData;

    /// <summary>Opens the view on top of the window stack; the present box calls it with the reward's record.</summary>
    public static ItemDetailViewController Open(IItemMData data)
    {
        var controller = Core.uiWindowManager.CreateWindowInstance((parent, place) => new ItemDetailViewController(parent, place));
        controller.Setup(data);
        return controller;
    }

    public void Setup(IItemMData _itemMData)
    {
        ArgumentNullException.ThrowIfNull(_itemMData);
        itemMData = _itemMData;
    }

    public override void OnInit()
    {
        TakeSnap();
        prefab.LoadLocal(this, WindowPath);
    }

    public override StateResult InitWait() => base.InitWait() == StateResult.Next && (prefab.go != null || prefab.IsMissing()) ? StateResult.Next : StateResult.Keep;

    public override void OnInitExit()
    {
        if (view is not { } shown)
            return;
        if (renderTexture != null)
            shown.m_Bg?.Setup(renderTexture);
        shown.onCloseItemDetailWindow.Add(() => Close());
        shown.Setup(this, itemMData ?? throw new InvalidOperationException("The item detail view was opened without an item."));
    }

    public override void OnClose() => view?.m_Anime?.SetTrigger("Close");

    public override StateResult CloseWait() => view == null || view.IsDestroyed ? StateResult.Next : StateResult.Keep;

    /// <summary>The view has no reaction of its own to being covered or uncovered.</summary>
    public override void OnChangeActiveWindow(bool active) { }

    public override void OnCloseExit()
    {
        DiscardSnap();
        base.OnCloseExit();
    }
}
