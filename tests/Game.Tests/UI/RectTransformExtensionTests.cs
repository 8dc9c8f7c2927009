/*
 * Checks the placement helpers by setting up rectangles with known numbers and comparing the
 * anchors, pivots and positions they end with. The pivot tests measure a rectangle in its parent's
 * space before and after the change, since the anchored position itself may have to change to keep
 * it in place. The safe-area test feeds the same area to the one-axis helpers and to the two
 * bounds types, which must agree.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.UI;

/// <summary>Placement setters, the pivot change that keeps an element in place, and the safe-area anchor fits.</summary>
public sealed class RectTransformExtensionTests
{
    private readonly UiKitScene _scene = new();

    /// <summary>
    /// The element's own rectangle is measured from its pivot, so adding the local position gives
    /// its place in the parent. A pivot change alters both terms, and only their sum shows whether
    /// the element moved.
    /// </summary>
    private static Rect ParentSpace(UiRect rt)
    {
        var r = rt.Rect;
        var p = rt.Owner.LocalPosition;
        return new Rect(p.X + r.XMin, p.Y + r.YMin, r.Width, r.Height);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 0f, 1f, 0.5f, 0.5f)] // fixed anchors
    [InlineData(0f, 0f, 1f, 1f, 0.2f, 0.9f)] // stretched anchors: the reference point moves with the pivot
    [InlineData(0f, 0.5f, 1f, 0.5f, 1f, 0f)]
    public void SetPivotWithoutChangePositionLeavesTheRectangleWhereItWas(float minX, float minY, float maxX, float maxY, float pivotX, float pivotY)
    {
        var parent = _scene.Box("parent", new Rect(0, 0, 400, 300));
        var rt = _scene.World.CreateObject("child", parent.Owner).AddComponent<UiRect>();
        rt.AnchorMin = new Vector2(minX, minY);
        rt.AnchorMax = new Vector2(maxX, maxY);
        // Unequal, non-zero sizes and offsets on both axes, so a swapped axis or a dropped term
        // would show.
        rt.SizeDelta = new Vector2(-40f, 60f);
        rt.AnchoredPosition = new Vector2(13f, -7f);
        var before = ParentSpace(rt);

        rt.SetPivotWithoutChangePosition(pivotX, pivotY);

        Assert.Equal(new Vector2(pivotX, pivotY), rt.Pivot);
        var after = ParentSpace(rt);
        // Position is compared to three decimals because it is recomputed in floats; the size must
        // not change at all.
        Assert.Equal(before.X, after.X, 3);
        Assert.Equal(before.Y, after.Y, 3);
        Assert.Equal(before.Size, after.Size);
    }

    [Fact]
    public void SetPivotWithoutAParentRectangleMovesTheLocalPosition()
    {
        // There is no parent rectangle to anchor to here, so the correction goes into the object's
        // local position.
        var rt = _scene.World.CreateObject("free").AddComponent<UiRect>();
        rt.SizeDelta = new Vector2(100f, 50f);
        rt.Owner.LocalPosition = new Vector3(10f, 20f, 3f);

        // The amounts subtracted are 50 and -25, so X goes from 10 to -40, Y from 20 to 45, and Z
        // stays 3.
        rt.SetPivotWithoutChangePosition(new Vector2(0f, 1f));

        // Old pivot 0.5: subtract ((0.5 - 0) × 100, (0.5 - 1) × 50).
        Assert.Equal(new Vector3(-40f, 45f, 3f), rt.Owner.LocalPosition);
    }

    /// <summary>
    /// Each setter follows a value on the other axis that it could spoil. The position goes from
    /// (5, 6) by +1 and -2 to (6, 4), the height alone from 40 to 45, and each anchor call changes
    /// one number of the box's starting anchors.
    /// </summary>
    [Fact]
    public void TheOneAxisSettersKeepTheOtherAxis()
    {
        var rt = _scene.Box("box", new Rect(0, 0, 100, 100));
        rt.SetAnchoredPosition(5f, 6f);
        rt.AddAnchoredPositionX(1f);
        rt.AddAnchoredPositionY(-2f);
        rt.SetSizeDelta(30f, 40f);
        rt.SetSizeDeltaHeight(45f);
        rt.SetSizeDeltaWidth(30f);
        rt.SetAnchorMinX(0.1f);
        rt.SetAnchorMaxY(0.9f);

        Assert.Equal(new Vector2(6f, 4f), rt.AnchoredPosition);
        Assert.Equal(new Vector2(30f, 45f), rt.SizeDelta);
        Assert.Equal(new Vector2(0.1f, 1f), rt.AnchorMin);
        Assert.Equal(new Vector2(0f, 0.9f), rt.AnchorMax);
    }

    /// <summary>
    /// The fit divides the safe edges by the screen: 100 / 2000 = 0.05 and 1900 / 2000 = 0.95. The
    /// inverse expresses the screen's edges in units of the safe area: its left edge lies 100
    /// before it, -100 / 1800, and its right edge 1900 after its start, 1900 / 1800. A safe area
    /// equal to the screen gives 0 and 1 both ways.
    /// </summary>
    public static TheoryData<Rect, Vector2, Vector2, Vector2, Vector2> SafeAreas => new()
    {
        // safe area of a 2000×1000 screen, fit min and max, inverse fit min and max
        { new Rect(0, 0, 2000, 1000), Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.One },
        { new Rect(100, 50, 1800, 900), new(0.05f, 0.05f), new(0.95f, 0.95f), new(-100f / 1800f, -50f / 900f), new(1900f / 1800f, 950f / 900f) },
    };

    [Theory]
    [MemberData(nameof(SafeAreas))]
    public void SafeAreaFitsAnchorToTheSafeAreaAndTheInverseCoversTheScreenAgain(Rect safe, Vector2 min, Vector2 max, Vector2 inverseMin, Vector2 inverseMax)
    {
        var fit = _scene.Box("fit", new Rect(0, 0, 10, 10));
        var inverse = _scene.Box("inverse", new Rect(0, 0, 10, 10));
        var bounds = _scene.Box("bounds", new Rect(0, 0, 10, 10));
        var inverseBounds = _scene.Box("inverseBounds", new Rect(0, 0, 10, 10));

        // Each call writes one axis, so both are needed for a full fit, each with the screen
        // length of its own axis.
        RectTransformExtension.FitSafeAreaAnchorX(fit, safe, 2000f);
        RectTransformExtension.FitSafeAreaAnchorY(fit, safe, 1000f);
        RectTransformExtension.InverseFitSaveAreaAnchorX(inverse, safe, 2000f);
        RectTransformExtension.InverseFitSaveAreaAnchorY(inverse, safe, 1000f);
        // The bounds types do both axes in one call and must give the same anchors as the helper
        // pairs above.
        SafeAreaBounds.Apply(bounds, safe, 2000f, 1000f);
        SafeAreaInverseBounds.Apply(inverseBounds, safe, 2000f, 1000f);

        Assert.Equal((min, max), (fit.AnchorMin, fit.AnchorMax));
        Assert.Equal((min, max), (bounds.AnchorMin, bounds.AnchorMax));
        Assert.Equal((inverseMin, inverseMax), (inverse.AnchorMin, inverse.AnchorMax));
        Assert.Equal((inverseMin, inverseMax), (inverseBounds.AnchorMin, inverseBounds.AnchorMax));
    }
}
