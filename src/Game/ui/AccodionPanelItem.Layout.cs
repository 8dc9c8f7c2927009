/*
 * Treats the sub-entry list as a stack: AddItem appends an entry, RemoveNewest takes the last one
 * off, and the open and close steps call them. The late update then reads the positions those
 * steps animate and turns them into the header's height. List order matters, because placement
 * uses the entry before the newest, and the height uses the first or the last.
 */
namespace Game;

// Making and removing sub-entries, and the height the header reports to the vertical layout.
public partial class AccodionPanelItem
{
    private AccodionPanelSubItem? Newest => m_SubCategoryItemList.Count > 0 ? m_SubCategoryItemList[^1] : null;

    /// <summary>Makes a sub-entry behind the body and the others, where it will slide out from.</summary>
    public void AddItem(bool reverse)
    {
        if (m_SubCategoryItem == null || m_Content == null)
            throw new InvalidOperationException($"Accordion header '{Owner.Name}' needs its body and its sub-entry template set in the layout.");
        var item = World.Templates.InstantiateAs<AccodionPanelSubItem>(m_SubCategoryItem);
        var obj = item.Owner;
        item.Attach(this);
        // Listed before it is placed, because PreviousRect counts the new entry: with one listed
        // it returns the body, with two the first entry.
        m_SubCategoryItemList.Add(item);
        item.onSelect.Add(OnSelectSubItem);

        obj.SetParent(Owner, keepWorldPlacement: false);
        var rect = item.rectTransform;
        rect.SetPivotWithoutChangePosition(m_Content.Pivot);
        rect.AnchorMin = m_Content.AnchorMin;
        rect.AnchorMax = m_Content.AnchorMax;
        rect.SetSizeDeltaWidth(m_Content.RectSize.X);
        obj.SetAsFirstSibling();
        rect.AnchoredPosition = reverse ? m_Content.AnchoredPosition : PreviousRect().AnchoredPosition;
    }

    /// <summary>The sub-entry made before the newest, or the body while there is at most one.</summary>
    private UiRect PreviousRect() =>
        m_SubCategoryItemList.Count > 1 ? m_SubCategoryItemList[^2].rectTransform : m_Content!;

    private void RemoveNewest()
    {
        if (Newest is not { } newest)
            return;
        m_SubCategoryItemList.RemoveAt(m_SubCategoryItemList.Count - 1);
        newest.Kill();
    }

    protected override void OnRootLateUpdate()
    {
        base.OnRootLateUpdate();
        ReportHeight();
    }

    private void ReportHeight()
    {
        if (m_Content == null)
            return;
        var body = m_Content;
        var height = body.RectSize.Y;
        if (m_SubCategoryItemList.Count > 0)
        {
            if (reverse)
            {
                // The first entry stays lowest while the body climbs. From y 0, a body of 100 over
                // two entries of 80 ends at 160, giving 160 + 100 - 0 = 260.
                height = body.AnchoredPosition.Y + body.RectSize.Y - m_SubCategoryItemList[0].rectTransform.AnchoredPosition.Y;
            }
            else
            {
                var newest = Newest!.rectTransform;
                // Entries hang at negative y: one 80 high at -100 gives 180. While it is still
                // behind the body at 0, the body's 100 wins.
                height = MathF.Max(body.RectSize.Y, newest.RectSize.Y - newest.AnchoredPosition.Y);
            }
        }
        var element = layoutElement;
        element.PreferredWidth = body.RectSize.X;
        element.PreferredHeight = height;
        element.MinHeight = height;
        rectTransform.SetSizeDeltaHeight(height);
    }
}
