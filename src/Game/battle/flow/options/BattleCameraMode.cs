namespace Game;

/// <summary>How the battle camera follows the fight.</summary>
public enum BattleCameraMode
{
    Auto = 0,
    Manual = 1,
}
