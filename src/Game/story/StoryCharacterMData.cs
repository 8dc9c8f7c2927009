namespace Game;

/// <summary>A character of a story and the figure template it is shown with.</summary>
public sealed class StoryCharacterMData : IStoryCharacterMData, IKey
{
    private int m_StoryCharacterId;
    private string? m_Name;
    private string? m_AssetName;

    public int storyCharacterId { get => m_StoryCharacterId; set => m_StoryCharacterId = value; }

    public string name { get => m_Name ?? ""; set => m_Name = value; }

    /// <summary>The figure template's name under "Story/Prefabs/{0}".</summary>
    public string assetName { get => m_AssetName ?? ""; set => m_AssetName = value; }

    public int key => m_StoryCharacterId;
}
