namespace Game;

/// <summary>A window's button event without arguments; its controller adds the callbacks.</summary>
public sealed class OnPressHeaderClose : Signal
{
}
