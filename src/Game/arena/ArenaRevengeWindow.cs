using Engine;

namespace Game;

/// <summary>The defence history's window: the rows (or the no-history note) and the close button.</summary>
public class ArenaRevengeWindow : ScrollWindowBase<ArenaRevengeListItem, IArenaRevengeData>
{
    public sealed class OnPressRevenge : Signal<int>
    {
    }

    public SceneObject? m_NoHistoryObj;
    public ButtonEx? m_CloseButton;

    private readonly ArenaTopWindow.OnPressEvent m_OnPressClose = new();
    private readonly OnPressRevenge m_OnPressRevenge = new();

    public ArenaTopWindow.OnPressEvent onPressClose => m_OnPressClose;

    public OnPressRevenge onPressRevenge => m_OnPressRevenge;

    /// <summary>A row's unit was long-pressed.</summary>
    public ArenaRevengeItemUnitIcon.OnPressUnitIcon onPressUnitIcon { get; } = new();

    public void Setup(IBehaviour parent, IArenaRevengeData[] datas)
    {
        Attach(parent);
        SetupListView(datas);
        Open();
    }

    /// <summary>Fills the list again; an empty history shows its note.</summary>
    public void SetupListView(IArenaRevengeData[] datas)
    {
        m_NoHistoryObj?.SetActive(datas.Length == 0);
        Setup(datas, 0.06f);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(() => m_OnPressClose.Invoke());
    }
}
