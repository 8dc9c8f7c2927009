using System.Globalization;

namespace Game;

/// <summary>The supporter of the battle just won: the lent unit, the player's name, comment and level, and the gacha bonus earned.</summary>
public class BattleFollowItem : UIBehaviour
{
    /// <summary>Gacha points for fighting beside a followed and an unfollowed supporter.</summary>
    public const int FriendGachaPoint = 20;
    public const int OtherGachaPoint = 10;

    public UnitIcon? m_UnitIcon;
    public Label? m_UserName;
    public Label? m_UserComment;
    public Label? m_UserLevel;
    public Label? m_GachaPoint;

    public void Setup(IBehaviour _parent, ISupporterSelectData _data)
    {
        Attach(_parent);
        if (_data.friendUserData is not { } friend)
            return;
        if (m_UnitIcon != null && friend.equipUnitData is { unitData: not null } lent)
            m_UnitIcon.Setup(this, lent.Equiped(), false);
        m_UserName.SetText(friend.userName ?? "");
        m_UserComment.SetText(friend.userComment ?? "");
        m_UserLevel.SetText(string.Format(CultureInfo.InvariantCulture, MiscText.GetText(EnumToTextType.Level), friend.userLevel));
        m_GachaPoint.SetText(string.Format(CultureInfo.InvariantCulture, "+{0}", _data.isFriend ? FriendGachaPoint : OtherGachaPoint));
    }
}
