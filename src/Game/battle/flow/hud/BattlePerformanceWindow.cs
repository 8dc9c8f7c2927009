namespace Game;

/// <summary>One row per unit of the side (the rows the layout has); all bars share one maximum, the pawns' another.</summary>
public sealed class BattlePerformanceWindow : UIWindow
{
    public BattlePerformanceItem?[] m_BattlePerformanceItems = [];
    public ButtonEx? m_CloseButton;

    private readonly Signal m_OnPressClose = new();

    public Signal onPressClose => m_OnPressClose;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(OnPressClose);
    }

    public void Setup(List<BattleRecord> _records)
    {
        var unitMax = int.MinValue;
        var pawnMax = int.MinValue;
        foreach (var record in _records)
        {
            unitMax = Math.Max(unitMax, Largest(record.performanceData));
            pawnMax = Math.Max(pawnMax, Largest(record.pawnPerformanceData));
        }
        // A side that did nothing still gets a gauge of 1 (empty bars), not a maximum of nothing.
        var unitGauge = MathUtility.GetGaugeMaxValue(unitMax);
        var pawnGauge = MathUtility.GetGaugeMaxValue(pawnMax);
        for (var i = 0; i < m_BattlePerformanceItems.Length; i++)
        {
            if (m_BattlePerformanceItems[i] is not { } item)
                continue;
            item.Owner.SetActive(i < _records.Count);
            if (i < _records.Count)
                item.Setup(this, _records[i], unitGauge, pawnGauge);
        }
        Open();
    }

    public void OnPressClose() => m_OnPressClose.Invoke();

    private static int Largest(BattlePerformanceData _data) => Math.Max(_data.m_AttackedValue, Math.Max(_data.m_DamagedValue, _data.m_HealValue));
}
