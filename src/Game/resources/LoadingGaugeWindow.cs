using System.Globalization;

namespace Game;

/// <summary>The gauge window: a bar from 0 to 100 and its value as a percentage with two decimals.</summary>
public class LoadingGaugeWindow : UIWindow
{
    public Slider? m_Gauge;

    public Label? m_RateText;

    public Slider? gauge => m_Gauge;

    public Label? rateText => m_RateText;

    public void Setup()
    {
        if (m_Gauge != null)
        {
            m_Gauge.Min = 0f;
            m_Gauge.Max = 100f;
        }
        SetRate(0f);
    }

    public void SetRate(float rate)
    {
        var percent = rate * 100f;
        m_Gauge?.SetValueSilently(percent);
        if (m_RateText != null)
            m_RateText.Text = percent.ToString("#0.00", CultureInfo.InvariantCulture) + "%";
    }
}
