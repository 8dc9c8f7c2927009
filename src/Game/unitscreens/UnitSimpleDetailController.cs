namespace Game;

/// <summary>
/// The read-only popup about one unit, owned or not: its picture and figures, its stats with gem and pawn
/// parts, the descriptions of its skills while their buttons are held, and its gems or the illustration viewer.
/// It closes itself through its header.
/// </summary>
public class UnitSimpleDetailController : UIOneWindowController<UnitSimpleDetailWindow>
{
    public UnitSimpleDetailController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public UnitNameHeader? unitNameHeader { get; private set; }

    public EquipMagicGemController? equipMagicGem { get; private set; }

    /// <summary>The description open at the moment, or none.</summary>
    public UnitSkillDescriptionController? skillDescription { get; private set; }

    public bool m_DispMagicGem { get; private set; } = true;

    public IUnitData? unitData { get; private set; }

    /// <summary>The viewer the illustration button opened, or none.</summary>
    public UnitIllustController? unitIllust { get; private set; }

    /// <summary>Opens the popup of an owned or another player's unit on top of the window stack.</summary>
    public static UnitSimpleDetailController Open(IUnitData _unit, bool _dispMagicGem) =>
        OpenWindow<UnitSimpleDetailController>(UIWindowType.UnitSimpleDetail, d => d.Setup(_unit, _dispMagicGem));

    /// <summary>Opens the popup of a kind at level 1 or at its limit level on top of the window stack.</summary>
    public static UnitSimpleDetailController Open(IUnitMData _master, bool _isMaxLevel, bool _dispMagicGem) =>
        OpenWindow<UnitSimpleDetailController>(UIWindowType.UnitSimpleDetail, d => d.Setup(_master, _isMaxLevel, _dispMagicGem));

    /// <summary>An owned or another player's unit; call it right after creating the window.</summary>
    public void Setup(IUnitData _unit, bool _dispMagicGem)
    {
        unitData = _unit ?? throw new ArgumentNullException(nameof(_unit));
        m_DispMagicGem = _dispMagicGem;
    }

    /// <summary>A preview of a kind at level 1 or at its limit level.</summary>
    public void Setup(IUnitMData _master, bool _isMaxLevel, bool _dispMagicGem)
    {
        ArgumentNullException.ThrowIfNull(_master);
        Setup(UnitDataExtention.GetDispUnitDataFromMData(_master, new UnitParam(_master, _isMaxLevel)), _dispMagicGem);
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.UnitSimpleDetailWindow);
        unitNameHeader = (UnitNameHeader)CreateChildWindow(UIWindowType.UnitNameHeader, null);
        unitNameHeader.onPressHeaderClose.Add(Close);
        unitNameHeader.Setup(unitData ?? throw new InvalidOperationException("The unit popup was opened without a unit; call Setup first."));
    }

    public override void OnLoadedWindow(UnitSimpleDetailWindow _window)
    {
        _window.Setup(this, unitData!, m_DispMagicGem);
        _window.onPressUnitSkill.Add(() => OpenDescription(_window.m_UnitSkillButton, UnitSkillDescriptionController.Kind.Skill));
        _window.onPressUnitPassive.Add(() => OpenDescription(_window.m_UnitPassiveButton, UnitSkillDescriptionController.Kind.Passive));
        _window.onPressUnitUltimate.Add(() => OpenDescription(_window.m_UnitUltimateButton, UnitSkillDescriptionController.Kind.Ultimate));
        _window.onPressPawnSkill.Add(() => OpenDescription(_window.m_PawnSkillButton, UnitSkillDescriptionController.Kind.PawnPassive));
        _window.onPointerUpUnitSkill.Add(OnDescriptionClose);
        _window.onPointerUpUnitPassive.Add(OnDescriptionClose);
        _window.onPointerUpUnitUltimate.Add(OnDescriptionClose);
        _window.onPointerUpPawnSkill.Add(OnDescriptionClose);
        _window.onClickUnitDetail.Add(OpenIllust);
        if (m_DispMagicGem)
        {
            equipMagicGem = (EquipMagicGemController)CreateChildWindow(UIWindowType.EquipMagicWindow, _window.m_MagicGemWindowTrans);
            equipMagicGem.Setup(unitData!, false, _window.m_MagicGemWindowTrans, null);
        }
    }

    /// <summary>Closes the open description, if any.</summary>
    public void OnDescriptionClose()
    {
        skillDescription?.Close();
        skillDescription = null;
    }

    private void OpenDescription(ButtonEx? button, UnitSkillDescriptionController.Kind kind)
    {
        if (button == null || unitData == null)
            return;
        // A second button pressed before the first is lifted takes the place of the first description,
        // which would otherwise stay open with nothing left to close it.
        OnDescriptionClose();
        var (title, text, second) = UnitSkillDescriptionController.TextsOf(unitData, kind);
        skillDescription = (UnitSkillDescriptionController)CreateChildWindow(UIWindowType.UnitSkillDescription, null);
        skillDescription.Setup(button.Owner, title, text, second, UnitSkillDescriptionWindow.PosType.Auto);
    }

    private void OpenIllust()
    {
        if (unitData == null || !IsGone(unitIllust))
            return;
        unitIllust = (UnitIllustController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitIllust);
        unitIllust.Setup(unitData);
    }
}
