/*
 * Turns JSON elements into template values and reports bad input with the path to the element at
 * fault. A value is an object with one property, named by the tag of its kind; ReadValue reads the
 * tag and hands the content to the reader for that kind, and lists and records come back to it for
 * their parts. Nested reads push and pop the shared _path, which Error spells out. The checks here
 * concern form: the document's constructor checks that references exist, and the compiler that
 * values fit their members.
 */
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Engine;

// Field values, the small typed readers, and the path of the element being read (spelled out only for errors).
internal sealed partial class TemplateJsonReader
{
    private TemplateValue ReadValue(JsonElement e)
    {
        Expect(e, JsonValueKind.Object);
        // The enumerator is moved by hand to prove there is exactly one property: the first step
        // must succeed and the second must fail. The property is copied in between, before the
        // enumerator leaves it.
        var properties = e.EnumerateObject();
        if (!properties.MoveNext())
            throw Error("is an empty value; write it as {\"kind\": value}");
        var p = properties.Current;
        if (properties.MoveNext())
            throw Error("has more than one kind; a value is {\"kind\": value}");
        var tag = p.Name;
        if (!TemplateJsonTags.TryParse(tag, out var kind))
            throw Error($"has the unknown value kind \"{tag}\"");
        // Pop needs no finally: an error ends the whole read, and its message is built while the
        // tag is still on the path.
        Push(tag);
        var value = ReadValue(kind, p.Value);
        Pop();
        return value;
    }

