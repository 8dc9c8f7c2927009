using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// The members a template may set on a type, built once per type: public instance fields and
/// properties with a getter and a public setter, and non-public fields marked [TemplateField].
/// Members of <see cref="Component"/> itself are left out.
/// </summary>
internal sealed class TypeBinding
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, TypeBinding> Cache = new();

    private readonly Dictionary<string, MemberBinding> _byName = new(StringComparer.Ordinal);
    private readonly bool _isRecord;

    private TypeBinding(Type type)
    {
        Type = type;
        var members = new List<MemberBinding>();
        foreach (var t in Chain(type))
        {
            foreach (var f in t.GetFields(Declared))
                Add(members, BindField(f));
            foreach (var p in t.GetProperties(Declared))
                Add(members, BindProperty(p));
        }
        Members = members;
        _isRecord = !typeof(Component).IsAssignableFrom(type) && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) != null);
    }

    public Type Type { get; }

    /// <summary>Base-class members first, each type in declaration order.</summary>
    public IReadOnlyList<MemberBinding> Members { get; }

    public static TypeBinding For(Type type) => Cache.GetOrAdd(type, static t => new TypeBinding(t));

    public bool TryGet(string name, out MemberBinding member) => _byName.TryGetValue(name, out member!);

    /// <summary>A new record with default values (records only).</summary>
    public object CreateRecord() =>
        _isRecord ? Activator.CreateInstance(Type)! : throw new InvalidOperationException($"{Type.Name} is not a record type.");

    private void Add(List<MemberBinding> members, MemberBinding? member)
    {
        if (member == null)
            return;
        if (_byName.TryGetValue(member.Name, out var hidden))
            members[members.IndexOf(hidden)] = member; // a derived member hides the base one of the same name
        else
            members.Add(member);
        _byName[member.Name] = member;
    }

    private static MemberBinding? BindField(FieldInfo f)
    {
        var marked = f.IsDefined(typeof(TemplateFieldAttribute), inherit: false);
        if (!f.IsPublic && !marked)
            return null;
        if (f.IsInitOnly || f.IsLiteral)
        {
            if (marked)
                throw new InvalidOperationException($"{f.DeclaringType!.Name}.{f.Name} is marked [TemplateField] but is read-only.");
            return null;
        }
        return MemberBinding.Of(f);
    }

    private static MemberBinding? BindProperty(PropertyInfo p)
    {
        if (p.GetIndexParameters().Length > 0 || p.GetMethod == null || p.SetMethod is not { IsPublic: true })
            return null;
        return MemberBinding.Of(p);
    }

    private static List<Type> Chain(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t != null && t != typeof(Component) && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
            chain.Add(t);
        chain.Reverse();
        return chain;
    }
}
