using System.Globalization;

namespace Game;

/// <summary>The Evo tab's window: the unit now and its evolved form at level 1, the materials held against those needed, the mana cost and the evolve button.</summary>
public class UnitDetailEvoWindow : UIWindow
{
    public SceneObject? m_EvoWindow;
    public SceneObject? m_EvoMaxWindow;
    public UnitIcon? m_BeforeIcon;
    public UnitIcon? m_AfterIcon;
    public Label? m_BeforeText;
    public Label? m_AfterText;
    public UnitParamViewData? m_UnitParam;
    public UnitParamViewData? m_EvoUnitParam;
    public ItemIcon?[] m_EvoItemIcon = [];
    public Label? m_PowerUpPoint;
    public ButtonEx? m_EvoButton;
    public SkeletonAnimation? m_UnitSkeletonAnimation;
    public SkeletonAnimation? m_EvoUnitSkeletonAnimation;
    public SceneObject? m_LoadingObject;
    public SceneObject? m_EvoLoadingObject;

    private readonly OnPressUnitEvo m_OnPressUnitEvo = new();
    private ManagedSkeleton? m_UnitSkeleton;
    private ManagedSkeleton? m_EvoUnitSkeleton;

    public UnitDetailDispData? dispData { get; private set; }

    public OnPressUnitEvo onPressUnitEvo => m_OnPressUnitEvo;

    public void OnClienUnitEvo()
    {
        if (dispData != null)
            m_OnPressUnitEvo.Invoke(dispData.unitData);
    }

    public void SetupUnitData(UnitDetailDispData _dispData, EvoCommand _evoCommand)
    {
        dispData = _dispData;
        var unit = _dispData.unitData;
        var evolved = UnitDataExtention.GetEvoUnitData(unit);
        m_EvoWindow?.SetActive(evolved != null);
        m_EvoMaxWindow?.SetActive(evolved == null);
        if (evolved == null)
            return;
        try
        {
            SetupEvo(unit, evolved, _evoCommand);
        }
        catch (Exception e) when (e is KeyNotFoundException or InvalidOperationException)
        {
            // A unit whose data cannot be shown is shown as one that cannot evolve.
            m_EvoWindow?.SetActive(false);
            m_EvoMaxWindow?.SetActive(true);
        }
    }

    /// <summary>Whether a tap on a material opens its item detail.</summary>
    public void SetEvoItemIconEnable(bool _enable)
    {
        foreach (var icon in m_EvoItemIcon)
        {
            if (icon != null)
                icon.openableWindow = _enable;
        }
    }

    /// <summary>The loading marks in place of both figures, or the figures.</summary>
    public void SetLoading(bool _begin)
    {
        m_LoadingObject?.SetActive(_begin);
        m_EvoLoadingObject?.SetActive(_begin);
        m_UnitSkeletonAnimation?.Owner.SetActive(!_begin);
        m_EvoUnitSkeletonAnimation?.Owner.SetActive(!_begin);
    }

    public override void OnOpened() => SetLoading(false);

    public override void OnUIUpdate(SubState subState) =>
        SetLoading(m_UnitSkeleton?.IsLoadingDone() == false || m_EvoUnitSkeleton?.IsLoadingDone() == false);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_EvoButton?.OnPress.Bind(OnClienUnitEvo);
    }

    private void SetupEvo(UnitData unit, IUnitMData evolved, EvoCommand command)
    {
        m_BeforeIcon?.Setup(null, unit, false);
        m_AfterIcon?.Setup(null, evolved, 1);
        m_UnitSkeleton = LoadFigure(m_UnitSkeleton, m_UnitSkeletonAnimation, unit.resourceID);
        m_EvoUnitSkeleton = LoadFigure(m_EvoUnitSkeleton, m_EvoUnitSkeletonAnimation, evolved.resourceID);
        m_BeforeText.SetText(unit.characterName);
        m_AfterText.SetText(evolved.characterName);
        m_UnitParam?.Setup(new UnitParam(unit), false, null);
        m_EvoUnitParam?.Setup(new UnitParam(evolved, false), false, null);
        // One slot per pair of the table, the same item twice in two slots; each shows held over needed.
        var materials = command.GetConsumeItemList(false) ?? [];
        for (var i = 0; i < m_EvoItemIcon.Length; i++)
        {
            if (m_EvoItemIcon[i] is not { } icon)
                continue;
            icon.Owner.SetActive(i < materials.Count);
            if (i < materials.Count)
                icon.Setup(new ItemParam(materials[i].id.GetItemUserData(), materials[i].useNum));
        }
        m_PowerUpPoint.SetText(string.Format(CultureInfo.InvariantCulture, "x{0}", command.GetNextExp()));
        m_EvoButton?.SetEnable(command.Validate());
    }

    // The unit's figure in its idle loop, loaded again only for another look.
    private ManagedSkeleton? LoadFigure(ManagedSkeleton? handle, SkeletonAnimation? view, int resourceId)
    {
        if (view == null)
            return null;
        var path = UnitSimpleDetailWindow.SkeletonPath(resourceId);
        if (handle != null && handle.IsSameResource(PathUtility.Get(path)))
            return handle;
        handle?.Release();
        var figure = new ManagedSkeleton { skeletonAnimation = view };
        figure.LoadAsync(this, path);
        return figure;
    }
}
