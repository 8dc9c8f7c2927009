using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// Shows one cut-in: the window of the invoker's side (the interrupting one when it replaces a cut-in still on
/// screen) with the illustration when the invoker has one; it opens, closes at once after its opening, and ends
/// when the window's closing animation has destroyed it (or at once when there is no window).
/// </summary>
public class UltimateWindowController : UIWindowController
{
    private ManagedPrefab<UltimateWindow>? m_Window;
    private ManagedMaterial? m_Illust;

    public UltimateWindowController(IBehaviour? _parent, SceneObject? _transform, bool _interruption)
        : base(_parent, _transform)
    {
        interruption = _interruption;
    }

    /// <summary>This cut-in replaces one still on screen.</summary>
    public bool interruption { get; }

    public ICharacterParam? charaParam { get; private set; }

    public ManagedPrefab<UltimateWindow> window => m_Window ??= new ManagedPrefab<UltimateWindow>(this);

    public ManagedMaterial illust => m_Illust ??= new ManagedMaterial();

    /// <summary>The template's name by side and interruption; none for any other side.</summary>
    public static string? TemplateName(CorpsType _side, bool _interruption) => (_side, _interruption) switch
    {
        (CorpsType.Player, false) => "ultimate_cutin_win",
        (CorpsType.Player, true) => "ultimate_interept_cutin_win",
        (CorpsType.Enemy, false) => "ultimate_cutin_win_enemy",
        (CorpsType.Enemy, true) => "ultimate_interept_cutin_win_enemy",
        _ => null,
    };

    public void Setup(ICharacterParam _charaParam)
    {
        charaParam = _charaParam;
        if (TemplateName(_charaParam.corpsType, interruption) is { } name)
        {
            window.localResoruce = true;
            window.LoadAsync(this, string.Format(CultureInfo.InvariantCulture, "UI/Battle/Prefabs/{0}", name));
        }
        if (_charaParam is CharacterParam { unitIllust: true } p)
            illust.LoadAsync(this, string.Format(CultureInfo.InvariantCulture, "UI/UnitIllust/{0}Mat", p.resourceId), true);
    }

    public override void OnChangeActiveWindow(bool active)
    {
    }

    public override void OnInitExit()
    {
        if (window.entity is { } shown)
        {
            var name = (charaParam as CharacterParam)?.ultimateData?.ultimateName ?? "";
            if (illust.resource?.GetAsset<Material>() is { } material)
                shown.Setup(null, material, name);
            else
                shown.NullSetup(name);
            shown.SetAnimeOpen();
        }
        Close();
    }

    public override void OnClose() => SetAnimeClose(window.entity);

    /// <summary>Done when the window is missing or its closing animation destroyed it.</summary>
    public override StateResult CloseWait() => WaitAnimeClose(window.entity);
}
