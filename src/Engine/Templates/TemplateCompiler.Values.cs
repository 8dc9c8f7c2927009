/*
 * Turns each template value into a ValuePlan for the member it is meant for, or throws an error
 * that says where the value sits. CompileValue checks the value's kind against the member's shape
 * and picks the plan; lists and records call back into it for their items and fields, extending
 * the Where at each step. Component references read _objects, so that array must be complete
 * before any value is compiled. Ids are looked up without a check because the document's
 * constructor has already refused unknown ones.
 */
namespace Engine;

// Values: each kind must match the member's declared type exactly; no silent conversions.
internal sealed partial class TemplateCompiler
{
    private ValuePlan CompileValue(TemplateValue value, FieldShape shape, Where where)
    {
        if (shape.Kind is not { } expected)
            throw Error(where, $"its type {Describe(shape.Type)} cannot be set from a template");
        // The null test comes before the kind comparison because null is a kind of its own, which
        // would fail that comparison even for a member that accepts null.
        if (value.Kind == TemplateValueKind.Null)
        {
            return shape.AcceptsNull
                ? new ConstantPlan(null)
                : throw Error(where, $"expects {Describe(shape.Type)}, which cannot be null");
        }
        if (value.Kind != expected)
            throw Error(where, $"expects {Describe(shape.Type)} but the document has a {value.Kind} value");
        return expected switch
        {
            TemplateValueKind.Int => new ConstantPlan(value.AsInt()),
            TemplateValueKind.Long => new ConstantPlan(value.AsLong()),
            TemplateValueKind.Float => new ConstantPlan(value.AsFloat()),
            TemplateValueKind.Double => new ConstantPlan(value.AsDouble()),
            TemplateValueKind.Bool => new ConstantPlan(value.AsBool()),
            TemplateValueKind.Text => new ConstantPlan(value.AsText()),
            TemplateValueKind.Color => new ConstantPlan(value.AsColor()),
            TemplateValueKind.Vector2 => new ConstantPlan(value.AsVector2()),
            TemplateValueKind.Vector3 => new ConstantPlan(value.AsVector3()),
            TemplateValueKind.Vector4 => new ConstantPlan(value.AsVector4()),
            TemplateValueKind.Quaternion => new ConstantPlan(value.AsQuaternion()),
            TemplateValueKind.Rect => new ConstantPlan(value.AsRect()),
            TemplateValueKind.Asset => new ConstantPlan(value.AsAsset()),
            TemplateValueKind.AssetRef => new AssetRefPlan(value.AssetRefPath, shape.Type),
            TemplateValueKind.Enum => new ConstantPlan(ParseEnum(shape.Type, value.AsEnumName(), where)),
            TemplateValueKind.ObjectRef => new ObjectRefPlan(IndexOf(value.ObjectId)),
            TemplateValueKind.ComponentRef => CompileComponentRef(value, shape, where),
            TemplateValueKind.List => CompileList(value, shape, where),
            _ => CompileRecord(value, shape, where),
        };
    }

    private ComponentRefPlan CompileComponentRef(TemplateValue value, FieldShape shape, Where where)
    {
        var target = _objects[IndexOf(value.ObjectId)];
        // The index needs no bounds test here: the document's constructor refuses one at or past
        // the target's component count.
        var type = target.Components[value.ComponentIndex].Type;
        if (!shape.Type.IsAssignableFrom(type.Type))
            throw Error(where, $"expects {Describe(shape.Type)} but refers to the {type.Name} of '{target.Name}'");
        // Gives the component's number in the whole plan: if the target's components start at 5,
        // index 2 becomes 7.
        return new ComponentRefPlan(target.FirstComponent + value.ComponentIndex);
    }

    private ListPlan CompileList(TemplateValue value, FieldShape shape, Where where)
    {
        var items = new ValuePlan[value.Items.Count];
        // Each item is checked on its own against the element shape, so one bad item fails the
        // list with its index in the message. An empty list gives an empty plan.
        for (var i = 0; i < items.Length; i++)
            items[i] = CompileValue(value.Items[i], shape.Element!, where.At(i));
        return new ListPlan(shape, items);
    }

    /// <summary>
    /// Only the fields the value lists get a plan, in the document's order. A record inside a
    /// record comes back here through CompileValue.
    /// </summary>
    private RecordPlan CompileRecord(TemplateValue value, FieldShape shape, Where where)
    {
        var binding = shape.RecordBinding;
        var fields = new FieldPlan[value.Fields.Count];
        for (var i = 0; i < fields.Length; i++)
        {
            var f = value.Fields[i];
            if (!binding.TryGet(f.Name, out var member))
                throw Error(where.Into(f.Name), $"the record {binding.Type.Name} has no field or settable property of that name");
            fields[i] = new FieldPlan(member, CompileValue(f.Value, member.Shape, where.Into(f.Name)));
        }
        return new RecordPlan(binding, fields);
    }

    /// <summary>A member name, or several joined by ',' for a flags enumeration; numbers are not accepted.</summary>
    private object ParseEnum(Type type, string text, Where where)
    {
        var parts = text.Split(',', StringSplitOptions.TrimEntries);
        if (parts.Length > 1 && !type.IsDefined(typeof(FlagsAttribute), inherit: false))
            throw Error(where, $"'{text}' names several members, but {type.Name} is not a flags enumeration");
        var names = Enum.GetNames(type);
        long bits = 0;
        foreach (var part in parts)
        {
            // The exact, case-sensitive name test has to come first, as Enum.Parse would also
            // accept a number such as "3". An empty part, as in "A,", fails here too.
            if (Array.IndexOf(names, part) < 0)
                throw Error(where, $"{type.Name} has no member named '{part}'");
            bits |= Bits(Enum.Parse(type, part));
        }
        // With A = 1 and C = 4, "A, C" gathers the bits 5 and ToObject makes the enum value from
        // them. A single name is parsed directly.
        return parts.Length == 1 ? Enum.Parse(type, parts[0]) : Enum.ToObject(type, bits);
    }

    /// <summary>
    /// Convert.ToInt64 would overflow on a ulong member above long.MaxValue, so those are
    /// reinterpreted bit for bit: 1UL &lt;&lt; 63 becomes long.MinValue, and Enum.ToObject turns
    /// the same bits back.
    /// </summary>
    private static long Bits(object member) => Enum.GetUnderlyingType(member.GetType()) == typeof(ulong)
        ? unchecked((long)(ulong)member)
        : Convert.ToInt64(member, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// An unknown id would come out as index 0, the first object, so pass only ids the document has
    /// checked.
    /// </summary>
    private int IndexOf(int id)
    {
        _document.TryGetIndex(id, out var index);
        return index;
    }

    /// <summary>
    /// Cuts the arity mark off a generic name and describes the type arguments the same way, so a
    /// list of int shows List with Int32 in angle brackets.
    /// </summary>
    private static string Describe(Type type) => type.IsGenericType
        ? $"{type.Name[..type.Name.IndexOf('`', StringComparison.Ordinal)]}<{string.Join(", ", type.GetGenericArguments().Select(Describe))}>"
        : type.Name;
}
