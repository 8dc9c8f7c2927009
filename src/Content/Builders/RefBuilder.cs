using System.Linq.Expressions;

namespace Content;

/// <summary>
/// Gives a component's reference fields, each pointing at an object (or a component on it) of the
/// same document by path. Fields are named by expressions, so the compiler checks them.
/// </summary>
public sealed class RefBuilder<T> where T : Component
{
    private readonly ComponentEntry _entry;

    internal RefBuilder(ComponentEntry entry) => _entry = entry;

    /// <summary>Sets an object field to the object at <paramref name="path"/>.</summary>
    public RefBuilder<T> ToObject(Expression<Func<T, SceneObject?>> field, string path) =>
        Add(new PendingRef(FieldName(field), [path], null, IsList: false));

    /// <summary>Sets a component field to the first <typeparamref name="TTarget"/> on the object at <paramref name="path"/>.</summary>
    public RefBuilder<T> ToComponent<TTarget>(Expression<Func<T, TTarget?>> field, string path) where TTarget : Component =>
        Add(new PendingRef(FieldName(field), [path], typeof(TTarget), IsList: false));

    /// <summary>Sets an array or list of objects, one per path.</summary>
    public RefBuilder<T> ToObjects(Expression<Func<T, IEnumerable<SceneObject?>?>> field, params string[] paths) =>
        Add(new PendingRef(FieldName(field), paths, null, IsList: true));

    /// <summary>Sets an array or list of components: the first <typeparamref name="TTarget"/> on each object.</summary>
    public RefBuilder<T> ToComponents<TTarget>(Expression<Func<T, IEnumerable<TTarget?>?>> field, params string[] paths) where TTarget : Component =>
        Add(new PendingRef(FieldName(field), paths, typeof(TTarget), IsList: true));

    /// <summary>Sets an asset field to the asset at a resource path, found when the template is instantiated.</summary>
    public RefBuilder<T> ToAsset<TAsset>(Expression<Func<T, TAsset?>> field, string path) where TAsset : Asset =>
        Add(new PendingRef(FieldName(field), [], null, IsList: false, TemplateValue.AssetRef(path)));

    /// <summary>Sets a field to a value as it stands, for values code cannot hold before instantiation (records with assets).</summary>
    public RefBuilder<T> ToValue<TValue>(Expression<Func<T, TValue>> field, TemplateValue value) =>
        Add(new PendingRef(FieldName(field), [], null, IsList: false, value));

    private RefBuilder<T> Add(PendingRef pending)
    {
        _entry.AddRef(pending);
        return this;
    }

    private static string FieldName<TValue>(Expression<Func<T, TValue>> field)
    {
        var body = field.Body;
        // Arrays and lists reach IEnumerable through a conversion node.
        while (body is UnaryExpression { NodeType: ExpressionType.Convert or ExpressionType.TypeAs } convert)
            body = convert.Operand;
        if (body is MemberExpression member && member.Expression == field.Parameters[0])
            return member.Member.Name;
        throw new ArgumentException($"Name a field of {typeof(T).Name} directly, like x => x.m_Target; '{field}' is not one.", nameof(field));
    }
}
