namespace Game;

/// <summary>The act-point display of the headers: act and its maximum, a gauge, and the countdown while act is below the maximum.</summary>
public class ActGaugeView : UIBehaviour
{
    public IUserData? m_UserData;
    public GaugeView? m_ActGaugeSetting;
    public Label? m_NextHealTimeText;
    public Label? m_Act;
    public Label? m_ActMax;

    /// <summary>Attaches under the parent, opens and shows the record from now on.</summary>
    public void Setup(IBehaviour parent, IUserData userData)
    {
        Attach(parent);
        Open();
        m_UserData = userData;
    }

    // Redrawn every frame, so regeneration and spending show without notices.
    public override void OnUIUpdate(SubState subState)
    {
        if (m_UserData is not { } user)
            return;
        var act = user.act;
        var max = user.actMax;
        m_ActMax.SetNumber(max);
        m_Act.SetNumber(act);
        m_ActGaugeSetting?.SetGauge(act, max);
        if (m_NextHealTimeText == null)
            return;
        var counting = act < max;
        m_NextHealTimeText.Owner.SetActive(counting);
        if (counting && Core.IsCreated && Core.main.gameTimeManager is { } clock)
            m_NextHealTimeText.Text = clock.actHealTimer.actTimeCounter.GetNextHealTimeText();
    }
}
