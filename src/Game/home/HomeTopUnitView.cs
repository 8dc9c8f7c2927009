using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>
/// The figure of the home top: the favourite unit's illustration when the player owns that unit, else
/// the mascot's skeleton, scaled to the screen's shape. Nothing is shown during the tutorial.
/// </summary>
public class HomeTopUnitView : UIBehaviour
{
    public const string MascotName = "RodUvudiv";
    public const string MascotAnimation = "08_special";

    public SkeletonAnimation? m_Skeleton;
    public SceneObject? m_MascotPlaceholder;
    public Image? m_HomeTopUnitImage;

    private readonly ManagedResource m_HomeTopUnitRes = new();
    private int m_UnitMId;
    private bool m_FavoriteUnit;

    public bool favoriteUnit => m_FavoriteUnit;

    public int unitMId => m_UnitMId;

    /// <summary>The mascot's scale for a screen: wide screens by their width over height, others by height over width.</summary>
    public static float MascotScale(float width, float height)
    {
        var ratio = height / width;
        return ratio < 0.5622f ? width / height * 0.55f : ratio * 1.9f;
    }

    public void Setup(int _unitId, IBehaviour _parent, bool _reset)
    {
        Attach(_parent);
        if (Core.userDataManager.IsTutorialAfterResistUserData())
            return;
        if (_reset)
        {
            m_HomeTopUnitRes.Release();
            if (m_HomeTopUnitImage != null)
            {
                m_HomeTopUnitImage.Material = null;
                m_HomeTopUnitImage.Enabled = false;
            }
            if (m_Skeleton != null)
            {
                m_Skeleton.Data = null;
                m_Skeleton.Initialize(true);
                m_Skeleton.Owner.SetActive(false);
            }
            m_MascotPlaceholder?.SetActive(true);
        }
        if (Core.userDataManager.GetUnitData(_unitId) is { } unit)
        {
            m_FavoriteUnit = true;
            m_UnitMId = unit.unitMId;
        }
        else
        {
            m_FavoriteUnit = false;
            var screen = World.Screen;
            var scale = MascotScale(screen.Width, screen.Height);
            if (m_Skeleton != null)
                m_Skeleton.Owner.LocalScale = new Vector3(scale, scale, 1f);
        }
        m_HomeTopUnitImage?.Owner.SetActive(m_FavoriteUnit);
        m_Skeleton?.Owner.SetActive(!m_FavoriteUnit);
        // A view shown before opens again from the start, so the new figure is loaded.
        state.SetState((int)UIState.Nop);
        Open();
    }

    public override void OnOpen()
    {
        if (m_FavoriteUnit)
            m_HomeTopUnitRes.LoadAsync<Material>(this, string.Format(CultureInfo.InvariantCulture, "{0}{1}Mat", UIAssetPath.HomeTopUnitIllustFolderPath, m_UnitMId), LoadType.Single);
        else
            m_HomeTopUnitRes.LoadAsync<SkeletonData>(this, UIAssetPath.StoryCharaSkeletonPath.Replace("{0}", MascotName, StringComparison.Ordinal), LoadType.Single);
    }

    public override StateResult OpenWait() => m_HomeTopUnitRes.IsLoadingDone() ? StateResult.Next : StateResult.Keep;

    public override void OnOpened()
    {
        if (m_FavoriteUnit)
        {
            if (m_HomeTopUnitImage == null)
                return;
            m_HomeTopUnitImage.Material = m_HomeTopUnitRes.resource?.GetAsset<Material>();
            m_HomeTopUnitImage.Enabled = true;
            return;
        }
        // Without its skeleton data the mascot keeps its placeholder body.
        if (m_Skeleton == null || m_HomeTopUnitRes.resource?.GetAsset<SkeletonData>() is not { } data)
            return;
        m_Skeleton.Data = data;
        m_Skeleton.InitialAnimation = MascotAnimation;
        m_Skeleton.Initialize(true);
        m_Skeleton.State?.ClearTrack(0);
        m_Skeleton.Owner.SetActive(true);
        m_MascotPlaceholder?.SetActive(false);
    }
}
