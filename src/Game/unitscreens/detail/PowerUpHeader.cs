namespace Game;

/// <summary>The unit detail's header: the unit's name, type and rarity, the mana, seals and drafts, and the close button.</summary>
public class PowerUpHeader : HeaderBase<PowerupHeaderWindow>
{
    public const string TemplateName = "header_powerup";

    public PowerUpHeader(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public UnitDetailDispData? dispData { get; private set; }

    public void Setup(UnitDetailDispData _dispData)
    {
        dispData = _dispData;
        LoadHeader(TemplateName);
    }

    public override void Reset() => ReloadHeader(TemplateName);

    public void SetupUnitData(UnitDetailDispData _dispData)
    {
        dispData = _dispData;
        headerEntity?.Setup(_dispData);
    }

    public override void OnInitExit()
    {
        if (headerEntity is not { } window || dispData == null)
            return;
        window.Setup(dispData);
        window.onPressHeaderClose.Add(OnPressHeaderClose);
        window.SetAnimeOpen();
    }
}
