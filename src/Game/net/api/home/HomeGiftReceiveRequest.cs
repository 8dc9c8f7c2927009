namespace Game;

/// <summary>Receives presents of the box.</summary>
public sealed class HomeGiftReceiveRequest
{
    private int[]? t_member_gifts;

    public int[]? giftIds { get => t_member_gifts; set => t_member_gifts = value; }
}
