namespace Game;

public partial class BattleDamageDecorator
{
    /// <summary>What passive skills add to the hit being taken, before the formula runs.</summary>
    public sealed class ExtraDamage
    {
        public int damageValue { get; set; }

        public int knockBack { get; set; }

        public int stun { get; set; }

        /// <summary>The formula ignores the target's defence.</summary>
        public bool ignoreDef { get; set; }

        /// <summary>The hit is critical.</summary>
        public bool trueStrike { get; set; }

        /// <summary>The hit is dodged.</summary>
        public bool miss { get; set; }

        /// <summary>Sets every value to 0 or false.</summary>
        public void Reset()
        {
            damageValue = 0;
            knockBack = 0;
            stun = 0;
            ignoreDef = false;
            trueStrike = false;
            miss = false;
        }
    }
}
