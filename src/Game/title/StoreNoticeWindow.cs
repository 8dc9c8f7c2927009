using System.Numerics;

namespace Game;

/// <summary>
/// What became of the device's data, said before the game goes on: a title, the reason, where the files are, and
/// up to two choices beside the quit button (which the back key presses).
/// </summary>
public class StoreNoticeWindow : UIWindow
{
    // The buttons' row: the ones shown stand this far apart, centred on the window.
    private const float ButtonSpacing = 320f;

    public Label? m_Title;
    public Label? m_MainText;
    public Label? m_PlaceText;
    public ButtonEx? m_FirstButton;
    public Label? m_FirstText;
    public ButtonEx? m_SecondButton;
    public Label? m_SecondText;
    public ButtonEx? m_QuitButton;

    public OnPressClose onPressFirst { get; } = new();

    public OnPressClose onPressSecond { get; } = new();

    public OnPressClose onPressQuit { get; } = new();

    /// <summary>Shows the notice's texts and the buttons of its choices, the quit button last on the left.</summary>
    public void Setup(StoreNotice notice)
    {
        m_Title.SetText(notice.title);
        m_MainText.SetText(notice.text);
        m_PlaceText.SetText(notice.place);
        m_FirstText.SetText(notice.first?.Label ?? "");
        m_SecondText.SetText(notice.second?.Label ?? "");
        m_FirstButton?.Owner.SetActive(notice.first != null);
        m_SecondButton?.Owner.SetActive(notice.second != null);
        // Right to left: the first choice, the second, then quit.
        var shown = new[] { m_FirstButton, m_SecondButton, m_QuitButton }.Where(b => b != null && b.Owner.ActiveSelf).ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i]!.GetComponent<UiRect>() is { } rect)
                rect.AnchoredPosition = new Vector2(((shown.Count - 1) / 2f - i) * ButtonSpacing, rect.AnchoredPosition.Y);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onPressFirst);
        AddEvent(onPressSecond);
        AddEvent(onPressQuit);
        m_FirstButton?.OnPress.Bind(onPressFirst.Invoke);
        m_SecondButton?.OnPress.Bind(onPressSecond.Invoke);
        m_QuitButton?.OnPress.Bind(onPressQuit.Invoke);
    }
}
