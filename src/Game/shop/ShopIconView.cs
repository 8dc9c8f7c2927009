namespace Game;

/// <summary>The shop button's icon view; the home top's shop balloon text is not shown.</summary>
public class ShopIconView : Behaviour
{
    public void Setup(string? _shopBalloonText) => _ = _shopBalloonText;
}
