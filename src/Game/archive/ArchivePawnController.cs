namespace Game;

/// <summary>The pawn book: every pawn of the archive with the number held, the chosen one shown on the left page.</summary>
public class ArchivePawnController(IBehaviour? parent, SceneObject? transform) : ArchiveBookController<ArchivePawnWindow>(parent, transform)
{
    public const string ItemPathName = "UI/Archive/Prefabs/archive_pawn_item";

    public IArchivePawnData[] archivePawnDatas { get; private set; } = [];

    protected override string WindowPath => UIAssetPath.ArchivePawnWindow;

    protected override string ItemPath => ItemPathName;

    public void Setup(IArchivePawnData[] _datas) => archivePawnDatas = _datas;

    public override void OnLoadedWindow(ArchivePawnWindow _window)
    {
        _window.Setup(this, archivePawnDatas, ItemTemplate);
    }
}
