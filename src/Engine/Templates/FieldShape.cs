using System.Collections.Concurrent;
using System.Numerics;

namespace Engine;

/// <summary>What a field's declared type can hold from a template, worked out once per type.</summary>
internal sealed class FieldShape
{
    private static readonly ConcurrentDictionary<Type, FieldShape> Cache = new();

    private static readonly Dictionary<Type, TemplateValueKind> Plain = new()
    {
        [typeof(int)] = TemplateValueKind.Int,
        [typeof(long)] = TemplateValueKind.Long,
        [typeof(float)] = TemplateValueKind.Float,
        [typeof(double)] = TemplateValueKind.Double,
        [typeof(bool)] = TemplateValueKind.Bool,
        [typeof(string)] = TemplateValueKind.Text,
        [typeof(Color)] = TemplateValueKind.Color,
        [typeof(Vector2)] = TemplateValueKind.Vector2,
        [typeof(Vector3)] = TemplateValueKind.Vector3,
        [typeof(Vector4)] = TemplateValueKind.Vector4,
        [typeof(Quaternion)] = TemplateValueKind.Quaternion,
        [typeof(Rect)] = TemplateValueKind.Rect,
        [typeof(AssetPath)] = TemplateValueKind.Asset,
        [typeof(SceneObject)] = TemplateValueKind.ObjectRef,
    };

    private FieldShape(Type type, TemplateValueKind? kind, FieldShape? element = null)
    {
        Type = type;
        Kind = kind;
        Element = element;
    }

    public Type Type { get; }

    /// <summary>The value kind the field takes; null when the type cannot be set from a template.</summary>
    public TemplateValueKind? Kind { get; }

    /// <summary>The shape of list items (arrays and List of T).</summary>
    public FieldShape? Element { get; }

    public bool IsArray => Type.IsArray;

    public bool AcceptsNull => !Type.IsValueType;

    /// <summary>True when the field holds or contains references, which only the document can give.</summary>
    public bool HoldsReferences => Kind is TemplateValueKind.ObjectRef or TemplateValueKind.ComponentRef || Element?.HoldsReferences == true;

    /// <summary>The member bindings of a record type.</summary>
    public TypeBinding RecordBinding => TypeBinding.For(Type);

    public static FieldShape For(Type type) => Cache.GetOrAdd(type, static t => Build(t));

    private static FieldShape Build(Type t)
    {
        if (Plain.TryGetValue(t, out var kind))
            return new FieldShape(t, kind);
        if (t.IsEnum)
            return new FieldShape(t, TemplateValueKind.Enum);
        if (typeof(Component).IsAssignableFrom(t))
            return new FieldShape(t, TemplateValueKind.ComponentRef);
        if (typeof(Asset).IsAssignableFrom(t))
            return new FieldShape(t, TemplateValueKind.AssetRef);
        if (t.IsArray && t.GetArrayRank() == 1)
            return ListOf(t, t.GetElementType()!);
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
            return ListOf(t, t.GetGenericArguments()[0]);
        return new FieldShape(t, IsRecord(t) ? TemplateValueKind.Record : null);
    }

    private static FieldShape ListOf(Type list, Type element)
    {
        var shape = For(element);
        // Lists of lists are not stored; a record can hold the inner list instead.
        return shape.Kind is null or TemplateValueKind.List
            ? new FieldShape(list, null)
            : new FieldShape(list, TemplateValueKind.List, shape);
    }

    /// <summary>A plain struct or class of our own with a parameterless constructor; not an asset, object or framework type.</summary>
    private static bool IsRecord(Type t)
    {
        if (t.IsAbstract || t.IsInterface || t.IsPointer || t.IsByRef || t.ContainsGenericParameters)
            return false;
        if (typeof(Delegate).IsAssignableFrom(t) || typeof(Asset).IsAssignableFrom(t) || typeof(SceneObject).IsAssignableFrom(t))
            return false;
        if (Nullable.GetUnderlyingType(t) != null || t.IsPrimitive)
            return false;
        var ns = t.Namespace ?? "";
        if (ns.StartsWith("System", StringComparison.Ordinal) || ns.StartsWith("Microsoft", StringComparison.Ordinal))
            return false;
        return t.IsValueType || t.GetConstructor(Type.EmptyTypes) != null;
    }
}
