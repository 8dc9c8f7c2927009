using System.Globalization;

namespace Game;

/// <summary>The tower's window over its view: the count-down to the tower's end, the next and top buttons and the reward list's button.</summary>
public class FloorSelectWindow : UIWindow
{
    public TowerIconItem?[] m_IconList = [];
    public Label? m_MainText;
    public ButtonEx? m_RewardDetailButton;

    private OnPressTowerIcon? m_OnPressTowerIcon;
    private Signal? m_OnPressRewardDetail;

    public OnPressTowerIcon onPressTowerIcon => m_OnPressTowerIcon ??= new OnPressTowerIcon();

    public Signal onPressRewardDetail => m_OnPressRewardDetail ??= new Signal();

    public TimeData? endDate { get; private set; }

    public void Setup(TimeData? _endDate)
    {
        endDate = _endDate;
        foreach (var item in m_IconList)
        {
            if (item == null)
                continue;
            item.Setup(this, false);
            item.onPressTowerIcon.Add(onPressTowerIcon.Invoke);
        }
        UpdateText();
        Open();
    }

    public override void OnUIUpdate(SubState subState)
    {
        base.OnUIUpdate(subState);
        UpdateText();
    }

    /// <summary>The count-down text for the time left: days while a day or more is left, then hours, minutes and seconds, then the end.</summary>
    public static string CountDownText(long _secondsLeft)
    {
        var span = TimeSpan.FromSeconds(_secondsLeft);
        if (span.IsNegativeValue())
            return MiscText.GetText(TowerTextType.End);
        if (span.Days != 0)
            return Format(MiscText.GetText(TowerTextType.ResetTimer), span.Days.ToString(CultureInfo.InvariantCulture));
        var time = string.Format(CultureInfo.InvariantCulture, "{0:D2}時{1:D2}分{2:D2}秒", span.Hours, span.Minutes, span.Seconds);
        return Format(MiscText.GetText(TowerTextType.ResetTimerZeroDay), time);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_RewardDetailButton?.OnPress.Bind(onPressRewardDetail.Invoke);
    }

    private void UpdateText()
    {
        m_MainText.SetText(CountDownText((endDate?.Timestamp ?? 0) - TimeData.NowTimestamp()));
    }

    private static string Format(string _text, string _value) => _text.Replace("{0}", _value, StringComparison.Ordinal);
}
