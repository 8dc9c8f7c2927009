namespace Game;

/// <summary>A story window without a scene change: it always records the story and only closes itself at the end.</summary>
public sealed class StoryWindowController : StoryController
{
    public StoryWindowController(IBehaviour? parent, SceneObject? transform) : base(parent, transform)
    {
        fader?.Close();
        fader = null;
    }

    public void Setup(IReadOnlyDictionary<int, IStoryTextMData> rows, IReadOnlyDictionary<int, IStoryCharacterMData> characters, int storyMId)
    {
        new BrowseStoryCommand(storyMId).Exec();
        Setup(rows, characters, storyMId, SceneChangeLocater.TargetScene.Archive, false, -1, false);
    }

    protected override void WireFade(StoryWindow _window) { }

    public override void OnCloseExit() => Kill();
}
