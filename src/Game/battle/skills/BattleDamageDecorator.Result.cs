namespace Game;

public partial class BattleDamageDecorator
{
    /// <summary>What the formula and the intake make of the hit being taken.</summary>
    public sealed class Result
    {
        /// <summary>The formula's value.</summary>
        public int value { get; set; }

        public bool isCritical { get; set; }

        public bool isWeakPoint { get; set; }

        /// <summary>Sets every value to 0 or false.</summary>
        public void Reset()
        {
            value = 0;
            isCritical = false;
            isWeakPoint = false;
        }
    }
}
