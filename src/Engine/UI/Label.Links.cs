using System.Numerics;

namespace Engine;

// Link regions: the spans written between <link="id"> and </link>.
public partial class Label
{
    /// <summary>Ids of the text's links, in the order they appear.</summary>
    public IReadOnlyList<string> LinkIds
    {
        get
        {
            Layout();
            return _links;
        }
    }

    /// <summary>The id of the link under a pixel, seen through a camera (null for a screen overlay), or null.</summary>
    public string? FindLinkAt(Vector2 screen, Camera? camera)
    {
        if (!Rect.ScreenToLocal(screen, camera, out var local))
            return null;
        return FindLinkAtLocal(local);
    }

    /// <summary>The id of the link at a local point (y up, around the pivot), or null.</summary>
    public string? FindLinkAtLocal(Vector2 local)
    {
        var layout = Layout();
        var rect = Rect.Rect;
        var top = BlockTop(rect, layout);
        foreach (var run in layout.Runs)
        {
            if (run.Link < 0 || run.Link >= _links.Count)
                continue;
            var line = layout.Lines[run.Line];
            var left = LineLeft(rect, line) + run.X;
            var lineTop = top - line.Top;
            if (local.X >= left && local.X < left + run.Width && local.Y <= lineTop && local.Y > lineTop - line.Height)
                return _links[run.Link];
        }
        return null;
    }
}
