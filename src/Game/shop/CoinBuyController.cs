namespace Game;

/// <summary>
/// The coin-buying window type. No flow opens it (coins are bought in the shop's coin menu), so it loads nothing
/// and nothing follows its activation; the factory still makes it for its type.
/// </summary>
public sealed class CoinBuyController(IBehaviour? parent, SceneObject? transform) : UIWindowController(parent, transform)
{
    public override void OnChangeActiveWindow(bool active) { }
}
