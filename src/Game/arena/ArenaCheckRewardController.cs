using Engine;

namespace Game;

/// <summary>The reward tiers of the term: by points reached and by rank, each with its rewards; close goes back.</summary>
public class ArenaCheckRewardController : UIOneWindowController<ArenaCheckRewardWindow>
{
    public const string ItemPath = "UI/Arena/Prefabs/arena_reward_item";

    private readonly ManagedResource m_ItemRes = new();

    public ArenaCheckRewardController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public IArenaRewardData? arenaRewardData { get; private set; }

    public IArenaData? arenaData { get; private set; }

    public void Setup(IArenaRewardData? _arenaRewardData, IArenaData _arenaData)
    {
        arenaRewardData = _arenaRewardData;
        arenaData = _arenaData;
    }

    public override void OnInit()
    {
        window.localResoruce = true;
        window.LoadAsync(this, UIAssetPath.ArenaCheckRewardWindow);
        m_ItemRes.localResoruce = true;
        m_ItemRes.LoadAsync<TemplateAsset>(this, ItemPath, LoadType.Single);
    }

    public override void OnLoadedWindow(ArenaCheckRewardWindow _window)
    {
        _window.m_ItemPrefab = m_ItemRes.resource?.GetAsset<TemplateAsset>()?.Document
            ?? throw new InvalidOperationException($"The template \"{ItemPath}\" did not load.");
        _window.onClosed.Add(OnClosedWindow);
        _window.Setup(this, arenaRewardData, arenaData!);
    }

    public void OnClosedWindow() => Close();
}
