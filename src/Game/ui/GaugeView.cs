namespace Game;

/// <summary>
/// A bar gauge: a fill whose width (or height) shows a value against a maximum. Changes can be animated
/// in game time and may run past the maximum or below zero, wrapping round like an experience bar.
/// </summary>
public sealed partial class GaugeView : Component
{
    public enum GaugeType
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public sealed class OnMaxValue : Signal
    {
    }

    public sealed class OnMinValue : Signal
    {
    }

    public sealed class OnAnimationEnd : Signal
    {
    }

    public GaugeType m_GaugeType;
    public UiRect? m_GaugeFill;
    public SceneObject? m_ParticleObject;
    private float m_MaxGaugeSize;
    private float m_MaxGaugeValue;
    private float m_NowGaugeValue;
    private float m_MoveingGaugeValue;
    private float m_MaxTime;
    private float m_ReminingGaugeValue;
    private float m_ReminingRate;
    private float m_ReminingTime;
    private bool m_IsPauseMaxOrMin;
    private bool m_IsEnableOver;
    private bool m_IsMinus;
    private bool m_IsPause;
    private bool m_IsStartMax;
    private bool m_IsStartMin;
    private OnMaxValue? m_OnMaxValue;
    private OnMinValue? m_OnMinValue;
    private OnAnimationEnd? m_OnAnimationEnd;
    private Tween? m_Sequence;

    public float maxGaugeValue
    {
        get => m_MaxGaugeValue;
        set => m_MaxGaugeValue = value;
    }

    public float nowGaugeValue => m_NowGaugeValue;

    public float moveingGaugeValue
    {
        get => m_MoveingGaugeValue;
        set => m_MoveingGaugeValue = value;
    }

    public OnMaxValue onMaxValue => m_OnMaxValue ??= new OnMaxValue();

    public OnMinValue onMinValue => m_OnMinValue ??= new OnMinValue();

    public OnAnimationEnd onAnimationEnd => m_OnAnimationEnd ??= new OnAnimationEnd();

    /// <summary>True while an animation is stopped at a limit, waiting for <see cref="RestartAnimation"/>.</summary>
    public bool isPause => m_IsPause;

    /// <summary>Whether the last requested change was negative.</summary>
    public bool isMinus => m_IsMinus;

    /// <summary>Shows now / max at once; a maximum of 0 empties the gauge and stores 0 for both.</summary>
    public void SetGauge(float now, float max)
    {
        if (max != 0f)
        {
            m_MaxGaugeValue = max;
            m_NowGaugeValue = now;
            SetFillLength(Math.Clamp(now / max, 0f, 1f) * m_MaxGaugeSize);
        }
        else
        {
            m_MaxGaugeValue = 0f;
            m_NowGaugeValue = 0f;
            SetFillLength(0f);
        }
    }

    public void SetGauge(int now, int max) => SetGauge((float)now, max);

    /// <summary>Stops any animation and shows the value at once (against the current maximum when none is given); raises nothing.</summary>
    public void GaugeAnimationEnd(float gaugeValue, float gaugeMax)
    {
        StopSequence();
        SetGauge(gaugeValue, gaugeMax > 0f ? gaugeMax : m_MaxGaugeValue);
    }

    /// <summary>Stops and forgets the animation and raises the end event.</summary>
    public void OnGaugeAnimationEnd()
    {
        StopSequence();
        m_OnAnimationEnd?.Invoke();
    }

    public void OnGaugeMaxValue() => m_OnMaxValue?.Invoke();

    public void OnGaugeMinValue() => m_OnMinValue?.Invoke();

    /// <summary>Kept for layouts that call it; the gauge logs nothing.</summary>
    public void LogError(string _text)
    {
    }

    protected override void OnCreated()
    {
        if (m_GaugeFill != null)
            m_MaxGaugeSize = m_GaugeType == GaugeType.Horizontal ? m_GaugeFill.SizeDelta.X : m_GaugeFill.SizeDelta.Y;
    }

    protected override void OnDestroyed() => StopSequence();

    private void SetFillLength(float length)
    {
        if (m_GaugeFill == null)
            return;
        if (m_GaugeType == GaugeType.Horizontal)
            m_GaugeFill.SetSizeDeltaWidth(length);
        else
            m_GaugeFill.SetSizeDeltaHeight(length);
    }

    private void StopSequence()
    {
        var running = m_Sequence;
        m_Sequence = null;
        running?.Kill();
    }
}
