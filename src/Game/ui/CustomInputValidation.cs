using System.Globalization;

namespace Game;

/// <summary>The per-character filter of a text field, by the mode its layout chooses.</summary>
public class CustomInputValidation : Component
{
    public enum CustomValidation
    {
        None = 0,
        UserName = 1,
        RejectSurrogate = 2,
        TavrinPassword = 3,
    }

    public CustomValidation m_CustomValidation;

    private CharacterValidator? _validator;
    private TextInput? _joined;

    /// <summary>Returns the character to insert, or '\0' to refuse it.</summary>
    public char Validate(string text, int charIndex, char addedChar) => m_CustomValidation switch
    {
        CustomValidation.None => addedChar,
        CustomValidation.RejectSurrogate => char.IsSurrogate(addedChar) ? '\0' : addedChar,
        CustomValidation.TavrinPassword => addedChar is >= '\u0021' and <= '\u007E' ? addedChar : '\0',
        CustomValidation.UserName => ValidateUserName(addedChar),
        _ => '\0',
    };

    /// <summary>Whether the field's font can draw the character; false without a field.</summary>
    public bool HasCharacter(char c) => GetComponent<TextInput>() is { } field && field.HasCharacter(c);

    // The validator joins the field's chain while the component is active.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (GetComponent<TextInput>() is not { } field)
            return;
        _validator ??= Validate;
        field.Validators.Add(_validator);
        _joined = field;
    }

    protected override void OnDisabled()
    {
        if (_joined != null && _validator != null)
            _joined.Validators.Remove(_validator);
        _joined = null;
        base.OnDisabled();
    }

    private char ValidateUserName(char c)
    {
        if (char.IsSurrogate(c) || c is ' ' or '\u3000')
            return '\0';
        // Control and format characters (invisible marks, direction overrides) never belong in a name.
        if (char.GetUnicodeCategory(c) is UnicodeCategory.Control or UnicodeCategory.Format)
            return '\0';
        if (c < '\u0080' || HasCharacter(c))
            return c;
        return c is >= '\u3040' and <= '\u30FF' or >= '\u4E00' and <= '\u9FD5' or >= '\uFF00' and <= '\uFFEF' ? c : '\0';
    }
}
