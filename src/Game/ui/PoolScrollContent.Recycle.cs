using System.Numerics;

namespace Game;

// Carrying lines of views from one end of the pool to the other as the content moves.
public sealed partial class PoolScrollContent
{
    private void Recycle()
    {
        if (m_Pool.Count == 0 || m_ItemNum < m_DispNum)
            return;
        var s = targetScale;
        // A zero pitch would never leave the loops.
        if (!(s > 0f))
            return;
        var pos = targetPos;
        var n = m_Pool.Count;
        if (m_LayoutType == Layout.Vertical)
        {
            while (pos - m_Distance < 0f)
            {
                m_Distance -= s;
                MoveLine(toFront: true, -n, new Vector2(0f, s));
            }
            while (s < pos - m_Distance)
            {
                m_Distance += s;
                MoveLine(toFront: false, n, new Vector2(0f, -s));
            }
        }
        else
        {
            while (pos - m_Distance < -s)
            {
                m_Distance -= s;
                MoveLine(toFront: false, n, new Vector2(s, 0f));
            }
            while (0f < pos - m_Distance)
            {
                m_Distance += s;
                MoveLine(toFront: true, -n, new Vector2(-s, 0f));
            }
        }
    }

    /// <summary>
    /// Moves the last line to the front (or the first to the end), each view one pitch beyond the view of
    /// the opposite line in the same column or row, with its index shifted by the pool size.
    /// </summary>
    private void MoveLine(bool toFront, int idShift, Vector2 offset)
    {
        var c = Column;
        var n = m_Pool.Count;
        var from = toFront ? n - c : 0;
        var reference = toFront ? 0 : n - c;
        m_RemoveList.Clear();
        for (var k = 0; k < c; k++)
        {
            var item = m_Pool[from + k];
            item.id += idShift;
            item.OnChanged(item.id);
            m_RemoveList.Add(item);
            item.rectTransform.AnchoredPosition = m_Pool[reference + k].rectTransform.AnchoredPosition + offset;
        }
        foreach (var item in m_RemoveList)
            m_Pool.Remove(item);
        if (toFront)
            m_Pool.InsertRange(0, m_RemoveList);
        else
            m_Pool.AddRange(m_RemoveList);
        m_RemoveList.Clear();
    }
}
