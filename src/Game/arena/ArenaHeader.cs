namespace Game;

/// <summary>The arena's header: battle points with the time to the next one, medals and mana, the potion button and the close button.</summary>
public class ArenaHeader : HeaderBase<ArenaHeaderWindow>
{
    public const string TemplateName = "header_arena";

    private ArenaBpRecovery? m_Recovery;
    private SubState? m_State;

    public ArenaHeader(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    /// <summary>Set once the header's window has loaded.</summary>
    public bool isOpen { get; private set; }

    public IArenaData? arenaData { get; private set; }

    /// <summary>The potion recovery while it runs.</summary>
    public ArenaBpRecovery? recovery => m_Recovery;

    /// <summary>A new arena header as a child window of <paramref name="owner"/>, its back press bound to <paramref name="onClose"/>.</summary>
    public static ArenaHeader Open(UIWindowController owner, IArenaData arenaData, Action onClose)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var header = (ArenaHeader)owner.CreateChildWindow(UIWindowType.ArenaHeader, null);
        header.onPressHeaderClose.Add(onClose);
        header.Setup(arenaData);
        return header;
    }

    public void Setup(IArenaData _arenaData)
    {
        isOpen = false;
        arenaData = _arenaData;
        LoadHeader(TemplateName);
    }

    public override void Reset()
    {
        isOpen = false;
        ReloadHeader(TemplateName);
    }

    public override StateResult InitWait()
    {
        if (HeaderLoadWait() == StateResult.Keep)
            return StateResult.Keep;
        isOpen = true;
        return StateResult.Next;
    }

    public override void OnInitExit()
    {
        if (headerEntity is not { } window)
            return;
        window.onPressAddAct.Add(OnPressAddAct);
        window.onHeaderClose.Add(OnPressHeaderClose);
        window.Setup(this, arenaData!);
        window.SetAnimeOpen();
    }

    public override void OnChangeActiveWindow(bool active)
    {
        // The header's own dialogs cover it without sending it away.
        if (m_Recovery != null)
        {
            headerEntity?.ChangeActiveWindow(active);
            return;
        }
        base.OnChangeActiveWindow(active);
    }

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        if (!sub.IsState(1))
            return;
        if (sub.IsOnEnter())
            m_Recovery = new ArenaBpRecovery(arenaData!, checkFull: true);
        m_Recovery?.Update();
        if (m_Recovery?.step == ArenaBpRecovery.Step.Done)
        {
            m_Recovery = null;
            sub.SetState(0, true);
        }
    }

    public void OnPressAddAct()
    {
        if (m_State != null && m_State.IsState(0))
            m_State.SetState(1, true);
    }
}
