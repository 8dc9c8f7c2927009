/*
 * Keeps the balloon's icons in a dictionary built once from the template's icon list. OnCreated
 * fills it from m_EmoteObjs, so the list has to be set by then; DispEmote and SetDirection
 * afterwards work on the dictionary alone.
 */
namespace Game;

/// <summary>The emote balloon of a story figure: one icon shown at a time, its holder turned with the figure.</summary>
public partial class StoryCharacterEmote : Component
{
    /// <summary>One icon of the balloon.</summary>
    public sealed class EmoteInfo
    {
        public EmoteIconType EmoteIconType { get; init; }

        public SceneObject? EmoteObject { get; init; }

        public bool IsDirection { get; init; }

        public SceneObject? IconCase { get; init; }

        public Animator? m_Animator => EmoteObject?.GetComponent<Animator>();
    }

    public List<StoryEmoteObj>? m_EmoteObjs;
    public SceneObject? m_EmoteCase;

    private readonly Dictionary<EmoteIconType, EmoteInfo> m_EmoteDic = [];

    public IReadOnlyDictionary<EmoteIconType, EmoteInfo> emoteDic => m_EmoteDic;

    public void DispEmote(EmoteIconType type)
    {
        // Visits all icons rather than just the new one, so the icon shown before is switched off
        // in the same pass.
        foreach (var (key, info) in m_EmoteDic)
        {
            if (info.EmoteObject is { IsDestroyed: false } obj)
                obj.SetActive(key == type);
        }
    }

    public void SetDirection(Direction direction)
    {
        var x = DirectionExtention.GetValue(direction);
        if (m_EmoteCase is { IsDestroyed: false } emoteCase)
            emoteCase.SetLocalScaleX(x);
        foreach (var info in m_EmoteDic.Values)
        {
            // Only icons marked as directional get the facing on their own case as well; the
            // others are left with the scale they have.
            if (info.IsDirection && info.IconCase is { IsDestroyed: false } iconCase)
                iconCase.SetLocalScaleX(x);
        }
    }

    public void End() => DispEmote(EmoteIconType.none);

    protected override void OnCreated()
    {
        m_EmoteDic.Clear();
        // A missing list gives an empty balloon, on which showing or turning icons does nothing.
        foreach (var icon in m_EmoteObjs ?? [])
        {
            var info = new EmoteInfo { EmoteIconType = icon.m_EmoteIconType, EmoteObject = icon.Owner, IsDirection = icon.m_IsDirection, IconCase = icon.m_IconCase };
            // Each type may occur once, because DispEmote finds an icon by its type.
            if (!m_EmoteDic.TryAdd(icon.m_EmoteIconType, info))
                throw new InvalidDataException($"The balloon {Owner.Name} holds the icon {icon.m_EmoteIconType} twice.");
        }
    }
}
