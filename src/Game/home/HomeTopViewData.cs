/*
 * Holds plain values that HomeTopWindow.SetHomeTopView copies out to the icons. Nothing is checked
 * and no change is announced, so a value set later shows only after the data is passed there
 * again. A new object means no texts, zero counts and no badges.
 */
namespace Game;

/// <summary>The home top's badges and balloon texts.</summary>
public sealed class HomeTopViewData : IHomeTopViewData
{
    private string? m_ShopBalloonText;
    private string? m_GachaBalloonText;
    private bool m_ExistNewInfo;
    private int m_GetableGiftCount;
    private int m_GetableMissionRewardCount;
    private bool m_ExistFriendRequest;

    public string? shopBalloonText { get => m_ShopBalloonText; set => m_ShopBalloonText = value; }

    public string? gachaBalloonText { get => m_GachaBalloonText; set => m_GachaBalloonText = value; }

    public bool existNewInfo { get => m_ExistNewInfo; set => m_ExistNewInfo = value; }

    public int getableGiftCount { get => m_GetableGiftCount; set => m_GetableGiftCount = value; }

    public int getableMissionRewardCount { get => m_GetableMissionRewardCount; set => m_GetableMissionRewardCount = value; }

    public bool existFriendRequest { get => m_ExistFriendRequest; set => m_ExistFriendRequest = value; }
}
