namespace Game;

/// <summary>Local notifications for full points and training end.</summary>
public partial class NotificationLocalManager : RootBehaviour, IManager
{
    public void Init(VM _parent)
    {
        _parent.notificationLocalManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }
}
