namespace Game;

/// <summary>Sets toggles without side effects and tints them enabled or disabled.</summary>
public static class ToggleUtility
{
    private static readonly Color EnableColor = new(1f, 1f, 1f, 1f);
    private static readonly Color DisableColor = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>The empty event a toggle carries while it is set silently.</summary>
    public static readonly Signal<bool> tempEmptyToggleEvent = new();

    /// <summary>Writes a page dot's number (from 1) on its label, where its template gives it one: which page it turns to.</summary>
    public static void NumberPage(ToggleEx toggle, int index)
    {
        ArgumentNullException.ThrowIfNull(toggle);
        if (toggle.Owner.GetComponentInChildren<Label>(includeInactive: true) is { } label)
            label.Text = (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Sets the state without firing the toggle's value-changed listeners.</summary>
    public static void SetDispToggleIsOn(Toggle toggle, bool val)
    {
        ArgumentNullException.ThrowIfNull(toggle);
        var kept = toggle.ValueChanged;
        toggle.ValueChanged = tempEmptyToggleEvent;
        try
        {
            toggle.IsOn = val;
        }
        finally
        {
            toggle.ValueChanged = kept;
        }
    }

    /// <summary>As for a plain toggle, and without its tab sound.</summary>
    public static void SetDispToggleIsOn(ToggleEx toggle, bool val)
    {
        ArgumentNullException.ThrowIfNull(toggle);
        toggle.canPlaySE = false;
        try
        {
            SetDispToggleIsOn((Toggle)toggle, val);
        }
        finally
        {
            toggle.canPlaySE = true;
        }
    }

    public static void ColorToggleEnable(Toggle toggle) => UpdateToggleColor(toggle, EnableColor);

    public static void ColorToggleDisable(Toggle toggle) => UpdateToggleColor(toggle, DisableColor);

    /// <summary>Gives every image of the toggle and below it (inactive ones too) the colour's red, green and blue, keeping its alpha.</summary>
    public static void UpdateToggleColor(Toggle toggle, Color color)
    {
        ArgumentNullException.ThrowIfNull(toggle);
        foreach (var image in toggle.Owner.GetComponentsInChildren<Image>(includeInactive: true))
            image.Color = new Color(color.R, color.G, color.B, image.Color.A);
    }
}
