using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The unit book's detail page: the chosen unit's name, its base parameters or its motion player with eight
/// motion buttons, its skill texts while their button is held, and the illustration viewer. Empty and inert
/// without a unit.
/// </summary>
public class ArchiveUnitWindowLeft : UIBehaviour
{
    public enum ParamButtonType
    {
        Skill = 0,
        Passive = 1,
        Ultimate = 2,
    }

    public enum ArchiveState
    {
        Idle = 0,
        OpenWindow = 1,
    }

    /// <summary>A motion button's state and its selection frame.</summary>
    public sealed class MotionButtonInfo
    {
        public ArchiveUnitAnimation.ArchiveAnimState m_State;
        public SceneObject? m_SelectBox;
    }

    public sealed class OnCloseUnitIllustEvent : Signal
    {
    }

    public sealed class OnOpenUnitIllustEvent : Signal
    {
    }

    public Label? m_UnitName;
    public ArchiveUnitAnimation? m_ArchiveUnitAnimation;
    public SceneObject? m_UnitSkeletonLoadingObj;
    public SceneObject? m_UnitParamWindowObj;
    public SceneObject? m_UnitMotionWindowObj;
    public UiGroup? m_ActiveCanvas;
    public SceneObject? m_NoSelectObj;
    public ButtonEx? m_SkillButton;
    public ButtonEx? m_PassiveButton;
    public ButtonEx? m_UltimateButton;
    public ButtonEx? m_ParamTab;
    public ButtonEx? m_MotionTab;
    public ButtonEx? m_IllustButton;

    /// <summary>The motion buttons in <see cref="ArchiveUnitAnimation.ArchiveAnimState"/> order, each with its selection frame as child "select".</summary>
    public ButtonEx[] m_MotionButtons = [];

    /// <summary>The base parameters: level, HP, ATK, DEF, speed, critical rate and damage, passive, stars and awakening marks.</summary>
    public UnitParamViewData? m_UnitParamView;

    public List<MotionButtonInfo> m_ButtonInfoList = [];

    private OnCloseUnitIllustEvent? m_OnCloseUnitIllust;
    private OnOpenUnitIllustEvent? m_OnOpenUnitIllust;
    private ButtonEx? m_HeldButton;

    public IArchiveUnitData? archiveUnitData { get; private set; }

    public IUnitMData? selectUnitMData { get; private set; }

    public UIWindowController? m_Parent { get; private set; }

    public ArchiveParamTabType m_ParamTabType { get; private set; }

    public ParamButtonType m_ParamButtonType { get; private set; }

    public ArchiveState m_State { get; private set; }

    public UnitSkillDescriptionController? m_SkillDescriptionController { get; private set; }

    public UnitIllustController? m_UnitIllustController { get; private set; }

    public OnCloseUnitIllustEvent OnCloseUnitIllust => m_OnCloseUnitIllust ??= new OnCloseUnitIllustEvent();

    /// <summary>Raised as the viewer opens: its own header takes the book header's place.</summary>
    public OnOpenUnitIllustEvent OnOpenUnitIllust => m_OnOpenUnitIllust ??= new OnOpenUnitIllustEvent();

    public void Setup(UIWindowController parent, IArchiveUnitData? data)
    {
        Attach(parent);
        m_State = ArchiveState.Idle;
        Open();
        m_NoSelectObj?.SetActive(data == null);
        if (m_ActiveCanvas != null)
        {
            m_ActiveCanvas.Interactable = data != null;
            m_ActiveCanvas.BlocksRaycasts = data != null;
            m_ActiveCanvas.Alpha = data == null ? 0f : 1f;
        }
        if (m_UnitName != null)
            m_UnitName.Text = "";
        archiveUnitData = data;
        if (data == null)
        {
            selectUnitMData = null;
            m_ArchiveUnitAnimation?.SetActive(false);
            return;
        }
        m_Parent = parent;
        var master = selectUnitMData = Core.dataManager.GetUnitMData(data.unitMId);
        SetLeftPageTab(m_ParamTabType == ArchiveParamTabType.Param);
        SetupLeftPageView(master);
        SetActiveSelectBox(ArchiveUnitAnimation.ArchiveAnimState.Wait);
    }

    public void SetupLeftPageView(IUnitMData master)
    {
        if (m_UnitName != null)
            m_UnitName.Text = master.characterName;
        m_UnitParamView?.Setup(new UnitParam(master, false), false, null);
        if (m_ArchiveUnitAnimation is { } player)
        {
            player.Attach(this);
            player.Open();
            player.SetSkeleton(master.unitId);
        }
        SetLeftPageLoading(true);
    }

    public void SetLeftPageTab(bool paramActive)
    {
        m_UnitParamWindowObj?.SetActive(paramActive);
        m_UnitMotionWindowObj?.SetActive(!paramActive);
        if (m_ParamTab != null)
            m_ParamTab.Interactable = !paramActive;
        if (m_MotionTab != null)
            m_MotionTab.Interactable = paramActive;
    }

    public void ChangeTab(ArchiveParamTabType type)
    {
        m_ParamTabType = type;
        SetLeftPageTab(type == ArchiveParamTabType.Param);
    }

    public void ResetLeftView(IUnitMData master)
    {
        m_State = ArchiveState.OpenWindow;
        SetupLeftPageView(master);
    }

    public void SetLeftPageLoading(bool loading) => m_UnitSkeletonLoadingObj?.SetActive(loading);

