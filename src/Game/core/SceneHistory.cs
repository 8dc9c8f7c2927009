namespace Game;

/// <summary>The scenes to return to, most recent last. Boot, Logo, Title and Battle are never recorded.</summary>
public sealed class SceneHistory
{
    private readonly List<SceneType> m_SceneTypeList = [];

    public IReadOnlyList<SceneType> sceneTypeList => m_SceneTypeList;

    /// <summary>The last recorded scene, or Home when there is none; the entry stays.</summary>
    public SceneType GetReturnScene() => m_SceneTypeList.Count > 0 ? m_SceneTypeList[^1] : SceneType.Home;

    /// <summary>Records a change from the world's active scene to <paramref name="next"/>.</summary>
    public void SaveSceneType(SceneType next, Engine.World world) =>
        SaveSceneType(next, SceneTypeExtention.GetEnumByName(world.Scenes.Active.Name));

    public void SaveSceneType(SceneType next, SceneType now)
    {
        if (next == SceneType.Home)
        {
            m_SceneTypeList.Clear();
            return;
        }
        if (m_SceneTypeList.Count > 0 && m_SceneTypeList[^1] == next)
        {
            m_SceneTypeList.RemoveAt(m_SceneTypeList.Count - 1);
            return;
        }
        if (now == next || now is SceneType.Boot or SceneType.Logo or SceneType.Title or SceneType.Battle)
            return;
        m_SceneTypeList.Add(now);
    }

    public void ClearSceneType() => m_SceneTypeList.Clear();
}
