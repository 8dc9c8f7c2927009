namespace Game;

/// <summary>The gacha button's icon view; the home top's balloon text is not shown.</summary>
public class GachaIconView : Behaviour
{
    public void Setup(string? _balloonText) => _ = _balloonText;
}
