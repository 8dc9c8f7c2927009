namespace Game;

/// <summary>The boss gauge: fills up when the boss appears and follows its hit points; a boss that vanished freezes it.</summary>
public sealed class BossGauge : UIWindow
{
    private const float k_ChaseRate = 0.33f;

    public Label? m_BossName;
    public GaugeView? m_BossHpGauge;

    public WeakReference<Character>? target { get; private set; }

    public int dispHp { get; private set; }

    public void Setup(WeakReference<Character>? _target)
    {
        Open();
        target = _target;
        if (_target.GetTarget() is not { } boss)
            return;
        m_BossName.SetText(boss.param.charaName);
        m_BossHpGauge?.SetGauge(dispHp, boss.param.maxHp);
    }

    public override void OnUIUpdate(SubState subState)
    {
        if (target.GetTarget() is not { param: { } param })
            return;
        dispHp = UIMisc.ChaseValue(dispHp, param.hp, k_ChaseRate);
        m_BossHpGauge?.SetGauge(dispHp, param.maxHp);
    }
}
