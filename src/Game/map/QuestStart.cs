namespace Game;

/// <summary>The quest-name screen effect: shows the quest's name over the screen at a quest start.</summary>
public partial class QuestStart : ScreenEffect<QuestStartAnimeController>
{
    public QuestStart(IBehaviour? parent, SceneObject? transform, string assetPath, bool startIdle)
        : base(parent, transform, assetPath, startIdle)
    {
    }

    /// <summary>The text shown; set before the template has loaded.</summary>
    public string disp { get; private set; } = "";

    public void Setup(string _disp) => disp = _disp;

    public override void OnLoadingDone(QuestStartAnimeController anime)
    {
        if (anime.questName is { } label)
            label.Text = disp;
    }
}
