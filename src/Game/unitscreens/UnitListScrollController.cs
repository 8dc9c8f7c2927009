namespace Game;

/// <summary>The unit box from the home menu: a tap opens the unit detail over it with the list's order; changes made there refresh the list.</summary>
public class UnitListScrollController : UISelectController<UnitListScrollWindow>, IUnitDataObserver
{
    public enum eUnitListState
    {
        None = 0,
        Detail = 1,
    }

    private readonly ManagedResource itemTemplate = new();

    public UnitListScrollController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public UnitListScrollData[] m_UnitList { get; private set; } = [];

    public UnitDetailController? m_UnitDetailController { get; private set; }

    public bool m_IsUnitUpdated { get; private set; }

    public UnitListScrollWindow? listWindow => windowEntity;

    public void Setup()
    {
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.UnitListWindowPath);
        itemTemplate.LoadLocalTemplate(this, UIAssetPath.UnitListItemPath);
    }

    public override void OnLoadedWindow(UnitListScrollWindow _window)
    {
        _window.m_ItemPrefab = itemTemplate.RequireTemplate(UIAssetPath.UnitListItemPath);
        _window.onPressClose.Add(OnPressBackKey);
        _window.onPressItem.Add(OnPressUnit);
        m_UnitList = [.. (Core.userDataManager.readonlyUnitDatas?.ToList() ?? []).Select(u => new UnitListScrollData(u))];
        _window.Setup(m_UnitList);
    }

    public void OnPressUnit(UnitListScrollData _entry)
    {
        if (!HasUIFlag(UIControlFlag.UISetupComplete) || m_UnitDetailController != null || windowEntity is not { } shown)
            return;
        m_UnitDetailController = (UnitDetailController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitDetail);
        m_UnitDetailController.Setup(_entry.unitData, shown.m_UnitDataSortList);
        updateState?.SetState((int)eUnitListState.Detail, true);
    }

    public void Notify(IUnitData _unitData, UnitDataAction _action) => m_IsUnitUpdated = true;

    public override void UpdateIdle(SubState sub)
    {
        if (!sub.IsState((int)eUnitListState.Detail) || m_UnitDetailController?.HasUIFlag(UIControlFlag.Close) != true)
            return;
        if (m_IsUnitUpdated)
        {
            windowEntity?.ResetUnitList();
            m_IsUnitUpdated = false;
        }
        m_UnitDetailController = null;
        sub.SetState((int)eUnitListState.None, true);
    }
}
