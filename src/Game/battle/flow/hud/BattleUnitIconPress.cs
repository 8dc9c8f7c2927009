namespace Game;

/// <summary>
/// A pressed icon and its unit's parameters. A class, not a tuple: a signal over a tuple compiles its own code when
/// the HUD binds it in the fight's first frame.
/// </summary>
public sealed record BattleUnitIconPress(BattleUnitIcon icon, ICharacterParam param);
