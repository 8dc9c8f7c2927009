/*
 * Recycles a fixed set of views: each frame it compares the scroll position with
 * m_diffPreFramePosition and carries whole lines of views between the ends of m_itemList. The list
 * order, m_currentItemNo and that reference position must change together, one view size per line.
 * Each view is placed before listeners hear its new number.
 */
namespace Game;

// Carrying views across as the content moves; the scroll position stays within (D − 2s, D].
public sealed partial class InfiniteScroll
{
    public void OnFrame()
    {
        if (m_ItemBase == null || !_started || m_itemList.Count == 0)
            return;
        var s = ItemScale;
        // A zero view size would never leave the loops.
        if (!(s > 0f))
            return;
        var c = Column;
        var k = m_itemList.Count;
        var r = Revision;
        // With s = 100 and a reference of 0, position -250 carries one line and leaves a
        // difference of -150, which ends the loop.
        while (AnchoredPosition - m_diffPreFramePosition < -2f * s)
        {
            m_diffPreFramePosition -= s;
            for (var j = 0; j < c; j++)
            {
                var view = m_itemList[0];
                m_itemList.RemoveAt(0);
                m_itemList.Add(view);
                var number = k + m_currentItemNo;
                Place(view, r + s * (number / c));
                onUpdateItem.Invoke((number, view.Owner));
                m_currentItemNo++;
            }
        }
        while (AnchoredPosition - m_diffPreFramePosition > 0f)
        {
            m_diffPreFramePosition += s;
            for (var j = 0; j < c; j++)
            {
                var view = m_itemList[k - 1];
                m_itemList.RemoveAt(k - 1);
                m_itemList.Insert(0, view);
                // Lowered before placing, because the carried view takes the number just before
                // the current first; nothing here stops it at zero.
                m_currentItemNo--;
                Place(view, r + s * (m_currentItemNo / c));
                onUpdateItem.Invoke((m_currentItemNo, view.Owner));
            }
        }
    }

    private void Place(UiRect view, float along)
    {
        var p = view.AnchoredPosition;
        view.AnchoredPosition = direction == Direction.Horizontal ? p with { X = along } : p with { Y = -along };
    }
}
