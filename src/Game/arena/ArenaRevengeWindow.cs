namespace Game;

/// <summary>The defence history's window: its list (or the no-history note) and the close button.</summary>
public class ArenaRevengeWindow : UIWindow
{
    public sealed class OnPressRevenge : Signal<int>
    {
    }

    public ArenaRevengeListWindow? m_ArenaRevengeListWindow;
    public ButtonEx? m_CloseButton;

    private readonly ArenaTopWindow.OnPressEvent m_OnPressClose = new();
    private readonly OnPressRevenge m_OnPressRevenge = new();

    public ArenaTopWindow.OnPressEvent onPressClose => m_OnPressClose;

    public OnPressRevenge onPressRevenge => m_OnPressRevenge;

    /// <summary>A row's unit was long-pressed.</summary>
    public ArenaRevengeItemUnitIcon.OnPressUnitIcon onPressUnitIcon { get; } = new();

    public void Setup(IBehaviour _parent, IArenaRevengeData[] _datas, IArenaData? _arenaData)
    {
        Attach(_parent);
        Open();
        if (m_ArenaRevengeListWindow is { } list)
        {
            list.onPressUnitIcon.Add(onPressUnitIcon.Invoke);
            list.onPressRevenge.Add(m_OnPressRevenge.Invoke);
        }
        SetupListView(_datas, _arenaData);
    }

    /// <summary>Fills the list again; an empty history shows its note.</summary>
    public void SetupListView(IArenaRevengeData[] _datas, IArenaData? _arenaData) => m_ArenaRevengeListWindow?.Setup(this, _datas, _arenaData);

    public void OnPressCloseButton() => m_OnPressClose.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(OnPressCloseButton);
    }
}
