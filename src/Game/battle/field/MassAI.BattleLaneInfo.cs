/*
 * Holds the lane counters that MassAI zeroes in Pre, raises in SetupAI and reads in PostAI to see
 * whether a character's lane has opponents.
 */
using System.Globalization;
using System.Text;

namespace Game;

public partial class MassAI
{
    /// <summary>Characters per side and lane this frame: player Top, Center, Bottom, then the enemy's.</summary>
    public class BattleLaneInfo
    {
        /// <summary>
        /// MassAI.LaneIndex gives the slot: 0 or 3 for the side, plus the lane's value less one, so
        /// slot 4 is the enemy's Center.
        /// </summary>
        public readonly int[] battleLaneUnitNum = new int[6];

        public override string ToString()
        {
            var sb = new StringBuilder();
            Append(sb, "Player", 0);
            Append(sb, "Enemy", 3);
            return sb.ToString();
        }

        private void Append(StringBuilder _sb, string _side, int _offset)
        {
            _sb.AppendLine(_side);
            _sb.AppendLine(string.Format(CultureInfo.InvariantCulture, " Top   :{0}", battleLaneUnitNum[_offset]));
            _sb.AppendLine(string.Format(CultureInfo.InvariantCulture, " Center:{0}", battleLaneUnitNum[_offset + 1]));
            _sb.AppendLine(string.Format(CultureInfo.InvariantCulture, " Bottom:{0}", battleLaneUnitNum[_offset + 2]));
        }
    }
}
