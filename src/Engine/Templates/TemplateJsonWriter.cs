/*
 * Turns a template document into UTF-8 JSON bytes in a single pass. Write opens the outer object
 * and calls WriteObject for each object in document order; component fields go on to WriteValue,
 * which recurses through lists and records, while WriteFloats and WriteFloat handle vector parts.
 * They share one Utf8JsonWriter, so the order of calls is the order of the output, and each start
 * call needs its matching end call. The document and the "where" text are passed down to name the
 * place in the exception thrown for a NaN or an infinity.
 */
using System.Buffers;
using System.Numerics;
using System.Text.Json;

namespace Engine;

/// <summary>Writes the JSON form of a document: every property always written, in a fixed order.</summary>
internal static class TemplateJsonWriter
{
    // Compact, with the default escaping: the bytes depend only on the document.
    private static readonly JsonWriterOptions Options = new() { Indented = false };

    public static byte[] Write(TemplateDocument document)
    {
        // The 4096 bytes are only the starting capacity; the buffer grows for larger documents.
        var buffer = new ArrayBufferWriter<byte>(4096);
        using (var w = new Utf8JsonWriter(buffer, Options))
        {
            w.WriteStartObject();
            w.WriteString("name", document.Name);
            w.WriteStartArray("objects");
            foreach (var o in document.Objects)
                WriteObject(w, document, o);
            w.WriteEndArray();
            w.WriteEndObject();
        }
        // Read only after the using block has ended: disposing the writer flushes its last bytes
        // into the buffer, so an earlier copy could be cut short. When a value is refused, the
        // exception leaves before this line and no partial JSON is returned.
        return buffer.WrittenSpan.ToArray();
    }

