using Engine;

namespace Game;

/// <summary>The stages of an area (or the gardens, or the palaces) with their marks; the chosen one is the result.</summary>
public class StageSelectController : SelectListController<StageSelectWindow, StageSelectData>
{
    public const string AssetName = "stage_select_window";

    private string m_Title = "";

    public StageSelectController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform)
    {
    }

    protected override string assetPath => MapPaths.Map(AssetName);

    public void Setup(string _title, IReadOnlyList<StageSelectData> _stages)
    {
        m_Title = _title;
        Setup(_stages);
    }

    protected override (string Title, string Info) Title() => (m_Title, "ステージを選択してください");

    protected override (string Text, bool Enabled) Row(StageSelectData _item)
    {
        var mark = _item.state switch
        {
            StageSelectState.New => "NEW",
            StageSelectState.Clear => "CLEAR",
            StageSelectState.Complete => "COMPLETE",
            _ => "",
        };
        var text = _item.opened ? $"{_item.stageName}  {mark}" : $"{_item.stageName}  (未開放)";
        if (_item.hasReward)
            text += "  ★報酬";
        if (_item.note.Length > 0)
            text += "  " + _item.note;
        return (text, _item.opened);
    }
}
