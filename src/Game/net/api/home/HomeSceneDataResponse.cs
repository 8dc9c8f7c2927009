/*
 * Holds the parts of the home top as four independent nullable references, each behind its own
 * property. Nothing is checked or filled in here, so an unset part stays null and a reader must
 * test each.
 */
namespace Game;

/// <summary>The home top: badges, arena standing, banners and the running training.</summary>
public sealed class HomeSceneDataResponse
{
    private HomeTopViewData? m_HomeTopViewData;
    private ProfileArenaData? m_ProfileArenaData;
    private BannerData[]? m_BannerDatas;
    private TrainingData? m_TrainingData;

    public HomeTopViewData? homeTopViewData { get => m_HomeTopViewData; set => m_HomeTopViewData = value; }

    public ProfileArenaData? profileArenaData { get => m_ProfileArenaData; set => m_ProfileArenaData = value; }

    public BannerData[]? bannerDatas { get => m_BannerDatas; set => m_BannerDatas = value; }

    public TrainingData? trainingData { get => m_TrainingData; set => m_TrainingData = value; }
}
