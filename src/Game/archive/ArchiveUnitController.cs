namespace Game;

/// <summary>The unit book: every unit of the archive, held ones named, the chosen one shown on the left page.</summary>
public class ArchiveUnitController(IBehaviour? parent, SceneObject? transform) : ArchiveBookController<ArchiveUnitWindow>(parent, transform)
{
    public const string ItemPathName = "UI/Archive/Prefabs/archive_unit_item";

    public IArchiveUnitData[] archiveUnitDatas { get; private set; } = [];

    protected override string WindowPath => UIAssetPath.ArchiveUnitWindow;

    protected override string ItemPath => ItemPathName;

    public void Setup(IArchiveUnitData[] _datas) => archiveUnitDatas = _datas;

    /// <summary>Plays the book's opening again.</summary>
    public void OpenAnim() => windowEntity?.anime?.Open();

    public override void OnLoadedWindow(ArchiveUnitWindow _window)
    {
        _window.Setup(this, archiveUnitDatas, ItemTemplate);
    }
}
