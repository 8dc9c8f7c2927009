namespace Game;

/// <summary>The arena fight's gauge: the time left, both players' names and each side's total hit points, the shown value chasing the real one.</summary>
public class ArenaBattleGauge : UIWindow
{
    public Label? m_Timer;
    public Label? m_PlayerName;
    public GaugeView? m_PlayerGauge;
    public Label? m_EnemyName;
    public GaugeView? m_EnemyGauge;

    public HpGaugeValue? playerHpGaugeValue { get; private set; }

    public HpGaugeValue? enemyHpGaugeValue { get; private set; }

    public void Setup(int _timeLimit, string _playerName, string _enemyName, int _playerHp, int _playerMaxHp, int _enemyHp, int _enemyMaxHp)
    {
        SetTime(_timeLimit);
        m_PlayerName.SetText(_playerName);
        m_EnemyName.SetText(_enemyName);
        playerHpGaugeValue = new HpGaugeValue(_playerHp, _playerMaxHp);
        enemyHpGaugeValue = new HpGaugeValue(_enemyHp, _enemyMaxHp);
        Draw();
    }

    /// <summary>The time and the two sides' hit points now; the maxima stay those of the first fill.</summary>
    public void UpdateWindow(int _time, int _playerHp, int _enemyHp)
    {
        SetTime(_time);
        playerHpGaugeValue?.Update(_playerHp);
        enemyHpGaugeValue?.Update(_enemyHp);
        Draw();
    }

    private void SetTime(int seconds)
    {
        m_Timer.SetNumber(seconds);
    }

    private void Draw()
    {
        if (playerHpGaugeValue is { } player)
            m_PlayerGauge?.SetGauge(player.dispHp, player.maxHp);
        if (enemyHpGaugeValue is { } enemy)
            m_EnemyGauge?.SetGauge(enemy.dispHp, enemy.maxHp);
    }
}
