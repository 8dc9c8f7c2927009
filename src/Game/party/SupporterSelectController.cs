using System.Globalization;
using Engine;

namespace Game;

/// <summary>The supporters the server offered, each with his unit, level, comment and the gacha points borrowing earns.</summary>
public class SupporterSelectController : SelectListController<SupporterSelectWindow, SupporterSelectData>
{
    public const string AssetName = "supporter_select_window";

    public SupporterSelectController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform)
    {
    }

    protected override string assetPath => MapPaths.Map(AssetName);

    protected override (string Title, string Info) Title() => ("サポーター選択", "一緒に戦うサポーターを選んでください");

    protected override (string Text, bool Enabled) Row(SupporterSelectData _item)
    {
        var friend = _item.friendUserData;
        var unit = friend?.equipUnitData?.unitData;
        var unitName = unit == null || Core.dataManager.unitMDatas?.ContainsKey(unit.unitMId) != true ? "" : Core.dataManager.GetUnitMData(unit.unitMId).characterName;
        var point = Core.dataManager.GetGamePreferenceValue(_item.isFriend ? PreferenceKey.GACHA_POINT_WITH_FRIEND : PreferenceKey.GACHA_POINT_WITH_NOT_FRIEND);
        var badge = friend?.friendStatusType switch
        {
            FriendStatusType.Follow => " [フォロー]",
            FriendStatusType.Follower => " [フォロワー]",
            FriendStatusType.Friend => " [相互]",
            _ => "",
        };
        // The list's labels show markup as written, so another player's name cannot restyle the window.
        var text = string.Format(CultureInfo.InvariantCulture, "{0} Lv{1}{2}  {3} Lv{4}  +{5}pt",
            friend?.userName ?? "", friend?.userLevel ?? 0, badge, unitName, unit?.level ?? 0, point);
        return (text, friend != null);
    }
}