    /// <summary>
    /// The number arms test ValueKind first because the TryGet methods throw
    /// InvalidOperationException on an element that is not a number. An object id is only checked
    /// as a number, since the object it names may come later in the document.
    /// </summary>
    private TemplateValue ReadValue(TemplateValueKind kind, JsonElement v) => kind switch
    {
        TemplateValueKind.Null => v.ValueKind == JsonValueKind.Null ? TemplateValue.Null : throw Error("must be null"),
        TemplateValueKind.Int => TemplateValue.Of(Int(v)),
        TemplateValueKind.Long => TemplateValue.Of(v.ValueKind == JsonValueKind.Number && v.TryGetInt64(out var l) ? l : throw Error("is not a whole number in range")),
        TemplateValueKind.Float => TemplateValue.Of(Float(v)),
        TemplateValueKind.Double => TemplateValue.Of(v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out var d) && double.IsFinite(d) ? d : throw Error("is not a finite number")),
        TemplateValueKind.Bool => TemplateValue.Of(Bool(v)),
        TemplateValueKind.Text => TemplateValue.Of(String(v)),
        TemplateValueKind.Enum => String(v) is { Length: > 0 } name ? TemplateValue.Enum(name) : throw Error("is an empty member name"),
        TemplateValueKind.ObjectRef => TemplateValue.ObjectRef(Int(v)),
        TemplateValueKind.ComponentRef => ReadComponentRef(v),
        TemplateValueKind.Asset => ReadAsset(v),
        TemplateValueKind.AssetRef => String(v) is { Length: > 0 } path && !string.IsNullOrWhiteSpace(path) ? TemplateValue.AssetRef(path) : throw Error("is an empty asset path"),
        TemplateValueKind.List => ReadList(v),
        TemplateValueKind.Record => ReadRecord(v),
        TemplateValueKind.Color => TemplateValue.Of(AsColor(Floats(v, 4))),
        TemplateValueKind.Vector2 => TemplateValue.Of(AsVector2(Floats(v, 2))),
        TemplateValueKind.Vector3 => TemplateValue.Of(AsVector3(Floats(v, 3))),
        TemplateValueKind.Vector4 => TemplateValue.Of(Floats(v, 4)),
        TemplateValueKind.Quaternion => TemplateValue.Of(AsQuaternion(Floats(v, 4))),
        _ => TemplateValue.Of(AsRect(Floats(v, 4))),
    };

    private TemplateValue ReadComponentRef(JsonElement e)
    {
        int? obj = null;
        int? index = null;
        foreach (var p in Properties(e))
        {
            if (p.NameEquals("object"))
                obj = Int(p.Value);
            else if (p.NameEquals("index"))
                index = Int(p.Value);
            else
                throw Unknown();
        }
        // The pattern holds for a missing index as well as a negative one. The upper bound has to
        // wait for the document's constructor, because the target object may not have been read
        // yet.
        if (obj == null || index is not >= 0)
            throw Error("needs an \"object\" and an \"index\" of 0 or more");
        return TemplateValue.ComponentRef(obj.Value, index.Value);
    }

    private TemplateValue ReadAsset(JsonElement e)
    {
        string? kind = null;
        string? path = null;
        foreach (var p in Properties(e))
        {
            if (p.NameEquals("kind"))
                kind = String(p.Value);
            else if (p.NameEquals("path"))
                path = String(p.Value);
            else
                throw Unknown();
        }
        // Null can only mean that the property was absent, since String throws rather than return
        // null.
        if (kind == null || path == null)
            throw Error("needs a \"kind\" and a \"path\"");
        return TemplateValue.Of(new AssetPath(kind, path));
    }

    /// <summary>
    /// Each item carries its own tag, so a list of mixed kinds passes here; the compiler later
    /// compares each item with the element type.
    /// </summary>
    private TemplateValue ReadList(JsonElement e)
    {
        var list = new List<TemplateValue>();
        foreach (var item in Items(e))
            list.Add(ReadValue(item));
        return TemplateValue.List(list);
    }

    private TemplateValue ReadRecord(JsonElement e)
    {
        var fields = new List<TemplateField>();
        ReadFields(e, fields);
        return TemplateValue.Record(fields);
    }

    // An object's properties in order, each named on the error path while the caller reads it.
    private IEnumerable<JsonProperty> Properties(JsonElement e)
    {
        // Being an iterator, this runs nothing until the caller's foreach asks for the first
        // property, and each Pop runs when it asks for the next. A caller must finish the loop or
        // throw: leaving it early would keep a stale name on the path.
        Expect(e, JsonValueKind.Object);
        foreach (var p in e.EnumerateObject())
        {
            Push(p.Name);
            yield return p;
            Pop();
        }
    }

    // An array's items in order, each numbered on the error path while the caller reads it.
    private IEnumerable<JsonElement> Items(JsonElement e)
    {
        // Runs lazily like Properties, so the same rule holds: finish the loop or throw.
        Expect(e, JsonValueKind.Array);
        var index = 0;
        foreach (var item in e.EnumerateArray())
        {
            Push(index++);
            yield return item;
            Pop();
        }
    }

    /// <summary>
    /// Reads count numbers, at most 4, into a Vector4 that the As methods cut down: [1, 2] with
    /// count 2 fills X and Y, and AsVector2 ignores the rest. A bad number is reported at the
    /// array, since its index is not put on the path.
    /// </summary>
    private Vector4 Floats(JsonElement e, int count)
    {
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != count)
            throw Error($"must be an array of {count} numbers");
        Span<float> v = stackalloc float[4];
        for (var i = 0; i < count; i++)
            v[i] = Float(e[i]);
        return new Vector4(v[0], v[1], v[2], v[3]);
    }

    /// <summary>
    /// The finite test catches numbers too large for a float: TryGetSingle turns 1e39 into infinity
    /// instead of refusing it.
    /// </summary>
    private float Float(JsonElement e) =>
        e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out var f) && float.IsFinite(f)
            ? f
            : throw Error("is not a finite single-precision number");

    /// <summary>
    /// Refuses both 1.5 and 3000000000, as TryGetInt32 takes only whole numbers that fit in 32
    /// bits.
    /// </summary>
    private int Int(JsonElement e) =>
        e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var i) ? i : throw Error("is not a whole number in range");

    private bool Bool(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Error("is not true or false"),
    };

    /// <summary>
    /// GetString returns null only for a JSON null, which the kind test has ruled out.
    /// </summary>
    private string String(JsonElement e) =>
        e.ValueKind == JsonValueKind.String ? e.GetString()! : throw Error("is not a string");

    private void Expect(JsonElement e, JsonValueKind kind)
    {
        if (e.ValueKind != kind)
            throw Error($"must be a JSON {kind.ToString().ToLowerInvariant()}, not {e.ValueKind.ToString().ToLowerInvariant()}");
    }

    private static Vector2 AsVector2(Vector4 v) => new(v.X, v.Y);

    private static Vector3 AsVector3(Vector4 v) => new(v.X, v.Y, v.Z);

    private static Quaternion AsQuaternion(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    private static Color AsColor(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    private static Rect AsRect(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    private void Push(string name) => _path.Add((name, 0));

    private void Push(int index) => _path.Add((null, index));

    private void Pop() => _path.RemoveAt(_path.Count - 1);

    private TemplateException Unknown() => Error("is an unknown property");

    /// <summary>An error at the current element, e.g. "objects[3].components[0].fields.m_Color.color".</summary>
    private TemplateException Error(string what)
    {
        // A dot goes before a name only when something precedes it, and never before an index. The
        // path is empty while the root itself is being checked.
        var path = new StringBuilder();
        foreach (var (name, index) in _path)
        {
            if (name == null)
                path.Append('[').Append(index).Append(']');
            else
                path.Append(path.Length > 0 ? "." : "").Append(name);
        }
        var where = path.Length > 0 ? path.ToString() : "the document";
        return new TemplateException($"Template '{_name}': {where} {what}.");
    }
}
