/*
 * Binds the button's press at creation, then refills the row from the record passed to each
 * OnSetup call. A missing friend record still yields a complete row: blank icon, empty name and
 * comment, level 0 and no badge. The icon's own press can be switched separately from the row's
 * button.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// One offered supporter: his lent unit's icon, name, comment, level, the gacha points borrowing earns, and the
/// relation badge (none for a stranger). Markup in another player's texts is shown as written.
/// </summary>
public class SupporterSelectItem : ScrollItemBase<ISupporterSelectData>
{
    public UnitIcon? m_UnitIcon;
    public Label? m_UserName;
    public Label? m_UserComment;
    public Label? m_UserLevel;
    public Label? m_GachaPoint;
    public Label? m_FriendStatusText;
    public SceneObject? m_FriendStatusObj;
    public ButtonEx? m_Button;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItem);
    }

    public override void OnSetup(ISupporterSelectData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        var friend = _data.friendUserData;
        if (m_UnitIcon != null)
        {
            // A null at either step of the chain leads to the blank icon, so a row set up again
            // does not keep the previous supporter's unit.
            if (friend?.equipUnitData?.unitData is { } unit)
                m_UnitIcon.Setup(this, unit, false);
            else
                m_UnitIcon.SetupBlank(this);
        }
        m_UserName.SetText(friend?.userName ?? "");
        m_UserComment.SetText(friend?.userComment ?? "");
        m_UserLevel.SetText(string.Format(CultureInfo.InvariantCulture, MiscText.GetText(EnumToTextType.Level), friend?.userLevel ?? 0));
        // The points follow the entry's isFriend flag while the badge follows friendStatusType;
        // with isFriend false and status Follow, the row shows the non-friend points beside a
        // Follow badge.
        var point = Core.dataManager.GetGamePreferenceValue(_data.isFriend ? PreferenceKey.GACHA_POINT_WITH_FRIEND : PreferenceKey.GACHA_POINT_WITH_NOT_FRIEND);
        m_GachaPoint.SetText(string.Format(CultureInfo.InvariantCulture, "+{0}", point));
        var status = friend?.friendStatusType ?? FriendStatusType.Other;
        m_FriendStatusObj?.SetActive(status != FriendStatusType.Other);
        if (m_FriendStatusText != null && status != FriendStatusType.Other)
        {
            // Other was ruled out above, so the default arm covers the statuses that are neither
            // Follow nor Follower.
            m_FriendStatusText.Text = status switch
            {
                FriendStatusType.Follow => MiscText.GetText(FriendListTextType.Follow),
                FriendStatusType.Follower => MiscText.GetText(FriendListTextType.Follower),
                _ => MiscText.GetText(FriendListTextType.F4F),
            };
        }
    }

    /// <summary>Whether the unit icon opens the unit's detail when pressed.</summary>
    public void SetUnitIconOpenableWindow(bool _enable)
    {
        if (m_UnitIcon != null)
            m_UnitIcon.openableWindow = _enable;
    }
}
