/*
 * Pairs a help type, stored as an int that doubles as the key, with a prefab name that reads as
 * empty when unset.
 */
namespace Game;

/// <summary>The layout of a feature's one-time help pages.</summary>
public class SubTutorialData : ISubTutorialData, IKey
{
    private int m_SubTutorialType;
    private string? m_PrefabName;

    public SubTutorialType subTutorialType { get => (SubTutorialType)m_SubTutorialType; set => m_SubTutorialType = (int)value; }

    public string prefabName { get => m_PrefabName ?? ""; set => m_PrefabName = value; }

    public int key => m_SubTutorialType;
}
