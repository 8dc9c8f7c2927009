/*
 * Maps a type to the codec that packs it, building codecs by reflection on first use. Get answers
 * from the cache without a lock, or else takes the lock and lets Resolve walk the type, recursing
 * into elements and fields. Codecs made on the way collect in s_building and move to the cache
 * when the outermost call succeeds. Interface-typed fields take a separate route through
 * FieldCodec, because their codec depends on the field's own class list.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Game;

/// <summary>
/// The process-wide codec cache: each type's layout is worked out once. Building takes a lock;
/// a graph of codecs is published only when complete, so other threads never see half of one.
/// </summary>
internal static class PackCodecs
{
    private static readonly ConcurrentDictionary<Type, PackCodec> s_cache = new();
    private static readonly Lock s_lock = new();
    /// <summary>
    /// Non-null only while the holder of s_lock is building. It may hold record codecs without
    /// their fields, so it must not be read outside the lock.
    /// </summary>
    private static Dictionary<Type, PackCodec>? s_building;

    public static PackCodec<T> Get<T>() => (PackCodec<T>)Get(typeof(T));

    public static PackCodec Get(Type type)
    {
        if (s_cache.TryGetValue(type, out var codec))
            return codec;
        lock (s_lock)
        {
            // The lock can be re-entered by its own thread; a nested call would find s_building
            // set and leave publishing and clearing to the outer one.
            var outermost = s_building == null;
            s_building ??= [];
            try
            {
                codec = Resolve(type);
                if (outermost)
                {
                    // Codecs hold direct references to each other, so a reader that finds one
                    // entry before the loop ends still gets a complete graph.
                    foreach (var (t, c) in s_building)
                        s_cache.TryAdd(t, c);
                }
                return codec;
            }
            finally
            {
                // After a failure the whole set is dropped unpublished, including records left
                // without fields, and the next request starts again.
                if (outermost)
                    s_building = null;
            }
        }
    }

    private static PackCodec Resolve(Type type)
    {
        // The cache is checked again because another thread may have built the type while this one
        // waited for the lock.
        if (s_cache.TryGetValue(type, out var codec) || s_building!.TryGetValue(type, out codec))
            return codec;
        // Primitives come before the record case, which would refuse string and the other System
        // types.
        if (PrimitiveCodecs.For(type) is { } primitive)
            return Remember(type, primitive);
        // An enum declared over byte gets the byte codec as its inner codec, and so that codec's
        // range and form checks.
        if (type.IsEnum)
            return Remember(type, Create(typeof(EnumCodec<,>), [type, Enum.GetUnderlyingType(type)], Resolve(Enum.GetUnderlyingType(type))));
        if (type.IsInterface)
            throw new NotSupportedException($"{type.Name} is an interface; only a field that lists its classes with [WireClasses] can carry it.");
        // Only one-dimensional, zero-based arrays match; others fall through to ResolveRecord and
        // are refused there.
        if (type.IsSZArray)
            return Remember(type, Create(typeof(ArrayCodec<>), [type.GetElementType()!], Resolve(type.GetElementType()!)));
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return Remember(type, Create(typeof(ListCodec<>), type.GetGenericArguments(), Resolve(type.GetGenericArguments()[0])));
        return ResolveRecord(type);
    }

    private static PackCodec ResolveRecord(Type type)
    {
        if (!IsRecordType(type))
            throw new NotSupportedException($"{type.FullName} has no form in the record layout.");
        var codec = (PackCodec)Activator.CreateInstance(typeof(RecordCodec<>).MakeGenericType(type))!;
        Remember(type, codec); // before the fields: they may refer back to this record
        var fields = RecordLayout.Fields(type).Select(f => CreateField(type, f.Key, f.Field)).ToArray();
        // The type argument is known only at run time, hence the call by reflection. The field
        // array is wrapped so that it arrives as one argument.
        typeof(RecordCodec<>).MakeGenericType(type).GetMethod(nameof(RecordCodec<object>.SetFields), BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(codec, [fields]);
        return codec;
    }

    private static RecordField CreateField(Type owner, string key, FieldInfo field)
    {
        PackCodec codec;
        try
        {
            codec = FieldCodec(field, field.FieldType);
        }
        catch (NotSupportedException e)
        {
            // Each level adds its own prefix, so a failure in a nested record reads as a chain
            // from the outermost field to the innermost.
            throw new NotSupportedException($"{owner.FullName}.{key}: {e.Message}", e);
        }
        var create = typeof(PackCodecs).GetMethod(nameof(CreateTypedField), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(field.FieldType);
        return (RecordField)create.Invoke(null, [key, field, codec])!;
    }

    private static RecordField<TField> CreateTypedField<TField>(string key, FieldInfo field, PackCodec codec) =>
        new(key, field, FieldAccessors.Getter<TField>(field), (PackCodec<TField>)codec);

    /// <summary>Like <see cref="Resolve"/>, but an interface (or an array or list of one) takes the field's class list.</summary>
    private static PackCodec FieldCodec(FieldInfo field, Type type)
    {
        if (type.IsInterface)
            return InterfaceCodecFor(field, type);
        // Codecs bound to an interface are not remembered by type: two fields of the same
        // interface may list different classes.
        if (type.IsSZArray && type.GetElementType()!.IsInterface)
            return Create(typeof(ArrayCodec<>), [type.GetElementType()!], InterfaceCodecFor(field, type.GetElementType()!));
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && type.GetGenericArguments()[0].IsInterface)
            return Create(typeof(ListCodec<>), type.GetGenericArguments(), InterfaceCodecFor(field, type.GetGenericArguments()[0]));
        if (RecordLayout.WireClasses(field) != null)
            throw new NotSupportedException("[WireClasses] is only for interface-typed fields.");
        return Resolve(type);
    }

    private static PackCodec InterfaceCodecFor(FieldInfo field, Type iface)
    {
        var classes = RecordLayout.WireClasses(field)
            ?? throw new NotSupportedException($"an interface-typed field needs [WireClasses] naming the classes of {iface.Name} it may carry.");
        var entries = new List<(Type, PackCodec)>();
        // A class listed twice yields one entry.
        foreach (var cls in classes.Distinct())
        {
            if (!iface.IsAssignableFrom(cls) || !IsRecordType(cls))
                throw new NotSupportedException($"{cls.FullName} is not a record class implementing {iface.Name}.");
            entries.Add((cls, Resolve(cls)));
        }
        return Create(typeof(InterfaceCodec<>), [iface], entries);
    }

    /// <summary>
    /// Framework types are refused by assembly and by namespace, so Nullable and Dictionary are not
    /// taken for records. The dot in the prefix matters: "System.Text" is excluded, "Systems" is
    /// not.
    /// </summary>
    private static bool IsRecordType(Type type) =>
        !type.IsAbstract && !type.IsInterface && !type.IsPointer && !type.IsByRef && !type.IsArray
        && !type.ContainsGenericParameters && !typeof(Delegate).IsAssignableFrom(type)
        && type.Assembly != typeof(object).Assembly
        && !(type.Namespace is { } ns && (ns == "System" || ns.StartsWith("System.", StringComparison.Ordinal)));

    private static PackCodec Create(Type generic, Type[] arguments, object argument) =>
        (PackCodec)Activator.CreateInstance(generic.MakeGenericType(arguments), argument)!;

    private static PackCodec Remember(Type type, PackCodec codec)
    {
        // The indexer allows a second store, where Add would throw. If R[] is requested first and
        // record R has an R[] field, the inner walk stores a codec for R[] before the outer one
        // replaces it; both share R's codec.
        s_building![type] = codec;
        return codec;
    }
}
