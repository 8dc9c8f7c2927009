namespace Game;

/// <summary>A display marker of the totals' place in a layout; it has no behaviour.</summary>
public sealed class TotalStrengthView : Behaviour
{
}
