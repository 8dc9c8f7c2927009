using System.Runtime.CompilerServices;

namespace Game;

/// <summary>
/// The base of the text binders: a text id of one sheet, kept by its member name so layouts survive
/// a renumbering, and written into the object's label each time the binder is enabled.
/// </summary>
public abstract class EnumToTextBase<T> : Component where T : struct, Enum
{
    [TemplateField]
    private T m_Type = default;

    [TemplateField]
    private string? m_TypeText;

    public T type => m_Type;

    /// <summary>The member name the binder resolves; only this is read at run time.</summary>
    public string typeText
    {
        get => m_TypeText ?? "";
        internal set => m_TypeText = value;
    }

    protected abstract TextSheetType sheet { get; }

    /// <summary>The layout tools' edit: the id and, beside it, its member name (its number when it is no member).</summary>
    public void SetType(T _type)
    {
        m_Type = _type;
        m_TypeText = Enum.GetName(_type) ?? System.Convert.ToInt64(_type, System.Globalization.CultureInfo.InvariantCulture).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected abstract bool IsDefined(string name);

    protected abstract T GetEnumByName(string name);

    protected override void OnEnabled() => SetText();

    private void SetText()
    {
        var label = GetComponent<Label>();
        // A name that is no member (renamed, removed, empty, or digits) leaves the layout's text as it is.
        if (label == null || !IsDefined(typeText))
            return;
        var id = GetEnumByName(typeText);
        if (TextBinderLookup.TryGet(World, sheet, Unsafe.As<T, int>(ref id), typeText, out var text))
            label.Text = text;
    }
}
