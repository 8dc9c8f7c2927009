using System.Globalization;

namespace Game;

/// <summary>Text helpers: clearing, signed differences and colour animations in game time.</summary>
public static class RichTextExtension
{
    /// <summary>The colours of a raised or lowered value.</summary>
    public static class TextColor
    {
        public static readonly Color Increase = new(1f, 0.92156863f, 0.015686275f, 1f);
        public static readonly Color Decrease = new(1f, 0f, 0f, 1f);
    }

    public static void Init(this Label text) => text.Text = "";

    /// <summary>Shows a difference with the Japanese long-vowel mark as minus and the full-width plus; zero counts as a rise.</summary>
    public static void SetDifferenceValue(this Label text, int _d)
    {
        if (_d < 0)
        {
            // Negating in long keeps int.MinValue printable.
            text.Text = string.Format(CultureInfo.InvariantCulture, "ー{0}", -(long)_d);
            text.Color = TextColor.Decrease;
        }
        else
        {
            text.Text = string.Format(CultureInfo.InvariantCulture, "＋{0}", _d);
            text.Color = TextColor.Increase;
        }
    }

    public static Tween _DOFaceColor(this Label text, Color _to, float _duration) =>
        Start(text, text.World.Tweens().Game.Animate(() => text.Color, c => text.Color = c, _to, _duration));

    /// <summary>Moves the alpha byte of the face colour to <paramref name="_to"/> × 255; red, green and blue stay.</summary>
    public static Tween _DOFaceFade(this Label text, float _to, float _duration)
    {
        var end = (int)(_to * 255f);
        return Start(text, text.World.Tweens().Game.Animate(
            () => (int)MathF.Round(text.Color.A * 255f),
            a => text.Color = text.Color with { A = Math.Clamp(a, 0, 255) / 255f },
            end,
            _duration));
    }

    public static Tween _DOOutlineColor(this Label text, Color _to, float _duration) =>
        Start(text, text.World.Tweens().Game.Animate(() => text.OutlineColor, c => text.OutlineColor = c, _to, _duration));

    private static T Start<T>(Label text, T tween) where T : Tween
    {
        tween.Target = text;
        tween.Play();
        return tween;
    }
}
