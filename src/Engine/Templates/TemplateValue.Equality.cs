/*
 * Defines when two template values are the same, how they hash and how they print. Each method
 * switches on Kind and looks at the storage that kind uses; lists and records compare their
 * elements in turn, so equality reaches down through nested values. Equals and GetHashCode must
 * change together: whatever goes into the hash must also be compared.
 */
namespace Engine;

// Value equality: floats compare by their bits, so -0 and 0 differ as they do in the JSON form.
public sealed partial class TemplateValue : IEquatable<TemplateValue>
{
    public bool Equals(TemplateValue? other)
    {
        if (ReferenceEquals(this, other))
            return true;
        if (other is null || other.Kind != Kind)
            return false;
        // Kinds already match here, so an Int 1 and a Long 1 have been told apart. Order counts in
        // lists and records: the same two fields in swapped order make a different record. A NaN
        // equals another NaN with the same bits.
        return Kind switch
        {
            TemplateValueKind.Null => true,
            TemplateValueKind.Int or TemplateValueKind.Long or TemplateValueKind.Bool or TemplateValueKind.ObjectRef =>
                _integer == other._integer,
            TemplateValueKind.Float or TemplateValueKind.Double =>
                BitConverter.DoubleToInt64Bits(_real) == BitConverter.DoubleToInt64Bits(other._real),
            TemplateValueKind.ComponentRef => _integer == other._integer && _real == other._real,
            TemplateValueKind.Text or TemplateValueKind.Enum or TemplateValueKind.AssetRef => string.Equals(_text, other._text, StringComparison.Ordinal),
            TemplateValueKind.Asset => string.Equals(_text, other._text, StringComparison.Ordinal)
                && string.Equals(_assetKind, other._assetKind, StringComparison.Ordinal),
            TemplateValueKind.List => _items!.AsSpan().SequenceEqual(other._items!),
            TemplateValueKind.Record => _fields!.AsSpan().SequenceEqual(other._fields!),
            _ => SameBits(_vector.X, other._vector.X) && SameBits(_vector.Y, other._vector.Y)
                && SameBits(_vector.Z, other._vector.Z) && SameBits(_vector.W, other._vector.W),
        };
    }

    public override bool Equals(object? obj) => Equals(obj as TemplateValue);

    /// <summary>
    /// Lists and records hash only their length, which avoids walking nested values; two lists of
    /// three items collide and Equals separates them. An asset's kind is likewise left to Equals.
    /// The last case can combine all three slots because those a kind does not use hold their
    /// defaults.
    /// </summary>
    public override int GetHashCode() => Kind switch
    {
        TemplateValueKind.List => HashCode.Combine(Kind, _items!.Length),
        TemplateValueKind.Record => HashCode.Combine(Kind, _fields!.Length),
        TemplateValueKind.Text or TemplateValueKind.Enum or TemplateValueKind.Asset or TemplateValueKind.AssetRef =>
            HashCode.Combine(Kind, _text == null ? 0 : StringComparer.Ordinal.GetHashCode(_text)),
        _ => HashCode.Combine(Kind, _integer, _real, _vector),
    };

    /// <summary>
    /// A short label, not a form to parse back: an Int of 5 prints as "Int", and the text "null"
    /// looks the same as a null value.
    /// </summary>
    public override string ToString() => Kind switch
    {
        TemplateValueKind.Null => "null",
        TemplateValueKind.Text or TemplateValueKind.Enum => _text!,
        TemplateValueKind.Asset => _assetKind + ":" + _text,
        TemplateValueKind.AssetRef => "asset " + _text,
        TemplateValueKind.List => $"list of {_items!.Length}",
        TemplateValueKind.Record => $"record of {_fields!.Length} fields",
        _ => Kind.ToString(),
    };

    private static bool SameBits(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);
}
