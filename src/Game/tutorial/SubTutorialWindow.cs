using Engine;

namespace Game;

/// <summary>Swipeable help pages with previous, next and close buttons.</summary>
public sealed class SubTutorialWindow : FlickMenuBaseController
{
    public List<SceneObject>? m_PageObjectList;
    public ButtonEx? m_PrevButton;
    public ButtonEx? m_NextButton;
    public ButtonEx? m_CloseButton;

    public Signal onPressPrev { get; } = new();

    public Signal onPressNext { get; } = new();

    public Signal onPressClose { get; } = new();

    public void Setup()
    {
        SetAnimeOpen();
        var n = m_PageObjectList?.Count ?? 0;
        if (m_PageObjectList != null)
            SetupPage(0);
        Setup(new FlickMenuConfig(false, 0f), n, 0);
        m_PrevButton?.OnPress.AddListener(OnPressPrev);
        m_NextButton?.OnPress.AddListener(OnPressNext);
        m_CloseButton?.OnPress.AddListener(OnPressClose);
    }

    /// <summary>Shows page <paramref name="index"/> alone; an index past the pages leaves all hidden.</summary>
    public void SetupPage(int index)
    {
        if (m_PageObjectList == null)
            return;
        foreach (var page in m_PageObjectList)
            page.SetActive(false);
        if (index >= 0 && index < m_PageObjectList.Count)
            m_PageObjectList[index].SetActive(true);
    }

    public override void OnChanged(int index)
    {
        base.OnChanged(index);
        SetupPage(index);
    }

    public void OnPressPrev() => onPressPrev.Invoke();

    public void OnPressNext() => onPressNext.Invoke();

    public void OnPressClose() => onPressClose.Invoke();
}
