namespace Game;

/// <summary>Read view of <see cref="PowerupPointData"/>: a shop product with the power-up points it gives.</summary>
public interface IPowerupPointData : IShopData
{
    int powerupPoint { get; }
}
