using System.Reflection;

namespace Engine;

/// <summary>
/// One settable field or property of a component or record. Values go through reflection: the runtime
/// makes its fast accessor on first use, so making a binding costs nothing and only members that are
/// used pay. (Compiling an expression per member made registering the game's types take seconds.)
/// </summary>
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

    /// <summary>Sets the value on a component, a class record or a boxed struct record (changed in its box).</summary>
    public Action<object, object?> Set { get; }

    public Func<object, object?> Get { get; }

    public static MemberBinding Of(FieldInfo field) =>
        new(field.Name, field.FieldType, field.SetValue, field.GetValue);

    public static MemberBinding Of(PropertyInfo property)
    {
        // Made on first use; unlike PropertyInfo.SetValue, an invoker throws the accessor's own exception, unwrapped.
        MethodInvoker? setter = null;
        MethodInvoker? getter = null;
        return new(property.Name, property.PropertyType,
            (target, value) => (setter ??= MethodInvoker.Create(property.SetMethod!)).Invoke(target, value),
            target => (getter ??= MethodInvoker.Create(property.GetMethod!)).Invoke(target));
    }
}
