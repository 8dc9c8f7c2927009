namespace Game;

/// <summary>The plain header of the unit popup: the unit's name, type and rarity, and a close button.</summary>
public class UnitNameHeader : HeaderBase<UnitNameHeaderWindow>
{
    public const string TemplateName = "header_unit_name";

    public UnitNameHeader(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public IUnitData? unitData { get; private set; }

    public void Setup(IUnitData _unitData)
    {
        unitData = _unitData ?? throw new ArgumentNullException(nameof(_unitData));
        LoadHeader(TemplateName);
    }

    public override void Reset() => ReloadHeader(TemplateName);

    public override void OnInitExit()
    {
        if (headerEntity is not { } window || unitData == null)
            return;
        window.Setup(unitData);
        window.onPressHeaderClose.Add(OnPressHeaderClose);
        window.SetAnimeOpen();
    }
}
