namespace Game;

/// <summary>A mode tab of the power-up screen switched on.</summary>
public sealed class OnChangePowerupMode : Signal<MagicGemPowerupType>
{
}
