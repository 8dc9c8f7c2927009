using System.Numerics;

namespace Content;

// The parts of scrolling lists: the scroll of a viewport, its content and the rectangles rows are laid out from.
public static partial class UiLook
{
    /// <summary>
    /// The object (at <paramref name="path"/> in its document) scrolls its child "content" down, or across where
    /// <paramref name="across"/> says so, stopping at the ends.
    /// </summary>
    public static TSelf Scrolls<TSelf>(this ObjectBuilderBase<TSelf> o, string path, bool across = false)
        where TSelf : ObjectBuilderBase<TSelf> => o.With<ScrollRectEx>(s =>
        {
            s.Horizontal = across;
            s.Vertical = !across;
            s.Movement = ScrollMovement.Clamped;
        }, r => r.ToComponent(x => x.Content, path + "/content"));

    /// <summary>
    /// A list's viewport (at <paramref name="path"/> in its document) in <paramref name="rect"/>: a face of
    /// <paramref name="face"/> (none where null) masking its child "content", which scrolls down, or across where
    /// <paramref name="across"/> says so.
    /// </summary>
    public static TSelf ListViewport<TSelf>(this ObjectBuilderBase<TSelf> o, string path, Action<UiRect> rect, Color? face, bool across = false)
        where TSelf : ObjectBuilderBase<TSelf>
    {
        o.With<UiRect>(rect);
        if (face is { } color)
            o.With<Image>(i => i.Color = color);
        return o.With<UiMask>().Scrolls(path, across);
    }

    /// <summary>
    /// The child "content" of a scrolling viewport, in <paramref name="rect"/>, recycling <paramref name="shown"/>
    /// rows in <paramref name="columns"/> columns with <paramref name="padding"/> around each; the pool's recycling
    /// counts the content's travel from <paramref name="distance"/>.
    /// </summary>
    public static TSelf PoolContent<TSelf>(this ObjectBuilderBase<TSelf> o, Action<UiRect> rect, int shown, int columns, Vector2 padding, float distance = 0f)
        where TSelf : ObjectBuilderBase<TSelf> => o.PoolContent(rect, p =>
        {
            p.m_DispNum = shown;
            p.m_Column = columns;
            p.m_Padding = padding;
            p.m_Distance = distance;
        });

    /// <summary>The child "content" of a scrolling viewport, in <paramref name="rect"/>, recycling the rows <paramref name="pool"/> lays out.</summary>
    public static TSelf PoolContent<TSelf>(this ObjectBuilderBase<TSelf> o, Action<UiRect> rect, Action<PoolScrollContent> pool)
        where TSelf : ObjectBuilderBase<TSelf> => o.Child("content", c => c.With<UiRect>(rect).With<PoolScrollContent>(pool));

    /// <summary>A rectangle of a fixed size hung from the parent's top left corner, where a pool places its first row.</summary>
    public static Action<UiRect> TopLeft(float width, float height, float x = 0f) => Pinned(new Vector2(0f, 1f), width, height, x);

    /// <summary>
    /// A rectangle <paramref name="height"/> high hung from the parent's top edge across its width (and
    /// <paramref name="widthDelta"/> more), its top <paramref name="y"/> from the parent's.
    /// </summary>
    public static Action<UiRect> TopBand(float height, float widthDelta = 0f, float y = 0f) => Band(1f, height, y, widthDelta);
}
