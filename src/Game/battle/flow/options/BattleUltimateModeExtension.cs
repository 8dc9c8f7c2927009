namespace Game;

/// <summary>The special-move mode the HUD's button switches to.</summary>
public static class BattleUltimateModeExtension
{
    /// <summary>Automatic gives by hand, by hand gives automatic; anything else gives by hand.</summary>
    public static BattleUltimateMode GetNext(BattleUltimateMode _mode) => _mode == BattleUltimateMode.Manual ? BattleUltimateMode.Auto : BattleUltimateMode.Manual;
}
