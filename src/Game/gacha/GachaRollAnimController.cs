namespace Game;

/// <summary>
/// The roll presentation's animator wrapper. Besides setting the triggers it plays the clip events the
/// presentation's animations carry (opening voice, open end, falling papers, reveal, item info, their sound
/// effects), at fixed times, so the window's rules run the same with or without the animator's art.
/// </summary>
public class GachaRollAnimController : Component, IFrameUpdate
{
    public float m_OpenTime = 0.6f;
    public float m_PaperInterval = 0.12f;
    public float m_PickEndTime = 0.4f;
    public float m_RevealTime = 0.45f;

    // The clips' sound effects: the doors opening, a paper revealed, a paper turning to a higher rank.
    public const string DoorSe = "se_win_open";
    public const string RevealSe = "decide";
    public const string UpgradeSe = "item_use";

    public Animator? m_Animator;
    public GachaRollWindow? m_Window;

    private readonly List<(float At, Action Event)> m_Events = [];
    private float m_Time;

    public void Play()
    {
        m_Time = 0f;
        m_Events.Clear();
        Schedule(0f, () => m_Window?.PlayOpenVoice());
        Schedule(m_OpenTime, () => m_Window?.OnEndAnim());
    }

    /// <summary>Sets the trigger and schedules its clip's events.</summary>
    public void AnimStart(GachaRollTriggerType type)
    {
        m_Animator?.SetTrigger(GachaRollTriggerTypeExtention.GetAnimHash(type));
        var window = m_Window;
        if (window == null)
            return;
        switch (type)
        {
            case GachaRollTriggerType.open:
                window.PlaySe(DoorSe);
                for (var i = 1; i <= Math.Max(1, window.getItemNum); i++)
                {
                    var num = i;
                    Schedule(m_PaperInterval * i, () => window.DispPaper(num));
                }
                break;
            case GachaRollTriggerType.pick_end:
                Schedule(m_PickEndTime, () =>
                {
                    window.OnEndAnim();
                    window.DispItem();
                });
                break;
            case GachaRollTriggerType.normal:
            case GachaRollTriggerType.upgrade:
                window.PlaySe(type == GachaRollTriggerType.upgrade ? UpgradeSe : RevealSe);
                Schedule(m_RevealTime, window.GetItemInfo);
                break;
        }
    }

    public void OnFrame()
    {
        m_Time += World.Time.DeltaTime;
        while (m_Events.Count > 0 && m_Events[0].At <= m_Time)
        {
            var next = m_Events[0].Event;
            m_Events.RemoveAt(0);
            next();
        }
    }

    private void Schedule(float after, Action action)
    {
        m_Events.Add((m_Time + after, action));
        m_Events.Sort((a, b) => a.At.CompareTo(b.At));
    }
}
