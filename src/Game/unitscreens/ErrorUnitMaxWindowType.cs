namespace Game;

/// <summary>Which possession limit a limit notice is about.</summary>
public enum ErrorUnitMaxWindowType
{
    Unit = 0,
    MagicGem = 1,
}