    private static void WriteObject(Utf8JsonWriter w, TemplateDocument document, TemplateObject o)
    {
        w.WriteStartObject();
        w.WriteNumber("id", o.Id);
        // A root gets an explicit "parent":null rather than no property, which keeps the set of
        // properties the same for every object.
        if (o.ParentId is { } parent)
            w.WriteNumber("parent", parent);
        else
            w.WriteNull("parent");
        w.WriteString("name", o.Name);
        w.WriteBoolean("active", o.Active);
        w.WriteNumber("layer", o.Layer);
        // The vector is padded to four parts so that WriteFloats can serve every width; the count
        // of 3 keeps the padding zero out of the output.
        WriteFloats(w, "position", new Vector4(o.LocalPosition, 0f), 3, document, o.Name);
        var r = o.LocalRotation;
        WriteFloats(w, "rotation", new Vector4(r.X, r.Y, r.Z, r.W), 4, document, o.Name);
        WriteFloats(w, "scale", new Vector4(o.LocalScale, 0f), 3, document, o.Name);
        w.WriteStartArray("components");
        foreach (var c in o.Components)
        {
            w.WriteStartObject();
            w.WriteString("type", c.Type);
            w.WriteBoolean("enabled", c.Enabled);
            w.WriteStartObject("fields");
            foreach (var f in c.Fields)
            {
                // The field name becomes the property and WriteValue supplies the tagged object
                // after it, giving for example "speed":{"float":1.5}.
                w.WritePropertyName(f.Name);
                WriteValue(w, f.Value, document, o.Name + " " + c.Type + "." + f.Name);
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteEndObject();
    }

    /// <summary>
    /// Writes one value as an object whose single property is the kind's tag. It must follow a
    /// property name or stand inside an array, since it starts a bare object. The text in "where"
    /// grows with each record level, so an error can read "Door Mover.limits.max"; list items pass
    /// it on unchanged, so the message does not tell which item failed.
    /// </summary>
    private static void WriteValue(Utf8JsonWriter w, TemplateValue v, TemplateDocument document, string where)
    {
        w.WriteStartObject();
        var tag = TemplateJsonTags.Of(v.Kind);
        switch (v.Kind)
        {
            case TemplateValueKind.Null:
                w.WriteNull(tag);
                break;
            case TemplateValueKind.Int:
                w.WriteNumber(tag, v.AsInt());
                break;
            case TemplateValueKind.Long:
                w.WriteNumber(tag, v.AsLong());
                break;
            case TemplateValueKind.Float:
                w.WritePropertyName(tag);
                WriteFloat(w, v.AsFloat(), document, where);
                break;
            case TemplateValueKind.Double:
                var d = v.AsDouble();
                // Checked here because a double does not pass through WriteFloat, which makes the
                // same check for single floats.
                if (!double.IsFinite(d))
                    throw NotFinite(document, where);
                w.WriteNumber(tag, d);
                break;
            case TemplateValueKind.Bool:
                w.WriteBoolean(tag, v.AsBool());
                break;
            case TemplateValueKind.Text:
                w.WriteString(tag, v.AsText());
                break;
            case TemplateValueKind.Enum:
                w.WriteString(tag, v.AsEnumName());
                break;
            case TemplateValueKind.AssetRef:
                w.WriteString(tag, v.AssetRefPath);
                break;
            case TemplateValueKind.ObjectRef:
                w.WriteNumber(tag, v.ObjectId);
                break;
            case TemplateValueKind.ComponentRef:
                // A component reference needs two numbers, so its tag holds an object: index 1 on
                // object 3 gives {"component":{"object":3,"index":1}}.
                w.WriteStartObject(tag);
                w.WriteNumber("object", v.ObjectId);
                w.WriteNumber("index", v.ComponentIndex);
                w.WriteEndObject();
                break;
            case TemplateValueKind.Asset:
                var a = v.AsAsset();
                w.WriteStartObject(tag);
                w.WriteString("kind", a.Kind);
                w.WriteString("path", a.Path);
                w.WriteEndObject();
                break;
            case TemplateValueKind.List:
                w.WriteStartArray(tag);
                // Each item carries its own tag, so a list may mix kinds: an int 1 and a null give
                // {"list":[{"int":1},{"null":null}]}.
                foreach (var item in v.Items)
                    WriteValue(w, item, document, where);
                w.WriteEndArray();
                break;
            case TemplateValueKind.Record:
                w.WriteStartObject(tag);
                foreach (var f in v.Fields)
                {
                    w.WritePropertyName(f.Name);
                    WriteValue(w, f.Value, document, where + "." + f.Name);
                }
                w.WriteEndObject();
                break;
            default:
                // Color, the vectors, Quaternion and Rect land here, as they all keep their parts
                // in RawVector. Width cuts off the padding, so a Vector2 of (1, 2) gives
                // {"vector2":[1,2]}. A new kind that is not stored as a vector needs its own case
                // above, or it would be written as four zeros.
                WriteFloats(w, tag, v.RawVector, TemplateJsonTags.Width(v.Kind), document, where);
                break;
        }
        w.WriteEndObject();
    }

    /// <summary>
    /// Writes the first "count" parts of the vector as an array; X and Y are written whatever the
    /// count, so it works for counts of 2 to 4.
    /// </summary>
    private static void WriteFloats(Utf8JsonWriter w, string name, Vector4 v, int count, TemplateDocument document, string where)
    {
        w.WriteStartArray(name);
        WriteFloat(w, v.X, document, where);
        WriteFloat(w, v.Y, document, where);
        if (count > 2)
            WriteFloat(w, v.Z, document, where);
        if (count > 3)
            WriteFloat(w, v.W, document, where);
        w.WriteEndArray();
    }

    private static void WriteFloat(Utf8JsonWriter w, float value, TemplateDocument document, string where)
    {
        if (!float.IsFinite(value))
            throw NotFinite(document, where);
        // The value is passed on as a float, not widened to double, so 0.1f is written as 0.1 and
        // not as 0.10000000149011612.
        w.WriteNumberValue(value);
    }

    private static TemplateException NotFinite(TemplateDocument document, string where) =>
        new($"Template '{document.Name}': {where} holds NaN or an infinity, which JSON cannot store.");
}
