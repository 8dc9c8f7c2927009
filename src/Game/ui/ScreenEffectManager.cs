namespace Game;

/// <summary>Makes the full-screen effects by type on the effect canvas and remembers the one made last.</summary>
public partial class ScreenEffectManager : RootBehaviour, IManager
{
    public const string SortingLayerName = "ScreenEffect";

    /// <summary>The canvas of the effect layer, set on the manager's template.</summary>
    public Canvas? m_ScreenEffectCanvas;

    public Canvas? screenEffectCanvas => m_ScreenEffectCanvas;

    public void Init(VM _parent)
    {
        _parent.screenEffectManager = this;
        ManagerPlacement.UnderVM(this, _parent);
        if (m_ScreenEffectCanvas != null)
        {
            m_ScreenEffectCanvas.Camera = _parent.systemCamera;
            m_ScreenEffectCanvas.SortingLayerName = SortingLayerName;
        }
    }
}
