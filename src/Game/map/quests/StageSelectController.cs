using Engine;

namespace Game;

/// <summary>The stages of an area (or the gardens, or the palaces) with their marks; the chosen one is the result.</summary>
public class StageSelectController : SelectListController<StageSelectWindow, StageSelectData>
{
    public const string AssetName = "stage_select_window";

    private string m_Title = "";
    private Difficulty? m_Difficulty;
    private bool m_HardOpened;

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

    /// <summary>The chosen difficulty after the player switched it; the flow lists the area again.</summary>
    public Difficulty? changedDifficulty { get; private set; }

    /// <summary>An area's list shows the normal and hard switch; without a call the switch stays hidden.</summary>
    public void SetupStageList(Difficulty _current, bool _hardOpened)
    {
        m_Difficulty = _current;
        m_HardOpened = _hardOpened;
    }

    public override void OnLoadedWindow(StageSelectWindow _window)
    {
        base.OnLoadedWindow(_window);
        _window.SetDifficulty(m_Difficulty, m_HardOpened);
        _window.onChangeDiffculity.Add(OnChangeDiffculityEvent);
    }

    /// <summary>A switch to the other difficulty ends the list like a choice; the flow opens it again on that difficulty.</summary>
    public void OnChangeDiffculityEvent(Difficulty _difficulty)
    {
        if (IsSelected() || m_Difficulty == null || _difficulty == m_Difficulty)
            return;
        changedDifficulty = _difficulty;
        OnPressBackKey();
    }

    protected override (string Title, string Info) Title() => (m_Title, "ステージを選択してください");

    protected override void Show(StageSelectWindow _window)
    {
        base.Show(_window);
        for (var i = 0; i < _window.m_StageItems.Length && i < items.Count; i++)
            _window.m_StageItems[i]?.OnSetup(items[i]);
    }

    // The row view shows the markers; the text is the name.
    protected override (string Text, bool Enabled) Row(StageSelectData _item) => (StageSelectItem.NameOf(_item), _item.opened);
}
