namespace Game;

/// <summary>Raised by the unit detail window when its illustration is tapped.</summary>
public sealed class OnPressUnitIllust : Signal<IUnitData>
{
}
