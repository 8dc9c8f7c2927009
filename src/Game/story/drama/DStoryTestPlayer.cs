namespace Game;

/// <summary>
/// Plays one drama story of a folder in a scene of its own, for trying a script: the stage's editing set-up
/// is hidden first, so only what the script builds is seen.
/// </summary>
public sealed class DStoryTestPlayer : RootBehaviour
{
    public string m_DStoryPath = "";
    public int m_DStoryIndex;

    public DStory? story { get; private set; }

    protected override void OnStarted()
    {
        base.OnStarted();
        DStoryEditStage? edit = null;
        World.VisitActive(o => edit ??= o.GetComponent<DStoryEditStage>());
        edit?.Owner.SetActive(false);
        story = DStory.CreateDStory(this, Owner, m_DStoryPath, m_DStoryIndex, false, false);
    }
}
