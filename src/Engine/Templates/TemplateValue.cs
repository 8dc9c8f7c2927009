/*
 * Holds one template field value as a kind plus a few shared storage slots. The static factories
 * choose the kind and fill its slots, and the private constructor leaves the others at their
 * defaults. Readers ask for Kind first and then call the matching accessor; Expect or WrongKind
 * throws InvalidOperationException when the kind is another one. No accessor converts between
 * kinds, so an Int cannot be read with AsLong.
 */
using System.Numerics;

namespace Engine;

/// <summary>An immutable field value of a template: a tagged number, text, vector, reference, asset path, list or record.</summary>
public sealed partial class TemplateValue
{
    /// <summary>
    /// Holds an Int or Long, a Bool as 0 or 1, and the object id of both reference kinds.
    /// </summary>
    private readonly long _integer;
    /// <summary>
    /// Holds a Float or Double, and also the component index of a ComponentRef, whose _integer is
    /// taken by the object id. A double represents every int and every float exactly, so both come
    /// back unchanged.
    /// </summary>
    private readonly double _real;
    /// <summary>
    /// Holds the parts of a color, vector, quaternion or rect; narrower vectors leave the trailing
    /// parts at zero.
    /// </summary>
    private readonly Vector4 _vector;
    /// <summary>
    /// Holds a text, an enum member name, or the path of an Asset or AssetRef.
    /// </summary>
    private readonly string? _text;
    private readonly string? _assetKind;
    private readonly TemplateValue[]? _items;
    private readonly TemplateField[]? _fields;

    /// <summary>
    /// Slots not named by the calling factory keep their defaults. Equality relies on this, because
    /// the hash of the plain kinds combines several slots at once.
    /// </summary>
    private TemplateValue(
        TemplateValueKind kind,
        long integer = 0,
        double real = 0,
        Vector4 vector = default,
        string? text = null,
        string? assetKind = null,
        TemplateValue[]? items = null,
        TemplateField[]? fields = null)
    {
        Kind = kind;
        _integer = integer;
        _real = real;
        _vector = vector;
        _text = text;
        _assetKind = assetKind;
        _items = items;
        _fields = fields;
    }

    public TemplateValueKind Kind { get; }

    /// <summary>A null text, reference, list or record.</summary>
    public static TemplateValue Null { get; } = new(TemplateValueKind.Null);

    /// <summary>
    /// The argument's static type picks the overload and so the kind: Of(1) is an Int, Of(1L) a
    /// Long and Of(1f) a Float, and the three are not equal to each other.
    /// </summary>
    public static TemplateValue Of(int value) => new(TemplateValueKind.Int, integer: value);

    public static TemplateValue Of(long value) => new(TemplateValueKind.Long, integer: value);

    /// <summary>
    /// A NaN or an infinity is accepted here and in the double overload; it is refused only when
    /// the document is written as JSON.
    /// </summary>
    public static TemplateValue Of(float value) => new(TemplateValueKind.Float, real: value);

    public static TemplateValue Of(double value) => new(TemplateValueKind.Double, real: value);

    public static TemplateValue Of(bool value) => new(TemplateValueKind.Bool, integer: value ? 1 : 0);

    /// <summary>A text; null gives <see cref="Null"/>.</summary>
    public static TemplateValue Of(string? value) => value == null ? Null : new(TemplateValueKind.Text, text: value);

