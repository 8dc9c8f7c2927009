namespace Game;

/// <summary>The window of <see cref="CoinBuyController"/>: it has no members.</summary>
public sealed class CoinBuyWindow : UIWindow
{
}