    public void SetActiveSelectBox(ArchiveUnitAnimation.ArchiveAnimState motion)
    {
        foreach (var info in m_ButtonInfoList)
            info.m_SelectBox?.SetActive(info.m_State == motion);
    }

    public void OnPressParamTab(bool on)
    {
        if (on)
            ChangeTab(ArchiveParamTabType.Param);
    }

    public void OnPressMotionTab(bool on)
    {
        if (on)
            ChangeTab(ArchiveParamTabType.Motion);
    }

    public void OnPressMotionWaitButton() => OnPressMotion(ArchiveUnitAnimation.ArchiveAnimState.Wait);

    public void OnPressMotionWalkButton() => OnPressMotion(ArchiveUnitAnimation.ArchiveAnimState.Walk);

    public void OnPressMotionRunButton() => OnPressMotion(ArchiveUnitAnimation.ArchiveAnimState.Run);

    public void OnPressMotionDamageButton() => OnPressMotion(ArchiveUnitAnimation.ArchiveAnimState.Damage);

    public void OnPressMotionAttackButton() => OnPressMotion(ArchiveUnitAnimation.ArchiveAnimState.Attack);

    public void OnPressMotionSkillButton() => OnPressMotion(ArchiveUnitAnimation.ArchiveAnimState.Skill);

    public void OnPressMotionUltimateButton() => OnPressMotion(ArchiveUnitAnimation.ArchiveAnimState.Ultimate);

    public void OnPressMotionWinButton() => OnPressMotion(ArchiveUnitAnimation.ArchiveAnimState.Win);

    /// <summary>Opens the illustration viewer, which brings its own back header.</summary>
    public void OnPressUnitIllustButton()
    {
        if (selectUnitMData == null || m_UnitIllustController is { } open && !open.IsKilled())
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
                    string.Format(CultureInfo.InvariantCulture, MiscText.GetText(UnitDetailTextType.ConsumeSP), ultimate.consumeSP));
                break;
            case ParamButtonType.Passive when UnitDataExtention.GetPassiveSkillData(unit.passiveSkillType) is { } passive:
                CreateDescriptionWin(m_PassiveButton, passive.passiveSkillName, passive.description, null);
                break;
            case ParamButtonType.Skill when UnitDataExtention.GetSkillData(unit.skillType) is { } skill:
                CreateDescriptionWin(m_SkillButton, skill.skillName, skill.skillDescription, null);
                break;
        }
    }

    public void CreateDescriptionWin(ButtonEx? anchor, string title, string description, string? description2)
    {
        if (anchor == null || m_Parent == null)
            return;
        var popup = (UnitSkillDescriptionController)m_Parent.CreateChildWindow(UIWindowType.UnitSkillDescription, null);
        popup.Setup(anchor.Owner, title, description, description2, UnitSkillDescriptionWindow.PosType.Left);
        if (m_Parent.child is UIWindow book)
            popup.SetDispRect(book.rectTransform.Rect);
        m_SkillDescriptionController = popup;
        m_HeldButton = anchor;
        m_State = ArchiveState.OpenWindow;
    }

    public void CloseDescriptionWin()
    {
        m_SkillDescriptionController?.Close();
        m_SkillDescriptionController = null;
        m_HeldButton = null;
    }

    public override void OnUIUpdate(SubState subState)
    {
        if (m_UnitSkeletonLoadingObj is { ActiveSelf: true } && m_ArchiveUnitAnimation?.currentState != null)
            SetLeftPageLoading(false);
        if (m_State != ArchiveState.OpenWindow)
            return;
        // The text stays while its button is held; the release closes it.
        if (m_HeldButton is { isPressed: false })
            CloseDescriptionWin();
        if (m_SkillDescriptionController is not { } popup || popup.IsKilled())
        {
            m_SkillDescriptionController = null;
            m_State = ArchiveState.Idle;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_ParamTab?.OnPress.Bind(() => OnPressParamTab(true));
        m_MotionTab?.OnPress.Bind(() => OnPressMotionTab(true));
        m_IllustButton?.OnPress.Bind(OnPressUnitIllustButton);
        BindDetail(m_SkillButton, OnPressSkillDetailButton);
        BindDetail(m_PassiveButton, OnPressPassiveDetailButton);
        BindDetail(m_UltimateButton, OnPressUltimateDetailButton);
        Action[] motions =
        [
            OnPressMotionWaitButton, OnPressMotionWalkButton, OnPressMotionRunButton, OnPressMotionDamageButton,
            OnPressMotionAttackButton, OnPressMotionSkillButton, OnPressMotionUltimateButton, OnPressMotionWinButton,
        ];
        m_ButtonInfoList.Clear();
        for (var i = 0; i < m_MotionButtons.Length && i < motions.Length; i++)
        {
            m_MotionButtons[i].OnPress.Bind(motions[i]);
            m_ButtonInfoList.Add(new MotionButtonInfo
            {
                m_State = (ArchiveUnitAnimation.ArchiveAnimState)i,
                m_SelectBox = m_MotionButtons[i].Owner.Find("select"),
            });
        }
    }

    private static void BindDetail(ButtonEx? button, Action press)
    {
        if (button == null)
            return;
        // The text opens as the finger goes down.
        button.FastEvent = true;
        button.OnPress.Bind(press);
    }

    private void OnPressMotion(ArchiveUnitAnimation.ArchiveAnimState motion)
    {
        m_ArchiveUnitAnimation?.ChangeAnimation(motion);
        SetActiveSelectBox(motion);
    }
}
