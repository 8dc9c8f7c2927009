/*
 * Describes an icon as an immutable value, so two looks with the same shape, colour and label
 * compare equal, and a `with` copy can change one part.
 */
namespace Content.Art;

/// <summary>What an item, point or mark's icon shows: a shape that names its kind, a colour, and a short word.</summary>
public sealed record ItemLook(ItemLook.Shape Form, Color Colour, string Label)
{
    public enum Shape
    {
        Coin,
        Gem,
        SmallGem,
        Potion,
        Ticket,
        Star,
        Drop,
        Bolt,
        Medal,
        Key,
        Hourglass,
        Seal,
        Scroll,
        Book,
        Bag,
        Person,
        Sword,
        Shield,
        Heart,
        Fist,
        /// <summary>
        /// ItemLooks falls back to this shape for point types, items and sprite names it has no
        /// case for.
        /// </summary>
        Disc,
        Flag,
    }

    /// <summary>
    /// Gold and Silver also tell paid coins from free ones, which share the Coin shape.
    /// </summary>
    public static readonly Color Gold = new(0.98f, 0.78f, 0.25f);
    public static readonly Color Silver = new(0.78f, 0.8f, 0.86f);
    public static readonly Color Bronze = new(0.8f, 0.5f, 0.28f);
    public static readonly Color Pink = new(0.98f, 0.45f, 0.7f);
    public static readonly Color Green = new(0.35f, 0.85f, 0.45f);
    public static readonly Color Blue = new(0.35f, 0.6f, 1f);
    public static readonly Color Red = new(0.95f, 0.3f, 0.3f);
    public static readonly Color Violet = new(0.7f, 0.45f, 0.95f);
}
