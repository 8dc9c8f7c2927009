using System.Numerics;

namespace Engine;

/// <summary>Sizes a layout group reads from a child: least, wanted, and its share of spare room (0 takes none).</summary>
public readonly record struct LayoutSizes(Vector2 Min, Vector2 Preferred, Vector2 Flexible);

/// <summary>A component that tells layout groups how big its object wants to be (images, labels, nested groups).</summary>
public interface ILayoutSource
{
    LayoutSizes GetLayoutSizes();
}
