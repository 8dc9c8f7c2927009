namespace Game;

/// <summary>
/// What the unit and pawn books' detail pages share: the empty and inert state without a record, the parameter
/// and motion tabs (the tab stays from one record to the next), the motion buttons with their marks, and the
/// text of a held detail button, which closes when the finger lifts.
/// </summary>
public abstract class ArchiveWindowLeftBase : UIBehaviour
{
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

    public Label? m_Name;
    public ArchiveUnitAnimation? m_ArchiveUnitAnimation;
    public SceneObject? m_SkeletonLoadingObj;
    public SceneObject? m_ParamWindowObj;
    public SceneObject? m_MotionWindowObj;
    public UiGroup? m_ActiveCanvas;
    public SceneObject? m_NoSelectObj;
    public ButtonEx? m_ParamTab;
    public ButtonEx? m_MotionTab;

    /// <summary>The motion buttons in the order of <see cref="Motions"/>, each with its selection frame as child "select".</summary>
    public ButtonEx[] m_MotionButtons = [];

    public List<MotionButtonInfo> m_ButtonInfoList = [];

    private ButtonEx? m_HeldButton;

    public UIWindowController? m_Parent { get; private set; }

    public ArchiveParamTabType m_ParamTabType { get; private set; }

    public ArchiveState m_State { get; private set; }

    public UnitSkillDescriptionController? m_SkillDescriptionController { get; private set; }

    /// <summary>The motions the page offers, in the order of its buttons.</summary>
    protected abstract ArchiveUnitAnimation.ArchiveAnimState[] Motions { get; }

    /// <summary>Shows the record's page, or the empty and inert page without one; false for none.</summary>
    protected bool SetupPage(UIWindowController parent, bool hasRecord)
    {
        Attach(parent);
        m_State = ArchiveState.Idle;
        Open();
        m_NoSelectObj?.SetActive(!hasRecord);
        if (m_ActiveCanvas != null)
        {
            m_ActiveCanvas.Interactable = hasRecord;
            m_ActiveCanvas.BlocksRaycasts = hasRecord;
            m_ActiveCanvas.Alpha = hasRecord ? 1f : 0f;
        }
        m_Name.SetText("");
        if (!hasRecord)
        {
            m_ArchiveUnitAnimation?.SetActive(false);
            return false;
        }
        m_Parent = parent;
        SetLeftPageTab(m_ParamTabType == ArchiveParamTabType.Param);
        return true;
    }

    /// <summary>The name, and the motion player restarted in waiting with the skeleton of <paramref name="resourceId"/>.</summary>
    protected void ShowFigure(string name, int resourceId)
    {
        m_Name.SetText(name);
        if (m_ArchiveUnitAnimation is { } player)
        {
            player.Attach(this);
            player.Open();
            player.SetSkeleton(resourceId);
        }
        SetLeftPageLoading(true);
        SetActiveSelectBox(ArchiveUnitAnimation.ArchiveAnimState.Wait);
    }

    public void SetLeftPageTab(bool paramActive)
    {
        m_ParamWindowObj?.SetActive(paramActive);
        m_MotionWindowObj?.SetActive(!paramActive);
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

    /// <summary>The page counts as showing a text until its next update finds none open.</summary>
    protected void MarkOpenWindow() => m_State = ArchiveState.OpenWindow;

    public void SetLeftPageLoading(bool loading) => m_SkeletonLoadingObj?.SetActive(loading);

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

    public void OnPressMotionWinButton() => OnPressMotion(ArchiveUnitAnimation.ArchiveAnimState.Win);

    /// <summary>The text beside its held button as a child of the book; <paramref name="confine"/> keeps it inside the book's window.</summary>
    public void CreateDescriptionWin(ButtonEx? anchor, string title, string description, string? description2, bool confine)
    {
        if (anchor == null || m_Parent == null || m_State != ArchiveState.Idle)
            return;
        var popup = (UnitSkillDescriptionController)m_Parent.CreateChildWindow(UIWindowType.UnitSkillDescription, null);
        popup.Setup(anchor.Owner, title, description, description2, UnitSkillDescriptionWindow.PosType.Left);
        if (confine && m_Parent.child is UIWindow book)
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
        if (m_SkeletonLoadingObj is { ActiveSelf: true } && m_ArchiveUnitAnimation?.currentState != null)
            SetLeftPageLoading(false);
        if (m_State != ArchiveState.OpenWindow)
            return;
        // The text stays while its button is held; the release closes it.
        if (m_HeldButton is { isPressed: false })
            CloseDescriptionWin();
        if (UIWindowController.IsGone(m_SkillDescriptionController))
        {
            m_SkillDescriptionController = null;
            m_State = ArchiveState.Idle;
        }
    }

    /// <summary>A detail button: its text opens as the finger goes down.</summary>
    protected static void BindDetail(ButtonEx? button, Action press)
    {
        if (button == null)
            return;
        button.FastEvent = true;
        button.OnPress.Bind(press);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_ParamTab?.OnPress.Bind(() => OnPressParamTab(true));
        m_MotionTab?.OnPress.Bind(() => OnPressMotionTab(true));
        m_ButtonInfoList.Clear();
        var motions = Motions;
        for (var i = 0; i < m_MotionButtons.Length && i < motions.Length; i++)
        {
            var motion = motions[i];
            m_MotionButtons[i].OnPress.Bind(() => OnPressMotion(motion));
            m_ButtonInfoList.Add(new MotionButtonInfo { m_State = motion, m_SelectBox = m_MotionButtons[i].Owner.Find("select") });
        }
    }

    protected void OnPressMotion(ArchiveUnitAnimation.ArchiveAnimState motion)
    {
        m_ArchiveUnitAnimation?.ChangeAnimation(motion);
        SetActiveSelectBox(motion);
    }
}
