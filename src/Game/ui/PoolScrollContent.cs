using System.Numerics;

namespace Game;

/// <summary>
/// Lays a fixed pool of item views out in a grid inside a scroll view's content (the object it sits on),
/// sizes the content for every item, and as the content moves carries whole lines of views from one end
/// to the other, giving them new item indices.
/// </summary>
public sealed partial class PoolScrollContent : UIRootBehaviour
{
    public enum Layout
    {
        Vertical = 0,
        Horizontal = 1,
    }

    public int m_ItemNum = 50;
    public int m_DispNum = 5;
    public int m_Column = 1;
    public Vector2 m_Size;
    public Vector2 m_Padding;
    public float m_Distance;
    public Layout m_LayoutType = Layout.Vertical;
    private readonly List<IPoolScrollContentItem> m_Pool = [];
    private readonly List<IPoolScrollContentItem> m_RemoveList = [];

    public int itemNum
    {
        get => m_ItemNum;
        set => m_ItemNum = value;
    }

    public int dispNum
    {
        get => m_DispNum;
        set => m_DispNum = value;
    }

    public int column
    {
        get => m_Column;
        set => m_Column = value;
    }

    public IReadOnlyList<IPoolScrollContentItem> pool => m_Pool;

    /// <summary>The pitch of the grid: one view plus the padding.</summary>
    public Vector2 m_Scale => m_Size + m_Padding;

    /// <summary>The pitch along the scroll axis.</summary>
    public float targetScale => m_LayoutType == Layout.Vertical ? m_Scale.Y : m_Scale.X;

    public Vector2 offsetSize => m_LayoutType == Layout.Vertical ? new Vector2(0f, targetScale) : new Vector2(targetScale, 0f);

    /// <summary>The content's position along the scroll axis.</summary>
    public float targetPos => m_LayoutType == Layout.Vertical ? rectTransform.AnchoredPosition.Y : rectTransform.AnchoredPosition.X;

    public int maxX => m_LayoutType == Layout.Vertical ? Column : Lines(m_Pool.Count);

    public int maxY => m_LayoutType == Layout.Vertical ? Lines(m_Pool.Count) : Column;

    public float width => m_LayoutType == Layout.Vertical
        ? m_Scale.X * Column
        : m_Padding.X + m_Scale.X * Lines(m_ItemNum);

    public float height => m_LayoutType == Layout.Vertical
        ? m_Padding.Y + m_Scale.Y * Lines(m_ItemNum)
        : m_Scale.Y * Column;

    // A column count below one would divide by zero; the layouts always give at least one.
    private int Column => Math.Max(m_Column, 1);

    /// <summary>The pool index of a grid cell; the pool is stored line by line.</summary>
    public int GetIndex(int x, int y) => m_LayoutType == Layout.Vertical ? x + y * Column : y + x * Column;

    /// <summary>The pool index of position c of the line a backward move takes from.</summary>
    public int GetTailIndex(int c) => m_LayoutType == Layout.Vertical ? c : m_Pool.Count - Column + c;

    public int GetHeadIndex(int c) => m_LayoutType == Layout.Vertical ? m_Pool.Count - Column + c : c;

    /// <summary>Takes the views as the pool, lays them out, sizes the content and starts recycling.</summary>
    public void Setup(IBehaviour parent, IPoolScrollContentItem[] items)
    {
        Attach(parent);
        if (items == null)
            throw new InvalidOperationException("引数が無効です");
        if (items.Length == 0)
            return;
        m_Pool.Clear();
        foreach (var item in items)
        {
            item.rectTransform.AnchorMin = new Vector2(0f, 1f);
            item.rectTransform.AnchorMax = new Vector2(0f, 1f);
            item.rectTransform.Owner.SetActive(true);
            m_Pool.Add(item);
        }
        m_Size = m_Pool[0].rectTransform.RectSize;
        PlaceAll();
        LayoutContent();
        Open();
    }

    /// <summary>Empties the list: no items, views destroyed, content laid out for nothing.</summary>
    public void Reset()
    {
        m_ItemNum = 0;
        m_Distance = 0f;
        foreach (var item in m_Pool)
            item.rectTransform.Owner.Destroy();
        m_Pool.Clear();
        LayoutContent();
    }

    /// <summary>Has every view rebind in place with the index it has.</summary>
    public void OnChangedAll()
    {
        foreach (var item in m_Pool)
            item.OnChanged(item.id);
    }

    /// <summary>Anchors the content at its parent's top left, keeps it in place, and sizes it for every item.</summary>
    public void LayoutContent()
    {
        var content = rectTransform;
        if (content.AnchorMin == content.AnchorMax && content.Owner.Parent?.GetComponent<UiRect>() is { } parent)
        {
            // Moving a point anchor moves the content with it: keep its top-left corner where it stood.
            var size = content.RectSize;
            var area = parent.RectSize;
            var topLeft = content.AnchorMin * area + content.AnchoredPosition + new Vector2(-content.Pivot.X * size.X, (1f - content.Pivot.Y) * size.Y);
            content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0f, 1f);
            content.AnchoredPosition = topLeft - new Vector2(0f, area.Y);
        }
        else
        {
            content.AnchorMin = new Vector2(0f, 1f);
            content.AnchorMax = new Vector2(0f, 1f);
            content.SetPivotWithoutChangePosition(0f, 1f);
        }
        content.SizeDelta = new Vector2(width, height);
    }

    public override void OnUIUpdate(SubState subState) => Recycle();

    private int Lines(int count) => (int)MathF.Ceiling((float)count / Column);

    private void PlaceAll()
    {
        var pitch = m_Scale;
        for (var x = 0; x < maxX; x++)
        {
            for (var y = 0; y < maxY; y++)
            {
                var i = GetIndex(x, y);
                if (i < 0 || i >= m_Pool.Count)
                    continue;
                var item = m_Pool[i];
                var rt = item.rectTransform;
                item.id = i;
                rt.Owner.SetParent(Owner, keepWorldPlacement: false);
                rt.Owner.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                rt.AnchoredPosition = new Vector2(
                    m_Padding.X / 2f + x * pitch.X + rt.Pivot.X * pitch.X,
                    -(m_Padding.Y / 2f + y * pitch.Y + rt.Pivot.Y * pitch.Y));
            }
        }
    }
}
