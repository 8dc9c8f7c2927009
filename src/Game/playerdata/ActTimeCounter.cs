using System.Globalization;

namespace Game;

/// <summary>Counts the whole regeneration periods passed since a use time and reports the points they give.</summary>
public sealed class ActTimeCounter
{
    /// <summary>Receives the number of periods passed and the start of the period now running.</summary>
    public delegate void OnHeal(int healNum, long healedTime);

    private readonly OnHeal m_OnHealCallBack;
    private long m_NextHealTime;

    public ActTimeCounter(OnHeal _onHeal)
    {
        ArgumentNullException.ThrowIfNull(_onHeal);
        m_OnHealCallBack = _onHeal;
    }

    /// <summary>Seconds until the next point; never negative.</summary>
    public long nextHealTime => m_NextHealTime;

    /// <summary>
    /// Updates the countdown and, once a period has passed, reports every whole period since the use time.
    /// The reported time is the start of the running period, so the part already elapsed is kept.
    /// </summary>
    public void Count(long useTime, long oneHealTime)
    {
        if (oneHealTime == 0)
            return;
        var now = TimeData.NowTimestamp();
        var next = useTime + oneHealTime;
        m_NextHealTime = Math.Max(0, next - now);
        if (now < next)
            return;
        var periods = (now - useTime) / oneHealTime;
        // A use time far in the past (or a broken one) must not wrap the count round to a negative number.
        var healNum = (int)Math.Clamp(periods, 0, int.MaxValue);
        m_OnHealCallBack(healNum, useTime + (healNum * oneHealTime));
    }

    /// <summary>"m:ss" of the countdown; whole hours are not shown.</summary>
    public string GetNextHealTimeText()
    {
        var span = TimeSpan.FromSeconds(m_NextHealTime);
        return string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}", span.Minutes, span.Seconds);
    }

    public void Log(string _text)
    {
    }

    public void LogError(string _text)
    {
    }
}
