using System.Globalization;

namespace Game;

/// <summary>The number badge of a button: hidden at 0 or less, the number up to 99, and 99 in yellow above.</summary>
public class ExIconView : Component
{
    public static readonly Color OverColor = new(1f, 0.9f, 0.2f);

    public SceneObject? m_ExIconObj;
    public Label? m_ExIconText;

    public void SetIconValue(int _val)
    {
        SetColor(_val > 99);
        var count = Math.Clamp(_val, 0, 99);
        m_ExIconObj?.SetActive(count > 0);
        if (count > 0)
            SetIconValue(count.ToString(CultureInfo.InvariantCulture));
    }

    public void SetIconValue(string _val)
    {
        m_ExIconText.SetText(_val);
    }

    public void SetColor(bool _isOver)
    {
        if (m_ExIconText != null)
            m_ExIconText.Color = _isOver ? OverColor : Color.White;
    }
}
