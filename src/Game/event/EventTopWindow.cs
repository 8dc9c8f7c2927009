namespace Game;

/// <summary>The event's hub: key art with the term, the mission badge and the five buttons.</summary>
public class EventTopWindow : UIWindow
{
    public sealed class OnPressEvent : Signal
    {
    }

    /// <summary>The mission button's badge: the number of missions ready to receive.</summary>
    public ExIconView? m_MissionExIconView;
    public EventTopImage? m_EventTopImage;
    public SceneObject? m_EventImageTrans;
    public ButtonEx? m_QuestButton;
    public ButtonEx? m_MissionButton;
    public ButtonEx? m_RewardButton;
    public ButtonEx? m_StoryButton;
    public ButtonEx? m_PlayButton;

    private readonly OnPressEvent m_OnPressQuest = new();
    private readonly OnPressEvent m_OnPressMission = new();
    private readonly OnPressEvent m_OnPressReward = new();
    private readonly OnPressEvent m_OnPressStory = new();
    private readonly OnPressEvent m_OnPressPlay = new();

    public IEventMData? eventData { get; private set; }

    public OnPressEvent onPressQuest => m_OnPressQuest;

    public OnPressEvent onPressMission => m_OnPressMission;

    public OnPressEvent onPressReward => m_OnPressReward;

    public OnPressEvent onPressStory => m_OnPressStory;

    public OnPressEvent onPressPlay => m_OnPressPlay;

    /// <summary>Opens the window; the quest button works only in the quest term.</summary>
    public void Setup(IEventMData _eventData)
    {
        eventData = _eventData;
        Open();
        SetEnableQuestButton(EventUtility.GetEventStatusType(_eventData.id, null) == EventStatusType.QuestTerm);
    }

    /// <summary>The key art set up for the event, or none when the layout has none.</summary>
    public EventTopImage? CreateEventTopImage()
    {
        if (m_EventTopImage == null || eventData == null)
            return null;
        m_EventTopImage.Setup(this, eventData);
        return m_EventTopImage;
    }

    public void SetEnableQuestButton(bool enable) => m_QuestButton?.SetEnable(enable);

    public void OnPressQuest() => m_OnPressQuest.Invoke();

    public void OnPressMission() => m_OnPressMission.Invoke();

    public void OnPressReward() => m_OnPressReward.Invoke();

    public void OnPressStory() => m_OnPressStory.Invoke();

    public void OnPressPlay() => m_OnPressPlay.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_QuestButton?.OnPress.Bind(OnPressQuest);
        m_MissionButton?.OnPress.Bind(OnPressMission);
        m_RewardButton?.OnPress.Bind(OnPressReward);
        m_StoryButton?.OnPress.Bind(OnPressStory);
        m_PlayButton?.OnPress.Bind(OnPressPlay);
    }
}
