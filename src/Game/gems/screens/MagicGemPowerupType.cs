namespace Game;

/// <summary>The modes of the gem power-up screen.</summary>
public enum MagicGemPowerupType
{
    Powerup = 0,
    Refine = 1,
    Bonus = 2,
}
