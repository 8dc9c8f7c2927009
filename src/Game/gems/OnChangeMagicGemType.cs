namespace Game;

/// <summary>A gem type tab switched on.</summary>
public sealed class OnChangeMagicGemType : Signal<MagicGemType>
{
}
