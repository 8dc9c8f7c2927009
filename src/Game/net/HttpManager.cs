namespace Game;

/// <summary>The session with the game server and its request queue.</summary>
public partial class HttpManager : RootBehaviour, IManager
{
    public void Init(VM _parent)
    {
        _parent.httpManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }
}
