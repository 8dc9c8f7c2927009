namespace Game;

/// <summary>The premium pass's icon; it shows nothing of its own.</summary>
public class PremiumPassIconView : Behaviour
{
}
