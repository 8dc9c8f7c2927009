namespace Game;

/// <summary>A unit list entry with the unit's figure, type mark and level; no list shows it.</summary>
public class UnitAnimeUIItem : UIWindow
{
    public ManagedAtlasSprite? m_UnitType;
    public Label? m_LevelText;

    private readonly OnSelectUnitUIEvent m_OnSelectUnitUI = new();
    private readonly ManagedResource m_UnitAnimation = new();

    public IUnitData? unitData { get; private set; }

    public OnSelectUnitUIEvent onSelectUnitUI => m_OnSelectUnitUI;

    public ManagedResource unitAnimation => m_UnitAnimation;

    /// <summary>Shows nothing: the entry keeps its template's look.</summary>
    public void Setup(IUnitData _unitData)
    {
    }
}
