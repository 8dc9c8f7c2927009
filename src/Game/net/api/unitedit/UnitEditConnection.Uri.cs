namespace Game;

/// <summary>The unit-edit family of the server API: unit growth and magic gem changes.</summary>
public static partial class UnitEditConnection
{
    /// <summary>The unit-edit endpoints, built at first use.</summary>
    public static class Uri
    {
        private static Paths? s_paths;

        private static Paths P => ApiHost.Once(ref s_paths, host => new Paths(host));

        public static string ChangeSupport => P.ChangeSupport;

        public static string PowerUp => P.PowerUp;

        public static string Awake => P.Awake;

        public static string Evo => P.Evo;

        public static string PowerUpPawn => P.PowerUpPawn;

        public static string CCPawn => P.CCPawn;

        public static string SetMagicGem => P.SetMagicGem;

        public static string PowerUpMagicGem => P.PowerUpMagicGem;

        public static string RefineMagicGem => P.RefineMagicGem;

        public static string BonusMagicGem => P.BonusMagicGem;

        public static string SellMagicGems => P.SellMagicGems;

        private sealed class Paths(string host)
        {
            public readonly string ChangeSupport = host + "app/unit/change_support";
            public readonly string PowerUp = host + "app/unit/power_up";
            public readonly string Awake = host + "app/unit/awake";
            public readonly string Evo = host + "app/unit/evo";
            public readonly string PowerUpPawn = host + "app/unit/power_up_pawn";
            public readonly string CCPawn = host + "app/unit/cc_pawn";
            public readonly string SetMagicGem = host + "app/unit/set_magic_gem";
            public readonly string PowerUpMagicGem = host + "app/unit/power_up_magic_gem";
            public readonly string RefineMagicGem = host + "app/unit/refine_magic_gem";
            public readonly string BonusMagicGem = host + "app/unit/power_up_sub_effect_magic_gem";
            public readonly string SellMagicGems = host + "app/unit/sell_magic_gem";
        }
    }
}
