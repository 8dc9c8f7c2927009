namespace Game;

/// <summary>Shows a text of the Default sheet, named by its member name, once when created.</summary>
public sealed class EnumToText : Component
{
    [TemplateField]
    [EnumToTextProperty(typeof(TextSheetType))]
    private string m_SheetTypeText = "Default";

    [TemplateField]
    [EnumToTextProperty(typeof(EnumToTextType))]
    private string m_TypeText = "None";

    public string sheetTypeText => m_SheetTypeText;

    public string typeText
    {
        get => m_TypeText;
        internal set => m_TypeText = value;
    }

    /// <summary>The layout tools' edit: the member name of a Default-sheet text.</summary>
    public void SetType(EnumToTextType _type) => m_TypeText = EnumToTextTypeExtention.GetName(_type);

    protected override void OnCreated()
    {
        var label = GetComponent<Label>();
        if (label == null || !EnumToTextTypeExtention.IsDefined(m_TypeText))
            return;
        var id = EnumToTextTypeExtention.GetEnumByName(m_TypeText);
        if (TextBinderLookup.TryGet(World, TextSheetType.Default, (int)id, m_TypeText, out var text))
            label.Text = text;
    }
}
