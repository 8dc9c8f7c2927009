using Engine;

namespace Game;

/// <summary>The medal exchange's frame: the node under which the menu and the offer lists open.</summary>
public class ArenaExchangeWindow : UIWindow
{
    public SceneObject? m_SubWindowObject;

    public IArenaData? arenaData { get; private set; }

    public void Setup(IBehaviour parent, IArenaData _arenaData)
    {
        Attach(parent);
        arenaData = _arenaData;
        Open();
    }
}
