/*
 * Parses UTF-8 JSON and builds a TemplateDocument from it, raising a TemplateException for invalid
 * JSON or an unexpected structure. Read gives the root to a new reader, which walks down through
 * ReadDocument, ReadObject and ReadComponent to ReadFields and the value readers. Each level
 * gathers its properties into locals in whatever order they come, checks the required ones after
 * the loop and then makes its result. The reader keeps the path and template name for messages, so
 * one instance serves one read.
 */
using System.Numerics;
using System.Text.Json;

namespace Engine;

/// <summary>Reads the JSON form of a document strictly: unknown or repeated properties and wrong types are errors.</summary>
internal sealed partial class TemplateJsonReader
{
    // Repeated property names are refused by the parser: JSON allows them, a document must not.
    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 64, AllowDuplicateProperties = false };

    /// <summary>
    /// A stack from the root down to the element being read. An entry is a property name, or an
    /// array index when the name is null.
    /// </summary>
    private readonly List<(string? Name, int Index)> _path = [];
    private string _name = "";

    public static TemplateDocument Read(ReadOnlySpan<byte> utf8)
    {
        JsonDocument json;
        try
        {
            // The parser needs memory it can hold on to, which a span cannot offer, so the bytes
            // are copied.
            json = JsonDocument.Parse(utf8.ToArray(), Options);
        }
        catch (JsonException e)
        {
            throw new TemplateException($"A template document is not valid JSON: {e.Message}", e);
        }
        // Elements become unusable once the JSON document is disposed, so nothing returned may
        // hold one; the readers copy out strings and numbers.
        using (json)
            return new TemplateJsonReader().ReadDocument(json.RootElement);
    }

    private TemplateDocument ReadDocument(JsonElement root)
    {
        // Must come before TryGetProperty, which throws InvalidOperationException on anything but
        // an object.
        Expect(root, JsonValueKind.Object);
        // Fetches the name ahead of the loop so that an error inside "objects" can name the
        // template even when "name" comes later. A name of the wrong kind is passed over here and
        // refused in the loop.
        if (root.TryGetProperty("name", out var nameElement) && nameElement.ValueKind == JsonValueKind.String)
            _name = nameElement.GetString()!;
        var objects = new List<TemplateObject>();
        // Tells a missing "objects" from an empty one: an empty array is accepted.
        var hasObjects = false;
        foreach (var p in Properties(root))
        {
            switch (p.Name)
            {
                case "name":
                    _name = String(p.Value);
                    break;
                case "objects":
                    hasObjects = true;
                    foreach (var o in Items(p.Value))
                        objects.Add(ReadObject(o));
                    break;
                default:
                    throw Unknown();
            }
        }
        if (!hasObjects)
            throw Error("the document has no \"objects\"");
        return new TemplateDocument(_name, objects);
    }

    private TemplateObject ReadObject(JsonElement e)
    {
        // Nullable so that an id of 0 differs from no id. The optional properties start with the
        // values they keep when omitted.
        int? id = null;
        int? parent = null;
        string? name = null;
        var active = true;
        var layer = 0;
        var position = Vector3.Zero;
        var rotation = Quaternion.Identity;
        var scale = Vector3.One;
        var components = new List<TemplateComponent>();
        foreach (var p in Properties(e))
        {
            switch (p.Name)
            {
                case "id": id = Int(p.Value); break;
                // An explicit null means the same as no "parent": the object is a root.
                case "parent": parent = p.Value.ValueKind == JsonValueKind.Null ? null : Int(p.Value); break;
                case "name": name = String(p.Value); break;
                case "active": active = Bool(p.Value); break;
                case "layer": layer = Int(p.Value); break;
                case "position": position = AsVector3(Floats(p.Value, 3)); break;
                case "rotation": rotation = AsQuaternion(Floats(p.Value, 4)); break;
                case "scale": scale = AsVector3(Floats(p.Value, 3)); break;
                case "components":
                    foreach (var c in Items(p.Value))
                        components.Add(ReadComponent(c));
                    break;
                default: throw Unknown();
            }
        }
        if (id == null || name == null)
            throw Error("needs an \"id\" and a \"name\"");
        return new TemplateObject(id.Value, name, components)
        {
            ParentId = parent,
            Active = active,
            Layer = layer,
            LocalPosition = position,
            LocalRotation = rotation,
            LocalScale = scale,
        };
    }

    private TemplateComponent ReadComponent(JsonElement e)
    {
        string? type = null;
        var enabled = true;
        var fields = new List<TemplateField>();
        foreach (var p in Properties(e))
        {
            switch (p.Name)
            {
                case "type": type = String(p.Value); break;
                case "enabled": enabled = Bool(p.Value); break;
                case "fields": ReadFields(p.Value, fields); break;
                default: throw Unknown();
            }
        }
        // Only the presence of a type name is checked here; the compiler finds out whether it is
        // registered.
        if (string.IsNullOrEmpty(type))
            throw Error("needs a \"type\"");
        return new TemplateComponent(type, fields) { Enabled = enabled };
    }

    /// <summary>
    /// Appends to the caller's list, which stays empty when a component has no "fields". Records
    /// use it too, and names cannot repeat because the parser refuses duplicates.
    /// </summary>
    private void ReadFields(JsonElement e, List<TemplateField> into)
    {
        foreach (var p in Properties(e))
            into.Add(new TemplateField(p.Name, ReadValue(p.Value)));
    }
}
