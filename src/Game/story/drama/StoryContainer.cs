/*
 * Holds the wait flags, stage, named objects and pending tasks that make up the state of one drama
 * play. Tasks enter through AddTask and leave through RemoveDoneTasks, whose result tells the
 * caller whether any remain. Nothing here advances time or starts a task.
 */
namespace Game;

/// <summary>The running state of one drama-story play.</summary>
public sealed class StoryContainer
{
    private readonly List<IStoryTask> m_Tasks = [];
    /// <summary>
    /// Ordinal keys are case-sensitive: "Hero" and "hero" would be two entries.
    /// </summary>
    private readonly Dictionary<string, StoryCharacter> m_CharacterList = new(StringComparer.Ordinal);
    private readonly Dictionary<string, StoryObject> m_ObjectList = new(StringComparer.Ordinal);
    private readonly Dictionary<string, StoryUIObject> m_UIObjectList = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ManagedAudioClip> m_BGMClips = new(StringComparer.Ordinal);

    public bool tapWait { get; set; }

    public bool wait { get; set; }

    public float waitTime { get; set; }

    public bool loadingWait { get; set; }

    public bool unscaled { get; set; }

    public StoryStageController? stage { get; set; }

    public IStoryUIController? waitUI { get; set; }

    public CommonDialogController? skipDialog { get; set; }

    /// <summary>Seconds the current <see cref="wait"/> has lasted.</summary>
    public float waitedFor { get; set; }

    public IReadOnlyList<IStoryTask> tasks => m_Tasks;

    public Dictionary<string, StoryCharacter> characterList => m_CharacterList;

    public Dictionary<string, StoryObject> objectList => m_ObjectList;

    public Dictionary<string, StoryUIObject> uiObjectList => m_UIObjectList;

    public Dictionary<string, ManagedAudioClip> bgmClips => m_BGMClips;

    public void AddTask(IStoryTask task)
    {
        if (!m_Tasks.Contains(task))
            m_Tasks.Add(task);
    }

    /// <summary>Drops every done task; true when none is left.</summary>
    public bool RemoveDoneTasks()
    {
        // With three tasks, two of them done, one stays and the result is false; an empty list
        // gives true.
        m_Tasks.RemoveAll(t => t.isDone);
        return m_Tasks.Count == 0;
    }

    /// <summary>
    /// Forgets the tasks without marking them done or stopping tweens they started.
    /// </summary>
    public void ClearTasks() => m_Tasks.Clear();
}
