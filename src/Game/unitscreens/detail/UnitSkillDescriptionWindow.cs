using System.Numerics;

namespace Game;

/// <summary>The small description popup: a title, a description and an optional second line, placed beside the button that opened it.</summary>
public class UnitSkillDescriptionWindow : UIWindow
{
    public enum PosType
    {
        Left = 0,
        Center = 1,
        Right = 2,
        Auto = 3,
    }

    public Label? m_Title;
    public Label? m_Description;
    public Label? m_Description2;
    public UiRect? m_WindowRect;

    private OnPressClose? m_OnPressClose;

    public sealed class OnPressClose : Signal
    {
    }

    public Label? title => m_Title;

    public Label? description => m_Description;

    public Label? description2 => m_Description2;

    public UiRect? windowRect => m_WindowRect;

    public OnPressClose onPressClose => ListedEvent(ref m_OnPressClose);

    /// <summary>Opens with the texts and stands the frame on the anchor's top edge, on the side asked (kept inside the area when one is set).</summary>
    public void Setup(Vector2 _pos, string _title, string _description, string? _description2, PosType _posType, Rect _dispRect, bool _isDispRect)
    {
        Open();
        m_Title.SetText(_title);
        m_Description.SetText(_description);
        m_Description2.SetText(_description2 ?? "");
        if (m_WindowRect is not { } frame)
            return;
        var side = _posType == PosType.Auto ? GetPosType(_pos) : _posType;
        var (w, h) = (frame.SizeDelta.X, frame.SizeDelta.Y);
        var x = side switch
        {
            PosType.Right => _pos.X + w / 2f,
            PosType.Left => _pos.X - w / 2f,
            _ => _pos.X,
        };
        if (_isDispRect && side == PosType.Right && x + w / 2f > _dispRect.XMax)
            x = _dispRect.XMax - w / 2f;
        if (_isDispRect && side == PosType.Left && x - w / 2f < _dispRect.XMin)
            x = _dispRect.XMin + w / 2f;
        frame.AnchoredPosition = new Vector2(x, _pos.Y + h / 2f);
    }

    public static PosType GetPosType(Vector2 _pos) => _pos.X > 0f ? PosType.Left : PosType.Right;

    public void OnPressScreen() => m_OnPressClose?.Invoke();
}
