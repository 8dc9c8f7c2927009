/*
 * Loads the header template, then fills the window from the shared display data and plays its
 * opening in OnInitExit, so Setup stores dispData before it starts the load. Reset loads the
 * template again and keeps dispData.
 */
namespace Game;

/// <summary>The power-up screen's header: the mana, rebirth seals and drafts of the working copy.</summary>
public class MagicGemPowerUpHeader : HeaderBase<MagicGemPowerupHeaderWindow>
{
    public const string TemplateName = "header_magicgem_powerup";

    public MagicGemPowerUpHeader(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public UnitDetailDispData? dispData { get; private set; }

    public bool isForceClose { get; set; }

    public void Setup(UnitDetailDispData _dispData)
    {
        dispData = _dispData;
        LoadHeader(TemplateName);
    }

    public override void Reset() => ReloadHeader(TemplateName);

    public override void OnInitExit()
    {
        if (headerEntity is not { } window || dispData == null)
            return;
        window.Setup(dispData);
        window.SetAnimeOpen();
    }

    public override void OnChangeActiveWindow(bool active)
    {
        // While isForceClose is set, a change of the active window does not reach the base
        // handling.
        if (!isForceClose)
            base.OnChangeActiveWindow(active);
    }
}
