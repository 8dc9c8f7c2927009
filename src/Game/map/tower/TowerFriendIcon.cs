/*
 * Shows a friend's unit on a floor and, after a tap, a bubble with the friend's details. OnPress
 * moves the state from Idle to FriendInfo, where OnUpdateState first loads the bubble (child state
 * 0) and then counts its time (child state 1). When the time is up the bubble is released and the
 * state returns to Idle, ready for the next tap.
 */
namespace Game;

/// <summary>
/// A friend standing on a floor, shown by the friend's unit: a tap shows the friend's name and level for 3 seconds;
/// taps while it shows do nothing.
/// </summary>
public class TowerFriendIcon : UIBehaviour
{
    public const string InfoName = "tower_friend_simple_info";
    public const float InfoSeconds = 3f;

    public enum State
    {
        Idle = 0,
        FriendInfo = 1,
    }

    public UnitIcon? m_UnitIcon;
    public SceneObject? m_FriendInfoCase;
    public ButtonEx? m_Button;
    public float m_DispFriendInfoTime = InfoSeconds;

    private ManagedPrefab<TowerFriendSimpleInfo>? m_Info;
    private readonly SubState m_State = new();

    public ITowerFriendRecordData? data { get; private set; }

    public float time { get; private set; }

    public State friendState => (State)m_State.GetState();

    public TowerFriendSimpleInfo? info => m_Info?.entity;

    public void Setup(IBehaviour _parent, ITowerFriendRecordData _data)
    {
        Attach(_parent);
        data = _data;
        if (m_UnitIcon != null)
        {
            // The icon's pieces are seen through the tower's camera like the plate it stands on.
            PutOnLayer(m_UnitIcon.Owner, Owner.Layer);
            if (Core.dataManager.unitMDatas?.GetValueOrDefault(_data.unitMId) is { } master)
                m_UnitIcon.Setup(this, master, 1);
            else
                m_UnitIcon.SetupBlank(this);
            // Hidden until OnOpened, which shows it again if the unit's data was found; a blank
            // icon stays hidden.
            m_UnitIcon.SetActive(false);
        }
        Open();
    }

    public override void OnOpened()
    {
        base.OnOpened();
        if (m_UnitIcon?.unitMData != null)
            m_UnitIcon.SetActive(true);
    }

    /// <summary>
    /// Goes down through the children, because setting a layer on the parent object here does not
    /// set theirs.
    /// </summary>
    private static void PutOnLayer(SceneObject _obj, int _layer)
    {
        _obj.Layer = _layer;
        foreach (var child in _obj.Children)
            PutOnLayer(child, _layer);
    }

    public void OnPress()
    {
        if (friendState == State.Idle)
            m_State.SetState((int)State.FriendInfo);
    }

    public override void OnUpdateState()
    {
        base.OnUpdateState();
        // Without a friend's data there is nothing to show, so just the state is advanced.
        if (friendState != State.FriendInfo || data == null)
        {
            m_State.Update(deltaTime);
            return;
        }
        var child = m_State.GetChild();
        if (child.IsState(0))
        {
            if (child.IsOnEnter())
            {
                // The prefab holder is kept between taps; its content is loaded anew for each one.
                m_Info ??= new ManagedPrefab<TowerFriendSimpleInfo>(this, false, m_FriendInfoCase ?? Owner) { reloadable = true, localResoruce = true };
                m_Info.LoadAsync(this, MapPaths.Tower(InfoName));
            }
            if (m_Info!.IsLoadingDone())
            {
                info?.Setup(this, data.name ?? "", data.level);
                info?.Open();
                child.SetState(1);
            }
        }
        else
        {
            // Counted from the update after the bubble opens, so a slow load does not shorten it.
            // At 0.5 seconds per update it closes on the sixth.
            time += deltaTime;
            if (time >= InfoSeconds)
            {
                m_Info?.Release();
                // Reset so that the next tap gets the full time again.
                time = 0f;
                m_State.SetState((int)State.Idle);
            }
        }
        m_State.Update(deltaTime);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPress);
    }
}
