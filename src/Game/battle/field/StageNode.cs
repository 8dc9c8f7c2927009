namespace Game;

/// <summary>One cell of the collision grid: the characters whose body covers it this frame.</summary>
public class StageNode
{
    private readonly List<WeakReference<Character>> m_CharaList = new(40);

    public List<WeakReference<Character>> charaList => m_CharaList;
}
