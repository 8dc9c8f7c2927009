namespace Game;

/// <summary>The roll presentation of a draw's grant, placed under the scene's gacha canvas.</summary>
public class GachaRollController : UIOneWindowController<GachaRollWindow>
{
    private GachaRollResponse? m_ReceiveItemsData;

    public GachaRollController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: Core.main.World.Scenes.Active.Find("gacha_canvas/rect"))
    {
    }

    public GachaRollResponse receiveItemsData => m_ReceiveItemsData ??= new GachaRollResponse();

    public GachaType gachaType { get; set; }

    public void Setup(GachaRollResponse response, GachaType type)
    {
        m_ReceiveItemsData = response;
        gachaType = type;
    }

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.GachaRollWindow);
    }

    public override void OnLoadedWindow(GachaRollWindow _window)
    {
        _window.onCloseGachaRoll.Add(Close);
        _window.Setup(this, receiveItemsData.gachaGetDatas ?? new ReceiveItemsData(), gachaType);
    }
}

/// <summary>A pair of doors of one rank.</summary>
public class GachaDoorObj : Component
{
    public GachaDoorRankType m_GachaRankType;
    public SceneObject? m_LeftDoor;
    public SceneObject? m_RightDoor;

    public void SetActive(bool active)
    {
        m_LeftDoor?.SetActive(active);
        m_RightDoor?.SetActive(active);
    }
}

/// <summary>The navigator's face for one door.</summary>
public class GachaMirelkaFaceObj : Component
{
    public GachaDoorRankType m_GachaRankType;
    public SceneObject? m_MirelkaFace;
}

/// <summary>The papers of one position of a draw, one before/after pair per rank (children "before_{rank}", "after_{rank}").</summary>
public class GachaPaperObj : Component
{
    public sealed class GachaPapers(GachaRankType type, SceneObject? before, SceneObject? after)
    {
        public GachaRankType m_Type { get; } = type;

        public SceneObject? m_Before { get; } = before;

        public SceneObject? m_After { get; } = after;
    }

    public int m_Idx;

    public List<GachaPapers> m_GachaPapers { get; } = [];

    public GachaRankType shownRank { get; private set; }

    /// <summary>Shows exactly the papers of that rank, before and after.</summary>
    public void SetActiveFor(GachaRankType type)
    {
        shownRank = type;
        foreach (var paper in m_GachaPapers)
        {
            paper.m_Before?.SetActive(paper.m_Type == type);
            paper.m_After?.SetActive(paper.m_Type == type);
        }
    }

    protected override void OnCreated()
    {
        foreach (var rank in Enum.GetValues<GachaRankType>())
            m_GachaPapers.Add(new GachaPapers(rank, Owner.FindChild("before_" + (int)rank), Owner.FindChild("after_" + (int)rank)));
    }
}

/// <summary>The revealed paper of the entry shown now, one node per rank (children "result_{rank}").</summary>
public class GachaPaperResultObj : Component
{
    /// <summary>One revealed paper: its rank and its node.</summary>
    public sealed class GachaPaperResult(GachaRankType type, SceneObject? paper)
    {
        public GachaRankType m_GachaRankType { get; } = type;

        public SceneObject? m_PaperObj { get; } = paper;
    }

    public List<GachaPaperResult> m_GachaPaperResultObjs { get; } = [];

    public GachaRankType shownRank { get; private set; }

    /// <summary>Shows exactly the result papers of that rank.</summary>
    public void SetActiveFor(GachaRankType type)
    {
        shownRank = type;
        foreach (var paper in m_GachaPaperResultObjs)
            paper.m_PaperObj?.SetActive(paper.m_GachaRankType == type);
    }

    protected override void OnCreated()
    {
        foreach (var rank in Enum.GetValues<GachaRankType>())
            m_GachaPaperResultObjs.Add(new GachaPaperResult(rank, Owner.FindChild("result_" + (int)rank)));
    }
}

/// <summary>A hook for the template's animation: kills its window.</summary>
public class GachaRollClose : Component
{
    public UIWindow? m_UIWindow;

    public void DestroyWindow() => m_UIWindow?.Kill();
}
