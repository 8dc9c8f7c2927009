namespace Game;

/// <summary>The arrows between two ranks of the class-change tree: from one slot of the upper rank to the slots of its children.</summary>
public class PawnCCCursorItem : Component
{
    public PawnCCArrow?[] m_PawnCCArrows = new PawnCCArrow?[3];

    /// <summary>The arrows leaving one slot of the upper rank, one per slot of the lower rank.</summary>
    public class PawnCCArrow : Component
    {
        public Image?[] m_Arrows = [];

        /// <summary>Shows exactly the arrows into the target slots (numbered from 1).</summary>
        public void Setup(int[] _to)
        {
            for (var j = 0; j < m_Arrows.Length; j++)
                m_Arrows[j]?.Owner.SetActive(Array.IndexOf(_to, j + 1) >= 0);
        }

        public void SetActive(bool _active)
        {
            foreach (var arrow in m_Arrows)
                arrow?.Owner.SetActive(_active);
        }
    }

    public int m_From { get; private set; }

    public int[] m_To { get; private set; } = new int[3];

    /// <summary>The slot the arrows leave (from 1) and the slots they lead to.</summary>
    public void Setup(int _from, int[] _to)
    {
        m_From = _from;
        m_To = _to ?? throw new ArgumentNullException(nameof(_to));
        UpdateArrow();
    }

    public void UpdateArrow()
    {
        for (var k = 0; k < m_PawnCCArrows.Length; k++)
        {
            if (m_PawnCCArrows[k] is not { } group)
                continue;
            if (k + 1 == m_From)
                group.Setup(m_To);
            else
                group.SetActive(false);
        }
    }
}
