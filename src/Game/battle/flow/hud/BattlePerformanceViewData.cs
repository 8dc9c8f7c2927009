using System.Globalization;

namespace Game;

/// <summary>The three bars and numbers of one performance (a unit's or its pawn's); each counts a tenth of the gap a frame.</summary>
public sealed class BattlePerformanceViewData(GaugeView? _damage = null, GaugeView? _damaged = null, GaugeView? _heal = null,
    Label? _damageText = null, Label? _damagedText = null, Label? _healText = null)
{
    private const float k_CountRate = 0.1f;

    public GaugeView? m_DamageGauge { get; } = _damage;

    public GaugeView? m_DamagedGauge { get; } = _damaged;

    public GaugeView? m_HealGauge { get; } = _heal;

    public Label? m_DamageText { get; } = _damageText;

    public Label? m_DamagedText { get; } = _damagedText;

    public Label? m_HealText { get; } = _healText;

    /// <summary>Shows the displayed values, then moves each toward its recorded value.</summary>
    public void Update(BattlePerformanceData _disp, BattlePerformanceData _target, int _gaugeMax)
    {
        SetValue(m_DamageGauge, m_DamageText, _disp.m_AttackedValue, _gaugeMax);
        SetValue(m_DamagedGauge, m_DamagedText, _disp.m_DamagedValue, _gaugeMax);
        SetValue(m_HealGauge, m_HealText, _disp.m_HealValue, _gaugeMax);
        _disp.m_AttackedValue = UIMisc.ChaseValue(_disp.m_AttackedValue, _target.m_AttackedValue, k_CountRate);
        _disp.m_DamagedValue = UIMisc.ChaseValue(_disp.m_DamagedValue, _target.m_DamagedValue, k_CountRate);
        _disp.m_HealValue = UIMisc.ChaseValue(_disp.m_HealValue, _target.m_HealValue, k_CountRate);
    }

    public static void SetValue(GaugeView? _gauge, Label? _text, int _value, int _gaugeMax)
    {
        _gauge?.SetGauge(_value, _gaugeMax);
        _text.SetText(string.Format(CultureInfo.InvariantCulture, "{0}", _value));
    }
}
