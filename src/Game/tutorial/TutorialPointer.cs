using System.Numerics;

namespace Game;

/// <summary>
/// The behaviour of the finger layouts. The finger's object stands on the point it marks; its hand (a ringed tip and
/// the finger's bar) is laid beside that point on one side, the tip touching it, or slid away from it for a gesture.
/// </summary>
public sealed class TutorialPointer : Behaviour
{
    /// <summary>The tip's ring, across, in the layout's units.</summary>
    public const float RingSize = 44f;

    /// <summary>The bar's width and length.</summary>
    public const float BarWidth = 18f;

    public const float BarLength = 40f;

    /// <summary>How far inside the marked control's edge the marked point lies at least (the tip overlaps the edge as much).</summary>
    public const float Inset = 12f;

    // The bar starts a little inside the ring, so the two read as one finger.
    private const float BarOverlap = 6f;

    public UiRect? m_Hand;
    public UiRect? m_Bar;

    /// <summary>The control the finger marks (its object stands in it, or over the screen above it).</summary>
    public SceneObject? marked { get; set; }

    /// <summary>The side the hand was last laid on.</summary>
    public TutorialPointerSide side { get; private set; }

    /// <summary>The hand on a side of the marked point: the ring's inner edge on the point, the bar going on outwards.</summary>
    public void Lay(TutorialPointerSide _side)
    {
        side = _side;
        var outward = Outward(_side);
        Slide(outward * (RingSize / 2f));
        if (m_Bar == null)
            return;
        var along = RingSize / 2f - BarOverlap + BarLength / 2f;
        m_Bar.AnchoredPosition = outward * along;
        m_Bar.SizeDelta = _side is TutorialPointerSide.Below or TutorialPointerSide.Above ? new Vector2(BarWidth, BarLength) : new Vector2(BarLength, BarWidth);
    }

    /// <summary>The hand's ring centred this far from the marked point (the bar keeps its place beside the ring).</summary>
    public void Slide(Vector2 offset)
    {
        if (m_Hand != null)
            m_Hand.AnchoredPosition = offset;
    }

    /// <summary>Where the hand's ring stands now, from the marked point.</summary>
    public Vector2 handOffset => m_Hand?.AnchoredPosition ?? Vector2.Zero;

    /// <summary>The box the hand covers when laid on a side, from the marked point (y up).</summary>
    public static Rect HandBox(TutorialPointerSide _side)
    {
        var length = RingSize + BarLength - BarOverlap;
        var half = RingSize / 2f;
        return _side switch
        {
            TutorialPointerSide.Below => new Rect(-half, -length, RingSize, length),
            TutorialPointerSide.Above => new Rect(-half, 0f, RingSize, length),
            TutorialPointerSide.Right => new Rect(0f, -half, length, RingSize),
            _ => new Rect(-length, -half, length, RingSize),
        };
    }

    /// <summary>The way out of the marked control on a side.</summary>
    public static Vector2 Outward(TutorialPointerSide _side) => _side switch
    {
        TutorialPointerSide.Below => new Vector2(0f, -1f),
        TutorialPointerSide.Above => new Vector2(0f, 1f),
        TutorialPointerSide.Right => new Vector2(1f, 0f),
        _ => new Vector2(-1f, 0f),
    };
}
