namespace Game;

/// <summary>A unit reward's icon was long-pressed: the master unit id.</summary>
public sealed class OnPressUnitIconM : Signal<int>
{
}
