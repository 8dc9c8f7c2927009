namespace Game;

/// <summary>
/// Pages of help shown one at a time, swiped or turned by previous and next (wrapping at the ends), and a
/// close button: the features' help pages and an event's how-to-play.
/// </summary>
public abstract class HelpPagesWindow : FlickMenuBaseController
{
    public List<SceneObject>? m_PageObjectList;
    public ButtonEx? m_PrevButton;
    public ButtonEx? m_NextButton;
    public ButtonEx? m_CloseButton;

    public Signal onPressPrev { get; } = new();

    public Signal onPressNext { get; } = new();

    public Signal onPressClose { get; } = new();

    /// <summary>Shows page <paramref name="index"/> alone; an index past the pages leaves all hidden.</summary>
    public void SetupPage(int index)
    {
        if (m_PageObjectList == null)
            return;
        for (var i = 0; i < m_PageObjectList.Count; i++)
            m_PageObjectList[i].SetActive(i == index);
    }

    public override void OnChanged(int index)
    {
        base.OnChanged(index);
        SetupPage(index);
    }

    public void OnPressPrev() => onPressPrev.Invoke();

    public void OnPressNext() => onPressNext.Invoke();

    public void OnPressClose() => onPressClose.Invoke();

    /// <summary>The first page shown and the pages made swipeable.</summary>
    protected void SetupPages()
    {
        if (m_PageObjectList != null)
            SetupPage(0);
        Setup(new FlickMenuConfig(false, 0f), m_PageObjectList?.Count ?? 0, 0);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_PrevButton?.OnPress.Bind(OnPressPrev);
        m_NextButton?.OnPress.Bind(OnPressNext);
        m_CloseButton?.OnPress.Bind(OnPressClose);
    }
}
