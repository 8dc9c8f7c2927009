/*
 * Holds the story's music by name and remembers which track was last asked for. The constructor
 * loads the clips, and PlayBgm looks them up, so a name not passed in at the start has no clip to
 * play.
 */
namespace Game;

/// <summary>The text story's music: clips loaded when the window opens, played with a 1.2 s cross-fade.</summary>
public sealed class StoryBgm : ChildBehaviour
{
    public const float FadeSeconds = 1.2f;

    private readonly Dictionary<string, ManagedAudioClip> clipDict = new(StringComparer.Ordinal);

    public StoryBgm(IBehaviour parent, IEnumerable<string> names) : base(parent, null)
    {
        foreach (var name in names)
        {
            if (clipDict.ContainsKey(name) || !DStoryPath.IsSafePart(name))
                continue;
            var clip = new ManagedAudioClip();
            clip.LoadAsync(this, "Sound/BGM/" + name);
            // A clip without a resource after the load call is left out of the table.
            if (clip.resource != null)
                clipDict.Add(name, clip);
        }
    }

    public string nowPlayingBgmName { get; private set; } = "";

    public void PlayBgm(string name)
    {
        // An empty name keeps the current music, and repeating the current name does not restart
        // it.
        if (string.IsNullOrEmpty(name) || string.Equals(name, nowPlayingBgmName, StringComparison.Ordinal))
            return;
        nowPlayingBgmName = name;
        if (clipDict.TryGetValue(name, out var clip) && clip.audioClip is { } audio)
            Core.audioManager.PlayBGM(audio, BGMPlayType.CrossFade, FadeSeconds, true);
    }

    public void StopBgm()
    {
        // Clearing the name lets PlayBgm start the same track again.
        nowPlayingBgmName = "";
        Core.audioManager.StopBGM(FadeSeconds);
    }
}
