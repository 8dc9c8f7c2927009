using System.Globalization;
using Engine;

namespace Game;

/// <summary>The month's login-bonus calendar: a view per day, the days received marked, today's marked last; a tap closes it.</summary>
public class LoginBonusWindow : UIWindow
{
    public Label? m_MonthText;
    public LoginBonusItem[] m_Items = [];
    public ButtonEx? m_TapArea;

    private float counter;
    private bool _todayShown;

    /// <summary>The intro's length before today's mark appears.</summary>
    public float max { get; } = 2f;

    public OnPressClose onPressClose { get; } = new();

    public void Setup(IBehaviour _parent, List<LoginBonusData> _datas, int _month)
    {
        Attach(_parent);
        if (m_MonthText != null)
            m_MonthText.Text = string.Format(CultureInfo.InvariantCulture, "{0}月のログインボーナス", _month);
        for (var i = 0; i < m_Items.Length; i++)
        {
            m_Items[i].Owner.SetActive(i < _datas.Count);
            if (i < _datas.Count)
                m_Items[i].Setup(this, _datas[i]);
        }
        Open();
    }

    /// <summary>Until the intro has run only the days before today are marked; a tap skips the intro, the next closes.</summary>
    public override void OnUIUpdate(SubState subState)
    {
        if (_todayShown)
            return;
        counter += deltaTime;
        if (counter >= max)
            ShowToday();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onPressClose);
        m_TapArea?.OnPress.Bind(OnTap);
    }

    private void OnTap()
    {
        if (!_todayShown)
        {
            ShowToday();
            return;
        }
        onPressClose.Invoke();
    }

    private void ShowToday()
    {
        _todayShown = true;
        foreach (var item in m_Items)
            item.ActiveNowGet();
    }
}
