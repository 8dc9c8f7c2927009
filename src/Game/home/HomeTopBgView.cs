namespace Game;

/// <summary>The home top's background picture; the template sets the picture.</summary>
public class HomeTopBgView : UIBehaviour
{
    public Image? m_BgImage;

    public void Setup(string _homeBgAssetPath, IBehaviour _parent)
    {
        _ = _homeBgAssetPath;
        Attach(_parent);
        Open();
    }
}
