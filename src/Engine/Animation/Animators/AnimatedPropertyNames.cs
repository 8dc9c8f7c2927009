/*
 * Translates between the property strings of clip documents and the enum in both directions,
 * scanning one shared table from the top. A value without a row makes NameOf throw, while an
 * unknown string only makes TryParse return false.
 */
namespace Engine;

/// <summary>The names of <see cref="AnimatedProperty"/> values in clip documents.</summary>
public static class AnimatedPropertyNames
{
    /// <summary>
    /// Both lookups read these rows, so a new enum member needs one here before it can be named or
    /// parsed.
    /// </summary>
    private static readonly (string Name, AnimatedProperty Property)[] Table =
    [
        ("position.x", AnimatedProperty.PositionX),
        ("position.y", AnimatedProperty.PositionY),
        ("position.z", AnimatedProperty.PositionZ),
        ("scale.x", AnimatedProperty.ScaleX),
        ("scale.y", AnimatedProperty.ScaleY),
        ("scale.z", AnimatedProperty.ScaleZ),
        ("color.r", AnimatedProperty.ColorR),
        ("color.g", AnimatedProperty.ColorG),
        ("color.b", AnimatedProperty.ColorB),
        ("color.a", AnimatedProperty.ColorA),
        ("alpha", AnimatedProperty.Alpha),
        ("frame", AnimatedProperty.Frame),
        ("active", AnimatedProperty.Active),
    ];

    public static string NameOf(AnimatedProperty property)
    {
        foreach (var (name, p) in Table)
        {
            if (p == property)
                return name;
        }
        throw new ArgumentOutOfRangeException(nameof(property), property, "Not an animated property.");
    }

    /// <summary>
    /// Matching is ordinal, so "Position.X" is not found although "position.x" is.
    /// </summary>
    public static bool TryParse(string name, out AnimatedProperty property)
    {
        foreach (var (n, p) in Table)
        {
            if (string.Equals(n, name, StringComparison.Ordinal))
            {
                property = p;
                return true;
            }
        }
        // The default is PositionX, itself a valid property, so callers must check the returned
        // flag before using the value.
        property = default;
        return false;
    }

    /// <summary>Frame and active flag hold their value between keys whatever the curve says.</summary>
    internal static bool AlwaysSteps(AnimatedProperty property) => property is AnimatedProperty.Frame or AnimatedProperty.Active;
}
