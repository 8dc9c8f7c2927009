namespace Game;

// Animated changes: one linear leg per stretch between limits, wrapping at the maximum or at zero.
public sealed partial class GaugeView
{
    public void GaugeAnimation(int value, bool isEnableOver, bool isPauseMaxOrMin, float time) =>
        GaugeAnimation((float)value, isEnableOver, isPauseMaxOrMin, time);

    /// <summary>Animates a change of <paramref name="value"/> over <paramref name="time"/> seconds of game time.</summary>
    public void GaugeAnimation(float value, bool isEnableOver, bool isPauseMaxOrMin, float time)
    {
        if (value == 0f)
        {
            OnGaugeAnimationEnd();
            return;
        }
        var now = m_NowGaugeValue;
        var max = m_MaxGaugeValue;
        m_IsMinus = value < 0f;
        m_IsStartMax = now >= max;
        m_IsStartMin = now <= 0f;
        m_IsPauseMaxOrMin = isPauseMaxOrMin;
        m_IsEnableOver = isEnableOver;
        m_MaxTime = time;
        m_ReminingGaugeValue = value;

        float target;
        if (isEnableOver)
        {
            target = now + value;
            m_ReminingGaugeValue = value > 0f ? value - (max - now) : now + value;
            m_ReminingRate = m_ReminingGaugeValue / value;
        }
        else if (value > 0f)
        {
            target = value < max - now ? now + value : max;
        }
        else
        {
            target = now > MathF.Abs(value) ? now + value : 0f;
        }

        m_MoveingGaugeValue = now;
        var tween = World.Tweens().Game.Animate(() => m_MoveingGaugeValue, v => m_MoveingGaugeValue = v, target, MathF.Max(time, 0f));
        tween.Ease = Ease.Linear;
        tween.Target = this;
        tween.OnUpdate = OnUpdateAnimation;
        tween.OnComplete = OnGaugeAnimationEnd;
        m_Sequence = tween;
        tween.Play();
    }

    /// <summary>One step: show the moving value, and handle a limit reached.</summary>
    public void OnUpdateAnimation()
    {
        SetGauge(m_MoveingGaugeValue, m_MaxGaugeValue);
        if (m_MoveingGaugeValue <= 0f || m_MoveingGaugeValue >= m_MaxGaugeValue)
            ResetAnimation(m_MoveingGaugeValue >= m_MaxGaugeValue);
    }

    /// <summary>At a limit: stop without the end event, then tell the owner, wrap on at once, or wait.</summary>
    public void ResetAnimation(bool isMax)
    {
        m_ReminingTime = m_MaxTime * m_ReminingRate;
        StopSequence();
        m_IsPause = true;
        if (isMax)
        {
            if (m_IsStartMax)
            {
                // Started at the limit: not a new arrival, go straight on.
                m_IsStartMax = false;
                RestartAnimation();
                return;
            }
            OnGaugeMaxValue();
        }
        else
        {
            if (m_IsStartMin)
            {
                m_IsStartMin = false;
                RestartAnimation();
                return;
            }
            OnGaugeMinValue();
        }
        if (m_IsEnableOver && !m_IsPauseMaxOrMin)
            RestartAnimation();
    }

    /// <summary>Lets an animation stopped at a limit go on from the other end with the rest of its change.</summary>
    public void RestartAnimation()
    {
        if (!m_IsPause)
            return;
        m_IsPause = false;
        var from = m_MoveingGaugeValue >= m_MaxGaugeValue ? 0f : m_MaxGaugeValue;
        m_NowGaugeValue = from;
        m_MoveingGaugeValue = from;
        SetGauge(from, m_MaxGaugeValue);
        GaugeAnimation(m_ReminingGaugeValue, m_IsEnableOver, m_IsPauseMaxOrMin, m_ReminingTime);
    }
}
