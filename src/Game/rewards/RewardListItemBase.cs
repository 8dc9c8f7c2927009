namespace Game;

/// <summary>
/// A pooled entry of the present box or a mission list: it reports the index the pool moves it to, and shows
/// through its canvas group only once it has opened, so a recycled entry never flashes its old record.
/// </summary>
public abstract class RewardListItemBase<TSelf, TChange> : UIBehaviour, IPoolScrollContentItem
    where TSelf : RewardListItemBase<TSelf, TChange>
    where TChange : Signal<(TSelf item, int id)>, new()
{
    public UiGroup? m_CanvasGroup;

    private readonly TChange m_OnChange = new();
    private int m_Id;

    public TChange onChange => m_OnChange;

    public int id { get => m_Id; set => m_Id = value; }

    public void SetActive(bool active) => m_CanvasGroup?.SetShown(active);

    public override void OnOpen() => SetActive(true);

    public void OnChanged(int nextId) => m_OnChange.Invoke(((TSelf)this, nextId));

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(m_OnChange);
    }

    /// <summary>Attaches the entry and starts it over; the caller fills it, then calls <see cref="ShowWhenOpened"/>.</summary>
    protected void BeginSetup(IBehaviour parent)
    {
        Attach(parent);
        state.SetState((int)UIState.Nop, true);
    }

    /// <summary>Hides the filled entry and opens it; it shows once open.</summary>
    protected void ShowWhenOpened()
    {
        SetActive(false);
        Open();
    }
}
