namespace Game;

public static partial class UnitEditConnection
{
    /// <summary>Response records of the unit-edit family: the unit or gem after the change and what paying left.</summary>
    public static partial class Response
    {
        /// <summary>The unit after a level-up and the player's mana.</summary>
        public sealed class PowerUp
        {
            private UnitData? m_UnitData;
            private int m_ManaPoint;

            public UnitData? unitData { get => m_UnitData; set => m_UnitData = value; }

            public int manaPoint { get => m_ManaPoint; set => m_ManaPoint = value; }
        }

        /// <summary>The unit after an awakening and the item stacks.</summary>
        public sealed class Awake
        {
            private UnitData? m_UnitData;
            private ItemUserData[]? m_UpdateItems;

            public UnitData? unitData { get => m_UnitData; set => m_UnitData = value; }

            public ItemUserData[]? updateItems { get => m_UpdateItems; set => m_UpdateItems = value; }
        }

        /// <summary>The unit after an evolution, the item stacks and the player's mana.</summary>
        public sealed class Evo
        {
            private UnitData? m_UnitData;
            private ItemUserData[]? m_UpdateItems;
            private int m_ManaPoint;

            public UnitData? unitData { get => m_UnitData; set => m_UnitData = value; }

            public ItemUserData[]? updateItems { get => m_UpdateItems; set => m_UpdateItems = value; }

            public int manaPoint { get => m_ManaPoint; set => m_ManaPoint = value; }
        }

        /// <summary>The unit after a pawn power-up and the item stacks.</summary>
        public sealed class PawnPowerUp
        {
            private UnitData? m_UnitData;
            private ItemUserData[]? m_UpdateItems;

            public UnitData? unitData { get => m_UnitData; set => m_UnitData = value; }

            public ItemUserData[]? updateItems { get => m_UpdateItems; set => m_UpdateItems = value; }
        }

        /// <summary>The unit after a pawn class change and the item stacks.</summary>
        public sealed class CCPawn
        {
            private UnitData? m_UnitData;
            private ItemUserData[]? m_UpdateItems;

            public UnitData? unitData { get => m_UnitData; set => m_UnitData = value; }

            public ItemUserData[]? updateItems { get => m_UpdateItems; set => m_UpdateItems = value; }
        }

        /// <summary>The units whose gems changed.</summary>
        public sealed class EquipMagicGem
        {
            private UnitData[]? m_Units;

            public UnitData[]? units { get => m_Units; set => m_Units = value; }
        }

        /// <summary>The gem after a level-up and the player's mana.</summary>
        public sealed class MagicGemLevelup
        {
            private MagicGemData? m_MagicGemData;
            private int m_ManaPoint;

            public MagicGemData? magicGemData { get => m_MagicGemData; set => m_MagicGemData = value; }

            public int manaPoint { get => m_ManaPoint; set => m_ManaPoint = value; }
        }

        /// <summary>The gem after a refine and the player's mana.</summary>
        public sealed class MagicGemRefine
        {
            private MagicGemData? m_MagicGemData;
            private int m_ManaPoint;

            public MagicGemData? magicGemData { get => m_MagicGemData; set => m_MagicGemData = value; }

            public int manaPoint { get => m_ManaPoint; set => m_ManaPoint = value; }
        }

        /// <summary>The gem after a bonus power-up.</summary>
        public sealed class MagicGemBonus
        {
            private MagicGemData? m_MagicGemData;

            public MagicGemData? magicGemData { get => m_MagicGemData; set => m_MagicGemData = value; }
        }

        /// <summary>The player's mana after a sale.</summary>
        public sealed class SellMagicGems
        {
            private int m_ManaPoint;

            public int manaPoint { get => m_ManaPoint; set => m_ManaPoint = value; }
        }
    }
}
