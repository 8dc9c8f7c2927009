using Engine;

namespace Game;

/// <summary>The world map's icons: the open areas, the garden, the palace and the tower; back returns home.</summary>
public class AreaSelectController : SelectListController<AreaSelectWindow, AreaIconData>
{
    public const string AssetName = "area_select_window";

    public AreaSelectController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform)
    {
    }

    protected override string assetPath => MapPaths.Map(AssetName);

    protected override (string Title, string Info) Title()
    {
        var user = Core.userDataManager.userData;
        return ("ワールドマップ", $"行動力 {user.act}/{user.actMax}");
    }

    protected override (string Text, bool Enabled) Row(AreaIconData _item) => (_item.opened ? _item.name : _item.name + "(未開放)", _item.opened);
}
