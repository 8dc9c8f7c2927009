/*
 * Loads the reward-tier window with its two row templates and passes it the reward and standing
 * records. Setup has to come before the window is loaded, since OnLoadedWindow hands on what Setup
 * stored. The window reports its own closing through onClosed, which closes this controller too.
 */
namespace Game;

/// <summary>The reward tiers of the term: by points reached and by rank, each with its rewards; close goes back.</summary>
public class ArenaCheckRewardController : UIOneWindowController<ArenaCheckRewardWindow>
{
    public const string PointItemPath = "UI/Arena/Prefabs/arena_point_reward_item";
    public const string RankingItemPath = "UI/Arena/Prefabs/arena_ranking_reward_item";

    private readonly ManagedResource m_PointItemRes = new();
    private readonly ManagedResource m_RankingItemRes = new();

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
        window.LoadLocal(this, UIAssetPath.ArenaCheckRewardWindow);
        foreach (var (res, path) in new[] { (m_PointItemRes, PointItemPath), (m_RankingItemRes, RankingItemPath) })
        {
            res.LoadLocalTemplate(this, path);
        }
    }

    public override void OnLoadedWindow(ArenaCheckRewardWindow _window)
    {
        // Both row templates must be in place before the window's Setup, because that call fills
        // the two lists from them straight away.
        _window.m_PointRewardItemPrefab = m_PointItemRes.RequireTemplate(PointItemPath);
        _window.m_RankingRewardItemPrefab = m_RankingItemRes.RequireTemplate(RankingItemPath);
        _window.onClosed.Add(OnClosedWindow);
        // The reward record may be null and then gives two empty lists; arenaData may not, as the
        // window reads points and rank from it.
        _window.Setup(this, arenaRewardData, arenaData!);
    }

    public void OnClosedWindow() => Close();
}
