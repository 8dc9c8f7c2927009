namespace Game;

/// <summary>The help categories of one group; the menu reads which one was chosen, or that the list was closed.</summary>
public class HelpCategoryController : HelpGroupController
{
    public HelpCategoryController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    public void Setup(IEnumerable<IHelpCategoryData> _datas) =>
        SetRows([.. _datas.Select(d => (IHelpItemData)new HelpItemData(d.id, d.helpCategoryTitle))]);
}
