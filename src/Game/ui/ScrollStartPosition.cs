namespace Game;

/// <summary>Remembers the vertical position of the scroll view beside it while hidden, and restores it when shown.</summary>
public sealed class ScrollStartPosition : Component
{
    /// <summary>The scroll view on the same object, looked up each time this is enabled.</summary>
    public ScrollView? scrollRect { get; private set; }

    /// <summary>The position to show (a layout setting at first, then the one last left).</summary>
    public float StartPosition;

    protected override void OnEnabled()
    {
        scrollRect = GetComponent<ScrollView>();
        if (scrollRect != null)
            scrollRect.VerticalNormalizedPosition = StartPosition;
    }

    protected override void OnDisabled()
    {
        if (scrollRect != null)
            StartPosition = scrollRect.VerticalNormalizedPosition;
    }
}
