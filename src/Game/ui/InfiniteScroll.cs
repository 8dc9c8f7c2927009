using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>
/// Sits on a scroll view's content, makes a fixed number of views from a template and, as the content
/// moves, carries views from one end to the other, announcing the item number each one now stands for.
/// </summary>
public sealed partial class InfiniteScroll : Component, IFrameUpdate
{
    public enum Direction
    {
        Vertical = 0,
        Horizontal = 1,
    }

    /// <summary>A view has been placed for an item number: (number, view).</summary>
    public sealed class OnItemPositionChange : Signal<(int count, SceneObject obj)>
    {
    }

    /// <summary>The view template; without one the scroll does nothing.</summary>
    public TemplateDocument? m_ItemBase;
    public int m_instantateItemCount = 9;
    public int m_itemColumn = 1;
    public Vector2 m_Padding;
    public Vector2 m_Size;
    public Direction direction = Direction.Vertical;
    public OnItemPositionChange onUpdateItem = new();
    private readonly List<UiRect> m_itemList = [];
    private readonly List<IInfiniteScrollSetup> _setups = [];
    private float m_diffPreFramePosition;
    private int m_currentItemNo;
    private UiRect? m_rectTransform;
    private float m_itemScale = -1f;
    private Vector2 _baseSize;
    private Vector2 _basePivot;
    private bool _started;

    public int ItemColumn
    {
        get => m_itemColumn;
        set => m_itemColumn = value;
    }

    public Vector2 Padding
    {
        get => m_Padding;
        set => m_Padding = value;
    }

    public Vector2 Size
    {
        get => m_Size.X != 0f && m_Size.Y != 0f ? m_Size : _baseSize;
        set => m_Size = value;
    }

    /// <summary>The item number of the first view in display order.</summary>
    public int currentItemNo => m_currentItemNo;

    /// <summary>The views in display order.</summary>
    public IReadOnlyList<UiRect> itemList => m_itemList;

    /// <summary>The view size along the scroll axis, kept once known.</summary>
    public float ItemScale
    {
        get
        {
            if (m_itemScale < 0f && m_ItemBase != null && _started)
                m_itemScale = direction == Direction.Vertical ? Size.Y : Size.X;
            return m_itemScale;
        }
    }

    public Vector2 RevisionPosition => new(
        m_Padding.X + _basePivot.X * _baseSize.X,
        m_Padding.Y + (_basePivot.Y - 1f) * _baseSize.Y);

    public float Revision => direction == Direction.Horizontal ? RevisionPosition.X : -RevisionPosition.Y;

    /// <summary>The scroll position; it falls as the user scrolls towards later items on both axes.</summary>
    public float AnchoredPosition => direction == Direction.Horizontal ? rectTransform.AnchoredPosition.X : -rectTransform.AnchoredPosition.Y;

    public UiRect rectTransform => m_rectTransform ??= UiRect.Of(this);

    // Below one view per line the layout would divide by zero.
    private int Column => Math.Max(m_itemColumn, 1);

    public void SetItemBase(TemplateDocument template) => m_ItemBase = template;

    /// <summary>Sets how many views are made; only before the scroll starts.</summary>
    public void SetInstanceItemCount(int count)
    {
        if (!_started)
            m_instantateItemCount = count;
    }

    /// <summary>Passes a view's notice to the first content item of every view.</summary>
    public void NotificateChangeItem(InfiniteContentItem item)
    {
        foreach (var view in m_itemList)
            view.Owner.GetComponentInChildren<IInfiniteContentItem>()?.NotificateChangeItem(item);
    }

    protected override void OnStarted()
    {
        if (m_ItemBase == null)
            return;
        _started = true;
        _setups.AddRange(Owner.GetComponents<IInfiniteScrollSetup>());
        if (Owner.Parent?.GetComponentInParent<ScrollView>() is { } scroll)
        {
            scroll.Horizontal = direction == Direction.Horizontal;
            scroll.Vertical = direction == Direction.Vertical;
            scroll.Content = rectTransform;
        }
        foreach (var child in Owner.Children.ToArray())
            child.SetActive(false);
        BuildViews(m_ItemBase);
        foreach (var setup in _setups)
            setup.OnPostSetupItems();
    }

    private void BuildViews(TemplateDocument template)
    {
        var c = Column;
        for (var i = 0; i < m_instantateItemCount; i++)
        {
            var view = UiRect.Of(World.Templates.Instantiate(template, Owner, active: false));
            if (i == 0)
            {
                _baseSize = view.RectSize;
                _basePivot = view.Pivot;
            }
            view.Owner.Name = i.ToString(CultureInfo.InvariantCulture);
            var rp = RevisionPosition;
            var size = Size;
            view.AnchoredPosition = direction == Direction.Vertical
                ? new Vector2(rp.X + size.X * (i % c), rp.Y - size.Y * (i / c))
                // Further rows hang below the first, like the rows of a vertical list.
                : new Vector2(rp.X + size.X * (i / c), rp.Y - size.Y * (i % c));
            m_itemList.Add(view);
            view.Owner.SetActive(true);
            onUpdateItem.Invoke((i, view.Owner));
            foreach (var setup in _setups)
                setup.OnUpdateItem(i, view.Owner);
        }
    }
}
