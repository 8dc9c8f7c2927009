namespace Game;

/// <summary>The repeat switch was turned on or off.</summary>
public sealed class OnChangeRepeatBattleToggle : Signal<bool>
{
}
