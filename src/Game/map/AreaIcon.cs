namespace Game;

/// <summary>One icon of the map with its clear, complete, unreceived-reward and event-ended marks.</summary>
public class AreaIcon : Behaviour, IMissionStageDataObserver
{
    /// <summary>The see-through of the disabled look.</summary>
    public const float DimmedAlpha = 0.5f;

    public SceneObject? m_CompleteObject;

    public SceneObject? m_ClearObject;

    public SceneObject? m_ExIcon;

    public SceneObject? m_EventEndObject;

    public ButtonEx? m_Button;

    public Label? m_NameText;

    public UiGroup? m_Group;

    /// <summary>An event icon's logo, from the event's atlas.</summary>
    public Image? m_EventLogo;

    private ManagedAtlasSprite? m_EventLogoImage;
    private OnSelectAreaIcon? m_OnSelectArea;
    private WorldMap.TapIcon? m_ItemData;
    private readonly IconShrink m_Close = new();
    private bool m_LookShown;

    public MapView? mapView { get; private set; }

    public OnSelectAreaIcon onSelectArea => m_OnSelectArea ??= new OnSelectAreaIcon();

    public WorldMap.TapIcon? itemData => m_ItemData;

    public SceneObject? compeleteObject => m_CompleteObject;

    public SceneObject? clearObject => m_ClearObject;

    public SceneObject? exIcon => m_ExIcon;

    public SceneObject? eventEndObject => m_EventEndObject;

    public ButtonEx? button => m_Button;

    /// <summary>Shown in the disabled look: the view keeps other icons lit.</summary>
    public bool isDimmed { get; private set; }

    public void Setup(MapView _view, WorldMap.TapIcon _data)
    {
        mapView = _view;
        m_ItemData = _data;
        m_Button?.OnPress.AddListener(OnPressArea);
        var area = _data.m_AreaIconData;
        // The icons share one template; only the first area's keeps the tutorial's mark.
        if (m_Button?.GetComponent<TutorialTarget>() is { } mark && !(area.m_IconType == AreaIconType.Quest && area.m_Id == 1))
            m_Button.Owner.RemoveComponent(mark);
        m_NameText.SetText(Name(area));
        switch (area.m_IconType)
        {
            case AreaIconType.Quest:
                UpdateRewardMark();
                m_ClearObject?.SetActive(false);
                m_CompleteObject?.SetActive(false);
                if (Core.userDataManager.IsCompleteArea(area.m_Id))
                    m_CompleteObject?.SetActive(true);
                else if (Core.userDataManager.IsClearedArea(area.m_Id))
                    m_ClearObject?.SetActive(true);
                break;
            case AreaIconType.Event:
                m_EventEndObject?.SetActive(EventUtility.GetEventStatusType(area.m_Id, null) == EventStatusType.QuestEndTerm);
                m_EventLogoImage = AtlasImage.Load(this, m_EventLogoImage, m_EventLogo, EventUtility.GetEventAtlasPath(area.m_Id), "eventlogo_map");
                break;
        }
    }

    /// <summary>A stage box was claimed somewhere: the reward mark follows.</summary>
    public void Notify(IMissionStageUserData _data)
    {
        if (m_ItemData?.m_AreaIconData.m_IconType == AreaIconType.Quest)
            UpdateRewardMark();
    }

    public override void OnUpdateState()
    {
        if (mapView == null || m_ItemData == null)
            return;
        var focus = mapView.forcusAreaIcon;
        var dimmed = focus.Count > 0 && !focus.Contains(m_ItemData);
        if (dimmed == isDimmed && m_LookShown)
            return;
        // The look is set when it changes: a trigger set every frame would restart the animation.
        isDimmed = dimmed;
        m_LookShown = true;
        if (GetComponent<ItemAnimController>() is { } anime)
        {
            if (dimmed)
                anime.Disable();
            else
                anime.Normal();
        }
        if (m_Group != null)
            m_Group.Alpha = dimmed ? DimmedAlpha : 1f;
    }

    public void OnPressArea()
    {
        if (m_ItemData != null && !m_Close.closing)
            onSelectArea.Invoke(m_ItemData.m_AreaIconData);
    }

    /// <summary>Shrinks away, then destroys itself.</summary>
    public void Close()
    {
        m_Close.Start(Owner, DestoryWindow);
    }

    public void DestoryWindow() => Kill();

    public override void BehaviourOnDestroy()
    {
        mapView = null;
        base.BehaviourOnDestroy();
    }

    private void UpdateRewardMark()
    {
        if (m_ExIcon != null && m_ItemData != null)
            m_ExIcon.SetActive(Core.userDataManager.HasNotReceivedRewardInArea(m_ItemData.m_AreaIconData.m_Id));
    }

    // The place's name: the area's own name, else the name of the kind.
    private static string Name(AreaIconData _area) => _area.m_IconType switch
    {
        AreaIconType.Quest => Core.dataManager.areaDatas?.GetValueOrDefault(_area.m_Id)?.areaName ?? "",
        AreaIconType.GardenQuest => "庭園",
        AreaIconType.PalaceQuest => "魔宮",
        AreaIconType.TowerQuest => "試練の塔",
        AreaIconType.Arena => "闘技場",
        AreaIconType.Event => "イベント",
        _ => "",
    };
}
