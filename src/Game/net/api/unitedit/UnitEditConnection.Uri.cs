/*
 * Names the server routes for growing units and changing magic gems. Each property looks its path
 * up in the class's one shared table on every read. All are registered as Post except
 * ChangeSupport, which is registered as Unused.
 */
namespace Game;

/// <summary>The unit-edit family of the server API: unit growth and magic gem changes.</summary>
public static partial class UnitEditConnection
{
    /// <summary>The unit-edit endpoints, built at first use.</summary>
    public static class Uri
    {
        private static readonly ApiTable s_table = new();

        public static string ChangeSupport => s_table.Unused("app/unit/change_support");

        public static string PowerUp => s_table.Post("app/unit/power_up");

        public static string Awake => s_table.Post("app/unit/awake");

        public static string Evo => s_table.Post("app/unit/evo");

        public static string PowerUpPawn => s_table.Post("app/unit/power_up_pawn");

        public static string CCPawn => s_table.Post("app/unit/cc_pawn");

        public static string SetMagicGem => s_table.Post("app/unit/set_magic_gem");

        public static string PowerUpMagicGem => s_table.Post("app/unit/power_up_magic_gem");

        public static string RefineMagicGem => s_table.Post("app/unit/refine_magic_gem");

        /// <summary>
        /// Works on one sub effect rather than the whole gem: the BonusMagicGem request carries a
        /// sub-effect index beside the gem id, while PowerUpMagicGem carries the gem id alone.
        /// </summary>
        public static string BonusMagicGem => s_table.Post("app/unit/power_up_sub_effect_magic_gem");

        public static string SellMagicGems => s_table.Post("app/unit/sell_magic_gem");
    }
}
