namespace Game;

/// <summary>A gem screen's button press.</summary>
public sealed class OnPressMagicGemPowerUp : Signal
{
}
