namespace Content;

/// <summary>The dark look the unit screens share: the unit list, a unit's detail and gems, and their popups and headers.</summary>
internal static class UnitScreenLook
{
    /// <summary>The screen behind the panels.</summary>
    public static readonly Color Back = new(0.14f, 0.16f, 0.22f);

    /// <summary>The bars across the top of a screen or popup.</summary>
    public static readonly Color Bar = new(0.1f, 0.12f, 0.18f, 0.95f);

    /// <summary>Behind a grid of icons.</summary>
    public static readonly Color Grid = new(0.2f, 0.22f, 0.3f);

    /// <summary>A tab that is not chosen.</summary>
    public static readonly Color TabOff = new(0.32f, 0.36f, 0.46f);

    /// <summary>The light panel of a tab's page.</summary>
    public static readonly Color Sub = new(0.95f, 0.93f, 0.87f);

    /// <summary>Behind a unit's illustration.</summary>
    public static readonly Color IllustBack = new(0.22f, 0.25f, 0.34f);
}
