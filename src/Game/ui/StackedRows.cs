using System.Numerics;

namespace Game;

/// <summary>A list whose every row is made (not pooled), rows of one height stacked from the top of the list's content.</summary>
public static class StackedRows
{
    /// <summary>Anchors <paramref name="row"/> at the top centre of its parent, <paramref name="index"/> rows of <paramref name="height"/> down.</summary>
    public static void Place(SceneObject row, int index, float height)
    {
        var rect = UiRect.Of(row);
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(0f, -height * index);
    }

    /// <summary>Sizes the content to hold <paramref name="count"/> rows; never to nothing, so the scroll view keeps a content to move.</summary>
    public static void FitContent(SceneObject? content, int count, float height)
    {
        if (content == null)
            return;
        var rect = UiRect.Of(content);
        rect.SizeDelta = new Vector2(rect.SizeDelta.X, Math.Max(height * count, 1f));
    }
}
