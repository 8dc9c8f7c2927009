namespace Game;

/// <summary>A gem chosen; declared for gem windows.</summary>
public sealed class OnSelectMagicGem : Signal<IMagicGemData>
{
}
