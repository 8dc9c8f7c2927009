namespace Game;

public static partial class UnitEditConnection
{
    /// <summary>Request records of the unit-edit family.</summary>
    public static partial class Request
    {
        /// <summary>Raises a unit's level.</summary>
        public sealed class PowerUp
        {
            private int t_unit_id;
            private int amount;

            public int unitId { get => t_unit_id; set => t_unit_id = value; }

            public int _amount { get => amount; set => amount = value; }
        }

        /// <summary>Puts rebirth seals toward a unit's next awakening.</summary>
        public sealed class Awake
        {
            private int t_unit_id;
            private int amount;

            public int unitId { get => t_unit_id; set => t_unit_id = value; }

            public int _amount { get => amount; set => amount = value; }
        }

        /// <summary>Evolves a unit.</summary>
        public sealed class Evo
        {
            private int t_unit_id;

            public int unitId { get => t_unit_id; set => t_unit_id = value; }
        }

        /// <summary>Adds soldiers to a unit's pawn.</summary>
        public sealed class PawnPowerUp
        {
            private int t_unit_id;
            private int amount;

            public int unitId { get => t_unit_id; set => t_unit_id = value; }

            public int _amount { get => amount; set => amount = value; }
        }

        /// <summary>Changes a unit's pawn into the next kind on its class-change path.</summary>
        public sealed class CCPawn
        {
            private int t_unit_id;
            private int m_pawn_id;

            public int unitId { get => t_unit_id; set => t_unit_id = value; }

            public int pawnId { get => m_pawn_id; set => m_pawn_id = value; }
        }

        /// <summary>An owned-unit id; no request carries it.</summary>
        public sealed class ChangeSupport
        {
            private int t_unit_id;

            public int unitId { get => t_unit_id; set => t_unit_id = value; }
        }

        /// <summary>The gem settings of every unit whose gems changed.</summary>
        public sealed class EquipMagicGem
        {
            private EquipMagicGemUnit[]? units;

            public EquipMagicGemUnit[]? _units { get => units; set => units = value; }
        }

        /// <summary>One unit's whole gem setting after the change.</summary>
        public sealed class EquipMagicGemUnit
        {
            private int t_unit_id;
            private EquipMagicGemPosition[]? magic_gem_positions;

            public int unitId { get => t_unit_id; set => t_unit_id = value; }

            public EquipMagicGemPosition[]? magicGemPositions { get => magic_gem_positions; set => magic_gem_positions = value; }
        }

        /// <summary>One worn gem and its slot, numbered from 1.</summary>
        public sealed class EquipMagicGemPosition
        {
            private int t_magic_gem_id;
            private int position;

            public int magicGemId { get => t_magic_gem_id; set => t_magic_gem_id = value; }

            public int magicGemPosition { get => position; set => position = value; }
        }

        /// <summary>Levels a gem up.</summary>
        public sealed class PowerUpMagicGem
        {
            private int t_magic_gem_id;

            public int magicGemId { get => t_magic_gem_id; set => t_magic_gem_id = value; }
        }

        /// <summary>Refines a sub effect of a gem.</summary>
        public sealed class RefineMagicGem
        {
            private int t_magic_gem_id;
            private int sub_effect_index;

            public int magicGemId { get => t_magic_gem_id; set => t_magic_gem_id = value; }

            public int _subeffectId { get => sub_effect_index; set => sub_effect_index = value; }
        }

        /// <summary>Raises a sub effect of a gem.</summary>
        public sealed class BonusMagicGem
        {
            private int t_magic_gem_id;
            private int sub_effect_index;

            public int magicGemId { get => t_magic_gem_id; set => t_magic_gem_id = value; }

            public int _subeffectId { get => sub_effect_index; set => sub_effect_index = value; }
        }

        /// <summary>Sells gems.</summary>
        public sealed class SellMagicGems
        {
            private int[]? t_magic_gem_ids;

            public int[]? magicGemIds { get => t_magic_gem_ids; set => t_magic_gem_ids = value; }
        }
    }
}
