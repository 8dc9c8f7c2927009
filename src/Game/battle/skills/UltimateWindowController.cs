using System.Globalization;

namespace Game;

/// <summary>
/// Shows one cut-in: the window of the invoker's side (the interrupting one when it replaces a cut-in still on
/// screen) with the illustration when the invoker has one; it opens, closes at once after its opening, and ends
/// when the window's closing animation has destroyed it (or at once when there is no window).
/// A battle keeps one of these for each of its window templates (<see cref="UltimateWindowController(IBehaviour, CorpsType, bool)"/>):
/// where an ordinary cut-in ends, a kept one hides its window and waits for the next move's <see cref="Show"/>.
/// </summary>
public partial class UltimateWindowController : UIWindowController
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

    /// <summary>The sides and kinds a battle keeps a cut-in for, each with its own window template.</summary>
    public static readonly IReadOnlyList<(CorpsType side, bool interruption)> keptKinds =
        [(CorpsType.Player, false), (CorpsType.Player, true), (CorpsType.Enemy, false), (CorpsType.Enemy, true)];

    /// <summary>The template's name by side and interruption; none for any other side.</summary>
    public static string? TemplateName(CorpsType _side, bool _interruption) => (_side, _interruption) switch
    {
        (CorpsType.Player, false) => "ultimate_cutin_win",
        (CorpsType.Player, true) => "ultimate_interept_cutin_win",
        (CorpsType.Enemy, false) => "ultimate_cutin_win_enemy",
        (CorpsType.Enemy, true) => "ultimate_interept_cutin_win_enemy",
        _ => null,
    };

    /// <summary>The window template's path by side and interruption; none for any other side.</summary>
    public static string? TemplatePath(CorpsType _side, bool _interruption) =>
        TemplateName(_side, _interruption) is { } name ? string.Format(CultureInfo.InvariantCulture, "UI/Battle/Prefabs/{0}", name) : null;

    /// <summary>The illustration material's path of a resource.</summary>
    public static string IllustPath(int _resourceId) => string.Format(CultureInfo.InvariantCulture, "UI/UnitIllust/{0}Mat", _resourceId);

    public void Setup(ICharacterParam _charaParam)
    {
        charaParam = _charaParam;
        if (TemplatePath(_charaParam.corpsType, interruption) is { } path)
        {
            window.localResoruce = true;
            window.LoadAsync(this, path);
        }
        if (_charaParam is CharacterParam { unitIllust: true } p)
            illust.LoadAsync(this, IllustPath(p.resourceId), true);
    }

    public override void OnChangeActiveWindow(bool active)
    {
    }

    public override void OnInitExit()
    {
        if (window.entity is { } shown)
        {
            if (_kept)
                Reveal(shown);
            var name = (charaParam as CharacterParam)?.ultimateData?.ultimateName ?? "";
            if (IllustHandle()?.resource?.GetAsset<Material>() is { } material)
                shown.Setup(null, material, name);
            else
                shown.NullSetup(name);
            shown.SetAnimeOpen();
        }
        Close();
    }

    public override void OnClose() => SetAnimeClose(window.entity);

    /// <summary>Done when the window is missing or its closing animation destroyed it (hid it, when kept).</summary>
    public override StateResult CloseWait() =>
        _kept && window.entity is { } shown && !shown.Owner.ActiveSelf ? StateResult.Next : WaitAnimeClose(window.entity);
}
