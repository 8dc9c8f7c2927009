/*
 * Displays one tower floor and forwards presses on it. Setup keeps the floor's data, fills the
 * labels and begins loading the friend icon template, and OnOpened turns that template into one
 * icon per friend. OnOpened relies on fields that Setup assigns after its call to Open, so it
 * builds icons only when it runs with them set. CloseIcon starts the shrink, and both press
 * handlers do nothing while it is closing.
 */
using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>One floor of the tower: its number, act cost, first-clear reward and the friends who reached it.</summary>
public class FloorIcon : UIBehaviour
{
    public const string FriendIconName = "tower_friend_icon";

    public Label? m_FloorText;
    public SceneObject? m_RewardObj;
    public Label? m_ActPoint;
    public Label? m_RewardText;
    public SceneObject? m_FriendIconCase;
    public ButtonEx? m_FloorButton;
    public ButtonEx? m_RewardButton;
    public Image? m_Plate;

    private OnSelectFloorIcon? m_OnSelectFloorIcon;
    private ManagedResource? m_FriendIconResource;
    private readonly List<TowerFriendIcon> m_FriendIcons = [];
    private readonly IconShrink m_Close = new();

    public WorldMap.StageIcon? m_Data { get; private set; }

    public RewardData? rewardData { get; private set; }

    public List<ITowerFriendRecordData>? friendDatas { get; private set; }

    public IReadOnlyList<TowerFriendIcon> friendIcons => m_FriendIcons;

    /// <summary>
    /// Created on first read, so listeners and OnPressFloor share one event whichever comes first.
    /// </summary>
    public OnSelectFloorIcon onSelectFloorIcon => m_OnSelectFloorIcon ??= new OnSelectFloorIcon();

    /// <summary>A floor above the next one to climb is shown greyed.</summary>
    public bool isDisabled { get; private set; }

    public void Setup(IBehaviour _parent, WorldMap.StageIcon _data, RewardData _reward, List<ITowerFriendRecordData>? _friends, int _act, bool _dispReward)
    {
        Attach(_parent);
        Open();
        m_Data = _data;
        rewardData = _reward;
        friendDatas = _friends;
        m_FloorText.SetText(_data.m_FloorId.ToString(CultureInfo.InvariantCulture));
        m_RewardObj?.SetActive(_dispReward);
        if (_dispReward && m_RewardText != null)
        {
            var wrapper = RewardDataUtility.CreateRewardData(_reward);
            m_RewardText.Text = wrapper.GetName() + " " + wrapper.GetNumAndUnit();
        }
        m_ActPoint.SetText(_act.ToString(CultureInfo.InvariantCulture));
        // The template is requested only when there is a friend to show; otherwise the field is
        // null, which OnOpened takes as nothing to build.
        if (_friends is { Count: > 0 } && resourceManager != null)
        {
            m_FriendIconResource = new ManagedResource();
            m_FriendIconResource.LoadLocalTemplate(this, MapPaths.Tower(FriendIconName));
        }
        else
        {
            m_FriendIconResource = null;
        }
    }

    public void SetDisabled(bool _disabled)
    {
        // The flag is kept even without a plate to tint. OnPressFloor does not look at it, so a
        // listener that must refuse greyed floors has to check for itself.
        isDisabled = _disabled;
        if (m_Plate != null)
            m_Plate.Color = _disabled ? MapFooterIconItem.DisabledTint : Color.White;
    }

    public override void OnOpened()
    {
        base.OnOpened();
        // The loop needs a non-empty friend list, a requested and finished load, and a template in
        // the result; if one is missing, no icons are made.
        if (friendDatas is not { Count: > 0 } friends || m_FriendIconResource is not { } resource || !resource.IsLoadingDone() || resource.resource?.GetAsset<TemplateAsset>() is not { } template)
            return;
        var x = 0f;
        foreach (var friend in friends)
        {
            var made = World.Templates.Instantiate(template.Document, m_FriendIconCase ?? Owner);
            made.LocalPosition = new Vector3(x, 0f, 0f);
            // Icons sit 70 apart: three friends land at x 0, 70 and 140. The step comes before the
            // component check, so an instance without a TowerFriendIcon still takes up its place.
            x += 70f;
            if (made.GetComponent<TowerFriendIcon>() is { } icon)
            {
                icon.Setup(this, friend);
                m_FriendIcons.Add(icon);
            }
        }
    }

    public void OnPressFloor()
    {
        if (m_Data != null && !m_Close.closing)
            onSelectFloorIcon.Invoke(m_Data.m_FloorId);
    }

    public void OnPressReward()
    {
        // A reward for which ItemParamOf returns null opens no detail window.
        if (rewardData == null || m_Close.closing || TowerRewardData.ItemParamOf(rewardData) is not { } param)
            return;
        ItemDetailController.Open(param);
    }

    /// <summary>Shrinks away, then the icon is gone.</summary>
    public void CloseIcon()
    {
        // Kill is passed as a callback, not called here, so the object stays alive for the shrink.
        m_Close.Start(Owner, Kill);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_FloorButton?.OnPress.Bind(OnPressFloor);
        m_RewardButton?.OnPress.Bind(OnPressReward);
    }
}
