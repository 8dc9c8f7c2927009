using System.Globalization;

namespace Game;

/// <summary>Writing a template's label that may be missing: views fill only the labels their template has.</summary>
public static class LabelText
{
    /// <summary>Shows <paramref name="text"/> on the label; nothing when the template has no such label.</summary>
    public static void SetText(this Label? label, string text)
    {
        if (label != null)
            label.Text = text;
    }

    /// <summary>Shows a whole number in invariant digits, the same on every machine; nothing without the label.</summary>
    public static void SetNumber(this Label? label, long value) => label.SetText(value.ToString(CultureInfo.InvariantCulture));
}
