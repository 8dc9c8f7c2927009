using System.Linq.Expressions;
using System.Reflection;

namespace Engine;

/// <summary>One settable field or property of a component or record, with compiled accessors.</summary>
internal sealed class MemberBinding
{
    private MemberBinding(string name, Type type, Action<object, object?> set, Func<object, object?> get)
    {
        Name = name;
        Shape = FieldShape.For(type);
        Set = set;
        Get = get;
    }

    public string Name { get; }

    public FieldShape Shape { get; }

    /// <summary>Sets the value on a component, a class record or a boxed struct record.</summary>
    public Action<object, object?> Set { get; }

    public Func<object, object?> Get { get; }

    public static MemberBinding Of(FieldInfo field) =>
        new(field.Name, field.FieldType, CompileSet(field.DeclaringType!, t => Expression.Field(t, field), field.FieldType),
            CompileGet(field.DeclaringType!, t => Expression.Field(t, field)));

    public static MemberBinding Of(PropertyInfo property) =>
        new(property.Name, property.PropertyType, CompileSet(property.DeclaringType!, t => Expression.Property(t, property), property.PropertyType),
            CompileGet(property.DeclaringType!, t => Expression.Property(t, property)));

    private static Action<object, object?> CompileSet(Type owner, Func<Expression, MemberExpression> member, Type type)
    {
        var target = Expression.Parameter(typeof(object), "target");
        var value = Expression.Parameter(typeof(object), "value");
        // Unbox gives the boxed struct's storage, so a record struct is changed in its box.
        var body = Expression.Assign(member(Cast(target, owner)), Expression.Convert(value, type));
        return Expression.Lambda<Action<object, object?>>(body, target, value).Compile();
    }

    private static Func<object, object?> CompileGet(Type owner, Func<Expression, MemberExpression> member)
    {
        var target = Expression.Parameter(typeof(object), "target");
        var body = Expression.Convert(member(Cast(target, owner)), typeof(object));
        return Expression.Lambda<Func<object, object?>>(body, target).Compile();
    }

    private static UnaryExpression Cast(Expression target, Type owner) =>
        owner.IsValueType ? Expression.Unbox(target, owner) : Expression.Convert(target, owner);
}
