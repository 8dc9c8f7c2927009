namespace Game;

/// <summary>Marks a string field as holding a member name of an enumeration, for the layout tools.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumToTextPropertyAttribute : Attribute
{
    private Type m_Type;

    public EnumToTextPropertyAttribute(Type _type)
    {
        m_Type = _type;
    }

    public Type type
    {
        get => m_Type;
        set => m_Type = value;
    }
}
