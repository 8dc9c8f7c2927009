/*
 * Holds one banner's values in plain fields behind properties, with the kind stored as a number
 * and the id doubling as the lookup key.
 */
namespace Game;

/// <summary>One banner of the home carousel: image, kind, parameter and term.</summary>
public sealed class BannerData : IBannerData, IKey
{
    private int m_Id;
    private string? m_BannerAssetName;
    private int m_BannerType;
    private string? m_Param;
    private TimeData? m_StartTime;
    private TimeData? m_EndTime;

    public int id { get => m_Id; set => m_Id = value; }

    public string? bannerAssetName { get => m_BannerAssetName; set => m_BannerAssetName = value; }

    /// <summary>
    /// The casts check nothing: a stored 9 comes back as an undefined BannerType, not as NONE.
    /// </summary>
    public BannerType bannerType { get => (BannerType)m_BannerType; set => m_BannerType = (int)value; }

    public string? param { get => m_Param; set => m_Param = value; }

    public TimeData? startTime { get => m_StartTime; set => m_StartTime = value; }

    public TimeData? endTime { get => m_EndTime; set => m_EndTime = value; }

    public int key => m_Id;
}
