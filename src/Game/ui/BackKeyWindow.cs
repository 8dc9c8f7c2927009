namespace Game;

/// <summary>Keeps the back key to the back buttons inside its window while its object is enabled.</summary>
public class BackKeyWindow : Component
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        Manager()?.AddFrontWindow(this);
    }

    protected override void OnDisabled()
    {
        Manager()?.DelFrontWindow(this);
        base.OnDisabled();
    }

    protected override void OnDestroyed()
    {
        Manager()?.DelFrontWindow(this);
        base.OnDestroyed();
    }

    private static BackKeyManager? Manager() => Core.IsCreated ? Core.main.backKeyManager : null;
}
