/*
 * Keeps one side's outermost units as weak references, in arrays indexed by StageDepthLayer.
 * MassAI.PreSetupAI calls Shift to open a cycle, SetupAI then refills the current arrays unit by
 * unit, and FindDirectionTarget reads them to pick whom to advance on. ToString prints the
 * previous arrays, because the current ones may be only partly filled.
 */
using System.Text;

namespace Game;

public partial class MassAI
{
    /// <summary>The left-most and right-most units of one side per depth layer, this cycle and the last.</summary>
    public class ThinkData
    {
        public readonly WeakReference<Character>?[] m_PreLeft = new WeakReference<Character>?[m_StageDepthLayerNum];
        public readonly WeakReference<Character>?[] m_Left = new WeakReference<Character>?[m_StageDepthLayerNum];
        public readonly WeakReference<Character>?[] m_PreRight = new WeakReference<Character>?[m_StageDepthLayerNum];
        public readonly WeakReference<Character>?[] m_Right = new WeakReference<Character>?[m_StageDepthLayerNum];

        /// <summary>Moves this cycle's entries to the previous ones and empties them.</summary>
        public void Shift()
        {
            // Shift must run before the cycle's first SetupAI; a second call without refilling
            // would leave the previous entries null too.
            for (var i = 0; i < m_StageDepthLayerNum; i++)
            {
                m_PreLeft[i] = m_Left[i];
                m_Left[i] = null;
                m_PreRight[i] = m_Right[i];
                m_Right[i] = null;
            }
        }

        public override string ToString()
        {
            var sb = new StringBuilder();
            sb.AppendLine("Left:");
            Append(sb, m_PreLeft);
            sb.AppendLine("<>");
            sb.AppendLine("Right:");
            Append(sb, m_PreRight);
            return sb.ToString();
        }

        private static void Append(StringBuilder _sb, WeakReference<Character>?[] _refs)
        {
            for (var i = 0; i < _refs.Length; i++)
            {
                // A layer whose slot is empty or whose unit has been collected gets no line.
                if (_refs[i].GetTarget() is { } chara)
                    _sb.AppendLine(string.Format(System.Globalization.CultureInfo.InvariantCulture, "  {0}:{1}", (StageDepthLayer)i, chara.name));
            }
        }
    }
}
