/*
 * Fills one row of the statistics and animates it. Setup stores the record to reach and a second
 * one for the same unit that holds the values on show. Every update passes both to the two view
 * data objects, which draw the shown values and move them closer to the recorded ones. The unit's
 * bars and the pawn's bars are scaled by separate maximums.
 */
using System.Globalization;

namespace Game;

/// <summary>One unit's row of the statistics: its icon and bars, its pawn's icon and bars, counting up from 0.</summary>
public sealed class BattlePerformanceItem : Behaviour
{
    public UnitIcon? m_UnitIcon;
    public Image? m_PawnIconImage;
    public GaugeView? m_DamageGauge;
    public GaugeView? m_DamagedGauge;
    public GaugeView? m_HealGauge;
    public Label? m_DamageText;
    public Label? m_DamagedText;
    public Label? m_HealText;
    public GaugeView? m_PawnDamageGauge;
    public GaugeView? m_PawnDamagedGauge;
    public GaugeView? m_PawnHealGauge;
    public Label? m_PawnDamageText;
    public Label? m_PawnDamagedText;
    public Label? m_PawnHealText;

    private ManagedAtlasSprite? m_PawnIcon;

    public BattleRecord? battleRecord { get; private set; }

    /// <summary>The values shown, counting toward the record's.</summary>
    public BattleRecord? dispRecord { get; private set; }

    /// <summary>
    /// Comes from the window, which gives each row the same maximum so that bar lengths compare
    /// between units.
    /// </summary>
    public int gaugeMaxValue { get; private set; }

    public int pawnGaugeMaxValue { get; private set; }

    public BattlePerformanceViewData m_UnitPerformance { get; private set; } = new();

    public BattlePerformanceViewData m_PawnPerformance { get; private set; } = new();

    /// <summary>
    /// The view data takes its gauges and labels in its constructor, so it is built here from the
    /// view fields; the instances made before have none and draw nothing.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        m_UnitPerformance = new BattlePerformanceViewData(m_DamageGauge, m_DamagedGauge, m_HealGauge, m_DamageText, m_DamagedText, m_HealText);
        m_PawnPerformance = new BattlePerformanceViewData(m_PawnDamageGauge, m_PawnDamagedGauge, m_PawnHealGauge, m_PawnDamageText, m_PawnDamagedText, m_PawnHealText);
    }

    public void Setup(IBehaviour _parent, BattleRecord _record, int _gaugeMax, int _pawnGaugeMax)
    {
        // A row set up again leaves its old parent before it joins the new one.
        if (parent != null)
            Detach();
        Attach(_parent);
        battleRecord = _record;
        dispRecord = new BattleRecord(_record.target);
        gaugeMaxValue = _gaugeMax;
        pawnGaugeMaxValue = _pawnGaugeMax;
        m_UnitIcon?.Setup(this, _record.target, false);
        if (m_PawnIconImage != null && _record.target.GetPawnData() is { } pawn)
        {
            // Created once and kept, so a later Setup loads into the same holder.
            m_PawnIcon ??= new ManagedAtlasSprite { image = m_PawnIconImage };
            m_PawnIcon.LoadAsync(this, UIAssetPath.PawnAtlasPath, pawn.resourceID.ToString(CultureInfo.InvariantCulture), true);
        }
        UpdateGauge();
    }

    public override void OnUpdateState() => UpdateGauge();

    public void UpdateGauge()
    {
        // Both records are missing until Setup has run.
        if (battleRecord == null || dispRecord == null)
            return;
        m_UnitPerformance.Update(dispRecord.performanceData, battleRecord.performanceData, gaugeMaxValue);
        m_PawnPerformance.Update(dispRecord.pawnPerformanceData, battleRecord.pawnPerformanceData, pawnGaugeMaxValue);
    }
}
