namespace Engine;

/// <summary>
/// A one-line text field: a tap focuses it, then typed text (from <see cref="InputState.TypedText"/>) is
/// checked character by character and appended; '\b' deletes the last character and '\r' or '\n' ends
/// editing. The label shows the text (masked for passwords).
/// </summary>
public partial class TextInput : Control, ITapHandler, IFocusable, IFrameUpdate
{
    private string _text = "";

    public string Text
    {
        get => _text;
        set => SetText(value ?? "", notify: true);
    }

    /// <summary>Longest text in UTF-16 units; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public InputContent Content { get; set; } = InputContent.Standard;

    /// <summary>Run after the content check, in order; any of them can refuse or replace a character.</summary>
    public List<CharacterValidator> Validators { get; } = [];

    /// <summary>Show every character as <see cref="MaskCharacter"/>.</summary>
    public bool Password { get; set; }

    public char MaskCharacter { get; set; } = '*';

    /// <summary>The label that shows the text.</summary>
    public Label? TextLabel { get; set; }

    /// <summary>A graphic (a hint of what to type) shown only while the field is empty.</summary>
    public UiGraphic? Placeholder { get; set; }

    public bool IsFocused { get; private set; }

    /// <summary>Raised with the text after each change by typing (or by setting <see cref="Text"/>).</summary>
    public Signal<string> ValueChanged { get; set; } = new();

    /// <summary>Raised with the text when editing ends: focus lost or enter typed.</summary>
    public Signal<string> EditEnded { get; set; } = new();

    public Signal FocusGained { get; set; } = new();

    public Signal FocusLost { get; set; } = new();

    /// <summary>What the label shows: the text, or one mask character per character for a password.</summary>
    public string DisplayText => Password ? new string(MaskCharacter, CountCharacters(_text)) : _text;

    /// <summary>Sets the text without raising <see cref="ValueChanged"/>.</summary>
    public void SetTextSilently(string text) => SetText(text ?? "", notify: false);

    /// <summary>Whether the font the text is drawn with has a glyph for the character.</summary>
    public bool HasCharacter(int codePoint) => World.TextMeasurer.HasGlyph(codePoint);

    public void Focus()
    {
        if (IsFocused || !IsActiveAndEnabled)
            return;
        if (World.PointerRouter is { } router)
            router.Focus(this);
        else
            ((IFocusable)this).OnFocusGained();
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;
        if (World.PointerRouter is { } router && router.Focused == this)
            router.Focus(null);
        else
            ((IFocusable)this).OnFocusLost();
    }

    public virtual void OnTap(PointerEvent e)
    {
        if (IsInteractable())
            Focus();
    }

    void IFocusable.OnFocusGained()
    {
        IsFocused = true;
        FocusGained.Invoke();
    }

    void IFocusable.OnFocusLost()
    {
        IsFocused = false;
        EditEnded.Invoke(_text);
        FocusLost.Invoke();
    }

    public void OnFrame()
    {
        if (!IsFocused)
            return;
        var typed = World.Input.TypedText;
        if (typed.Length > 0)
            Type(typed);
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        ShowText();
    }

    protected internal override void OnDisabled()
    {
        Unfocus();
        base.OnDisabled();
    }

    private void SetText(string text, bool notify)
    {
        if (CharacterLimit > 0 && text.Length > CharacterLimit)
            text = text[..CutPoint(text, CharacterLimit)];
        if (text == _text)
            return;
        _text = text;
        ShowText();
        if (notify)
            ValueChanged.Invoke(_text);
    }

    private void ShowText()
    {
        if (Placeholder != null)
            Placeholder.Enabled = _text.Length == 0;
        if (TextLabel != null)
            TextLabel.Text = TextLabel.RichText ? RichText.Escape(DisplayText) : DisplayText;
    }
}
