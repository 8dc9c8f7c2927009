using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>The description popup of a skill, passive or ultimate; the opener closes it, as a rule when the button is released.</summary>
public class UnitSkillDescriptionController : UISelectController<UnitSkillDescriptionWindow>
{
    public const string TemplateName = "simple_description_win";

    public UnitSkillDescriptionController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>Which description of a unit a button asks for.</summary>
    public enum Kind
    {
        Skill = 0,
        Passive = 1,
        Ultimate = 2,
        PawnPassive = 3,
    }

    public string m_Title { get; private set; } = "";

    public string m_Description { get; private set; } = "";

    public string? m_Description2 { get; private set; }

    public Vector2 m_WindowPos { get; private set; }

    public UnitSkillDescriptionWindow.PosType m_PosType { get; private set; }

    public Rect m_DispRect { get; private set; }

    public bool m_IsDispRect { get; private set; }

    public void Setup(SceneObject _anchor, string _title, string _description, string? _description2, UnitSkillDescriptionWindow.PosType _posType) =>
        Setup(UiRect.Of(_anchor), _title, _description, _description2, _posType);

    /// <summary>The anchor's edges in the popup's space: the near edge on the chosen side and the top edge.</summary>
    public void Setup(UiRect _anchor, string _title, string _description, string? _description2, UnitSkillDescriptionWindow.PosType _posType)
    {
        ArgumentNullException.ThrowIfNull(_anchor);
        Span<Vector3> corners = stackalloc Vector3[4];
        _anchor.GetWorldCorners(corners);
        var centre = (corners[0] + corners[2]) / 2f;
        var point = WindowSpace(centre);
        var size = _anchor.Rect.Size;
        var side = _posType == UnitSkillDescriptionWindow.PosType.Auto
            ? point.X > 0f ? UnitSkillDescriptionWindow.PosType.Left : UnitSkillDescriptionWindow.PosType.Right
            : _posType;
        var x = side switch
        {
            UnitSkillDescriptionWindow.PosType.Right => point.X - size.X / 2f,
            UnitSkillDescriptionWindow.PosType.Left => point.X + size.X / 2f,
            _ => point.X,
        };
        Setup(new Vector2(x, point.Y + size.Y / 2f), _title, _description, _description2, side);
    }

    public void Setup(Vector2 _pos, string _title, string _description, string? _description2, UnitSkillDescriptionWindow.PosType _posType)
    {
        m_WindowPos = _pos;
        m_Title = _title;
        m_Description = _description;
        m_Description2 = _description2;
        m_PosType = _posType;
    }

    /// <summary>
    /// The title, text and second line of one of the unit's descriptions; the ultimate's second line is its SP
    /// cost at the unit's awakening count. A missing record gives empty texts.
    /// </summary>
    public static (string Title, string Text, string? Second) TextsOf(IUnitData _unit, Kind _kind)
    {
        ArgumentNullException.ThrowIfNull(_unit);
        return _kind switch
        {
            Kind.Skill when UnitDataExtention.GetSkillData(_unit.skillType) is { } skill => (skill.skillName, skill.skillDescription, null),
            Kind.Passive when UnitDataExtention.GetPassiveSkillData(_unit.passiveSkillType) is { } passive => (passive.passiveSkillName, passive.description, null),
            Kind.Ultimate when UnitDataExtention.GetUltimateData(_unit.ultimateType) is { } ultimate => (ultimate.ultimateName, ultimate.ultimateDescription,
                string.Format(CultureInfo.InvariantCulture, "消費SP {0}", UltimateCost(ultimate, _unit.awakeNum))),
            Kind.PawnPassive when _unit.GetPawnData() is { } pawn && UnitDataExtention.GetPassiveSkillData(pawn.passiveSkillType) is { } passive =>
                (passive.passiveSkillName, passive.description, null),
            _ => ("", "", null),
        };
    }

    /// <summary>The ultimate's SP cost at an awakening count; a count past the table costs nothing.</summary>
    public static int UltimateCost(IUltimateData _ultimate, int _awakeNum) => _awakeNum switch
    {
        0 => _ultimate.consumeSP,
        1 => _ultimate.consumeSP1,
        2 => _ultimate.consumeSP2,
        3 => _ultimate.consumeSP3,
        4 => _ultimate.consumeSP4,
        _ => 0,
    };

    public void SetDispRect(Rect _rect)
    {
        m_DispRect = _rect;
        m_IsDispRect = true;
    }

    public override void OnInit()
    {
        window.LoadLocal(this, "UI/UnitDetail/Prefabs/" + TemplateName);
    }

    /// <summary>The popup has no closing animation to wait for: it goes at once (else it would stay on screen).</summary>
    public override void OnClose()
    {
        if (windowEntity is { } shown)
            SingleAnimController.DestroyOwner(shown.Owner);
    }

    public override void OnLoadedWindow(UnitSkillDescriptionWindow _window) =>
        _window.Setup(m_WindowPos, m_Title, m_Description, m_Description2, m_PosType, m_DispRect, m_IsDispRect);

    // The window layer's space, whose origin is the screen's centre.
    private static Vector2 WindowSpace(Vector3 world)
    {
        if (Core.IsCreated && Core.main.uiWindowManager?.uiWindowCanvas is { } canvas)
        {
            var local = canvas.Owner.InverseTransformPoint(world);
            return new Vector2(local.X, local.Y);
        }
        return new Vector2(world.X, world.Y);
    }
}
