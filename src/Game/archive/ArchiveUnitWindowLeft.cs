using System.Globalization;

namespace Game;

/// <summary>
/// The unit book's detail page: the chosen unit's name, its base parameters or its motion player with eight
/// motion buttons, its skill texts while their button is held, and the illustration viewer.
/// </summary>
public class ArchiveUnitWindowLeft : ArchiveWindowLeftBase
{
    public enum ParamButtonType
    {
        Skill = 0,
        Passive = 1,
        Ultimate = 2,
    }

    public sealed class OnCloseUnitIllustEvent : Signal
    {
    }

    public sealed class OnOpenUnitIllustEvent : Signal
    {
    }

    private static readonly ArchiveUnitAnimation.ArchiveAnimState[] s_Motions = Enum.GetValues<ArchiveUnitAnimation.ArchiveAnimState>();

    public ButtonEx? m_SkillButton;
    public ButtonEx? m_PassiveButton;
    public ButtonEx? m_UltimateButton;
    public ButtonEx? m_IllustButton;

    /// <summary>The base parameters: level, HP, ATK, DEF, speed, critical rate and damage, passive, stars and awakening marks.</summary>
    public UnitParamViewData? m_UnitParamView;

    private OnCloseUnitIllustEvent? m_OnCloseUnitIllust;
    private OnOpenUnitIllustEvent? m_OnOpenUnitIllust;

    public IArchiveUnitData? archiveUnitData { get; private set; }

    public IUnitMData? selectUnitMData { get; private set; }

    public ParamButtonType m_ParamButtonType { get; private set; }

    public UnitIllustController? m_UnitIllustController { get; private set; }

    public OnCloseUnitIllustEvent OnCloseUnitIllust => m_OnCloseUnitIllust ??= new OnCloseUnitIllustEvent();

    /// <summary>Raised as the viewer opens: its own header takes the book header's place.</summary>
    public OnOpenUnitIllustEvent OnOpenUnitIllust => m_OnOpenUnitIllust ??= new OnOpenUnitIllustEvent();

    protected override ArchiveUnitAnimation.ArchiveAnimState[] Motions => s_Motions;

    public void Setup(UIWindowController parent, IArchiveUnitData? data)
    {
        archiveUnitData = data;
        selectUnitMData = null;
        if (!SetupPage(parent, data != null))
            return;
        var master = selectUnitMData = Core.dataManager.GetUnitMData(data!.unitMId);
        SetupLeftPageView(master);
    }

    public void SetupLeftPageView(IUnitMData master)
    {
        m_UnitParamView?.Setup(new UnitParam(master, false), false, null);
        ShowFigure(master.characterName, master.unitId);
    }

    /// <summary>Rebuilds the shown view from the master record, the page held as if a text were open for one update.</summary>
    public void ResetLeftView(IUnitMData master)
    {
        MarkOpenWindow();
        SetupLeftPageView(master);
    }

    public void OnPressMotionUltimateButton() => OnPressMotion(ArchiveUnitAnimation.ArchiveAnimState.Ultimate);

    /// <summary>Opens the illustration viewer, which brings its own back header.</summary>
    public void OnPressUnitIllustButton()
    {
        if (selectUnitMData == null || !UIWindowController.IsGone(m_UnitIllustController))
            return;
        var viewer = m_UnitIllustController = (UnitIllustController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.UnitIllust);
        viewer.onClosedWindow.Add(OnCloseUnitIllustWindow);
        viewer.Setup(selectUnitMData);
        OnOpenUnitIllust.Invoke();
    }

    public void OnCloseUnitIllustWindow()
    {
        CloseUnitIllust();
        OnCloseUnitIllust.Invoke();
    }

    public void CloseUnitIllust()
    {
        m_UnitIllustController?.Close();
        m_UnitIllustController = null;
    }

    public void OnPressSkillDetailButton() => OnPressParamButton(ParamButtonType.Skill);

    public void OnPressPassiveDetailButton() => OnPressParamButton(ParamButtonType.Passive);

    public void OnPressUltimateDetailButton() => OnPressParamButton(ParamButtonType.Ultimate);

    public void OnPointerUpSkillDetailButton() => CloseDescriptionWin();

    public void OnPointerUpPassiveDetailButton() => CloseDescriptionWin();

    public void OnPointerUpUltimateDetailButton() => CloseDescriptionWin();

    /// <summary>The text of the skill, passive or ultimate beside its button, while the page is idle.</summary>
    public void OnPressParamButton(ParamButtonType type)
    {
        if (m_State != ArchiveState.Idle || selectUnitMData is not { } unit)
            return;
        m_ParamButtonType = type;
        switch (type)
        {
            case ParamButtonType.Ultimate when UnitDataExtention.GetUltimateData(unit.ultimateType) is { } ultimate:
                CreateDescriptionWin(m_UltimateButton, ultimate.ultimateName, ultimate.ultimateDescription,
                    string.Format(CultureInfo.InvariantCulture, MiscText.GetText(UnitDetailTextType.ConsumeSP), ultimate.consumeSP), confine: true);
                break;
            case ParamButtonType.Passive when UnitDataExtention.GetPassiveSkillData(unit.passiveSkillType) is { } passive:
                CreateDescriptionWin(m_PassiveButton, passive.passiveSkillName, passive.description, null, confine: true);
                break;
            case ParamButtonType.Skill when UnitDataExtention.GetSkillData(unit.skillType) is { } skill:
                CreateDescriptionWin(m_SkillButton, skill.skillName, skill.skillDescription, null, confine: true);
                break;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_IllustButton?.OnPress.Bind(OnPressUnitIllustButton);
        BindDetail(m_SkillButton, OnPressSkillDetailButton);
        BindDetail(m_PassiveButton, OnPressPassiveDetailButton);
        BindDetail(m_UltimateButton, OnPressUltimateDetailButton);
    }
}
