namespace Game;

/// <summary>A present with its reward kind; no request carries it.</summary>
public sealed class HomeGiftReceiveRequestData
{
    private int type;
    private int t_member_gift_id;

    public int rewardType { get => type; set => type = value; }

    public int giftId { get => t_member_gift_id; set => t_member_gift_id = value; }
}