    public static TemplateValue Of(Color value) => new(TemplateValueKind.Color, vector: new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>
    /// The two padding zeros are the same for every Vector2, so comparing all four parts gives the
    /// right answer for the two that matter.
    /// </summary>
    public static TemplateValue Of(Vector2 value) => new(TemplateValueKind.Vector2, vector: new Vector4(value, 0f, 0f));

    public static TemplateValue Of(Vector3 value) => new(TemplateValueKind.Vector3, vector: new Vector4(value, 0f));

    public static TemplateValue Of(Vector4 value) => new(TemplateValueKind.Vector4, vector: value);

    public static TemplateValue Of(Quaternion value) => new(TemplateValueKind.Quaternion, vector: new Vector4(value.X, value.Y, value.Z, value.W));

    /// <summary>
    /// Kept as X, Y, width, height; AsRect hands them back in that same order.
    /// </summary>
    public static TemplateValue Of(Rect value) => new(TemplateValueKind.Rect, vector: new Vector4(value.X, value.Y, value.Width, value.Height));

    public static TemplateValue Of(AssetPath value) => new(TemplateValueKind.Asset, text: value.Path, assetKind: value.Kind);

    /// <summary>The asset at a path, of the field's type, found in the built-in resources or the loaded bundles at instantiation.</summary>
    public static TemplateValue AssetRef(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        return new(TemplateValueKind.AssetRef, text: path);
    }

    /// <summary>An enumeration member by name; several flags are joined with ", ".</summary>
    public static TemplateValue Enum(string memberName)
    {
        // Null or blank names are refused, but the name is not matched against an enumeration
        // here, as the value does not know its field's type.
        ArgumentException.ThrowIfNullOrWhiteSpace(memberName);
        return new(TemplateValueKind.Enum, text: memberName);
    }

    /// <summary>The object with this id in the same document.</summary>
    public static TemplateValue ObjectRef(int objectId) => new(TemplateValueKind.ObjectRef, integer: objectId);

    /// <summary>The component at this index on the object with this id, in the same document.</summary>
    public static TemplateValue ComponentRef(int objectId, int componentIndex)
    {
        // Only the sign can be checked here; whether the object exists and has that many
        // components depends on the document, which this value does not know.
        ArgumentOutOfRangeException.ThrowIfNegative(componentIndex);
        return new(TemplateValueKind.ComponentRef, integer: objectId, real: componentIndex);
    }

    /// <summary>
    /// The items are copied into a new array, so later changes to the caller's collection do not
    /// reach the value. Kinds may be mixed, and an empty sequence gives an empty list, which is not
    /// the same as Null.
    /// </summary>
    public static TemplateValue List(IEnumerable<TemplateValue> items) =>
        new(TemplateValueKind.List, items: [.. items]);

    /// <summary>A record given by field values; names must be unique.</summary>
    public static TemplateValue Record(IEnumerable<TemplateField> fields)
    {
        // Copied before the check, so the sequence is enumerated once and the array that is
        // checked is the one that is stored.
        TemplateField[] array = [.. fields];
        // Names are compared by case, so "speed" and "Speed" count as two fields.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var f in array)
        {
            if (!seen.Add(f.Name))
                throw new ArgumentException($"The record sets the field '{f.Name}' twice.", nameof(fields));
        }
        return new(TemplateValueKind.Record, fields: array);
    }

    /// <summary>
    /// The cast loses nothing, since only Of(int) creates this kind.
    /// </summary>
    public int AsInt() => (int)Expect(TemplateValueKind.Int)._integer;

    public long AsLong() => Expect(TemplateValueKind.Long)._integer;

    /// <summary>
    /// Narrowing undoes the widening done by Of(float): 0.1f is stored as 0.10000000149011612 and
    /// comes back as 0.1f.
    /// </summary>
    public float AsFloat() => (float)Expect(TemplateValueKind.Float)._real;

    public double AsDouble() => Expect(TemplateValueKind.Double)._real;

    public bool AsBool() => Expect(TemplateValueKind.Bool)._integer != 0;

    public string AsText() => Expect(TemplateValueKind.Text)._text!;

    public Color AsColor()
    {
        var v = Expect(TemplateValueKind.Color)._vector;
        return new Color(v.X, v.Y, v.Z, v.W);
    }

    public Vector2 AsVector2()
    {
        var v = Expect(TemplateValueKind.Vector2)._vector;
        return new Vector2(v.X, v.Y);
    }

    public Vector3 AsVector3()
    {
        var v = Expect(TemplateValueKind.Vector3)._vector;
        return new Vector3(v.X, v.Y, v.Z);
    }

    public Vector4 AsVector4() => Expect(TemplateValueKind.Vector4)._vector;

    public Quaternion AsQuaternion()
    {
        var v = Expect(TemplateValueKind.Quaternion)._vector;
        return new Quaternion(v.X, v.Y, v.Z, v.W);
    }

    public Rect AsRect()
    {
        var v = Expect(TemplateValueKind.Rect)._vector;
        return new Rect(v.X, v.Y, v.Z, v.W);
    }

    public string AsEnumName() => Expect(TemplateValueKind.Enum)._text!;

    public AssetPath AsAsset()
    {
        var v = Expect(TemplateValueKind.Asset);
        // The kind comes first and the path second, from the two slots that Of(AssetPath) filled.
        return new AssetPath(v._assetKind!, v._text!);
    }

    /// <summary>The path of an asset reference.</summary>
    public string AssetRefPath => Expect(TemplateValueKind.AssetRef)._text!;

    /// <summary>The referenced object's id (object and component references).</summary>
    public int ObjectId => Kind is TemplateValueKind.ObjectRef or TemplateValueKind.ComponentRef
        ? (int)_integer
        : throw WrongKind("a reference");

    /// <summary>The index of the referenced component on its object.</summary>
    public int ComponentIndex => (int)Expect(TemplateValueKind.ComponentRef)._real;

    /// <summary>
    /// An empty list returns an empty collection; a Null value throws, so code that allows for
    /// missing lists must test Kind first.
    /// </summary>
    public IReadOnlyList<TemplateValue> Items => Kind == TemplateValueKind.List ? _items! : throw WrongKind("a list");

    public IReadOnlyList<TemplateField> Fields => Kind == TemplateValueKind.Record ? _fields! : throw WrongKind("a record");

    /// <summary>
    /// The one accessor here without a kind check: it lets the JSON writer treat all vector-like
    /// kinds alike. For other kinds it is all zeros, so the caller must know the kind beforehand.
    /// </summary>
    internal Vector4 RawVector => _vector;

    /// <summary>
    /// Returns the value itself so that an accessor can check the kind and read the slot in one
    /// expression. AsFloat on an Int fails with "The template value is Int, not Float."
    /// </summary>
    private TemplateValue Expect(TemplateValueKind kind) => Kind == kind ? this : throw WrongKind(kind.ToString());

    private InvalidOperationException WrongKind(string wanted) =>
        new($"The template value is {Kind}, not {wanted}.");
}
