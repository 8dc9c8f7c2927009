/*
 * Duplicates an object graph by reflection, so that edits to the duplicate leave the source as it
 * was. Each DeepCopyFrom call makes one Copier, whose Copy method sorts every value: immutable
 * ones are returned as they are, objects met before come from its map, and unsupported types
 * raise. The rest goes to CopyArray, CopyCollection or CopyFields, which call Copy again for each
 * child. These builders enter a new reference object in the map before visiting its children, so a
 * cycle finds the unfinished copy instead of recursing forever.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Game;

/// <summary>Deep copies of player records for editing screens that change them freely and throw them away.</summary>
public static class CopyHelper
{
    /// <summary>
    /// DeclaredOnly limits each query to one class, so the base-type walk in CopyFields meets a
    /// field just once, at its declaring class.
    /// </summary>
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Copies every object reachable from <paramref name="target"/> once; an object reached twice is one
    /// object in the copy, and the copy shares nothing mutable with the source. Delegates, pointers and
    /// reflection objects cannot be copied and raise <see cref="NotSupportedException"/>.
    /// </summary>
    public static T DeepCopyFrom<T>(T target)
    {
        ArgumentNullException.ThrowIfNull(target);
        // The map lives for one call: copying the same source twice gives two separate copies.
        return (T)new Copier().Copy(target)!;
    }

    private sealed class Copier
    {
        /// <summary>
        /// Keyed by identity, not Equals: two records that are equal by value stay two objects in
        /// the copy.
        /// </summary>
        private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

        public object? Copy(object? source)
        {
            if (source == null)
                return null;
            // The runtime type decides, so a derived object held in a base-typed field is copied
            // as the derived type.
            var type = source.GetType();
            if (IsImmutable(type))
                return source;
            if (_copies.TryGetValue(source, out var done))
                return done;
            Refuse(type);
            if (type.IsArray)
                return CopyArray((Array)source);
            // CopyCollection answers null for a generic type it does not rebuild, which then falls
            // through to the field-wise copy.
            if (type.IsGenericType && CopyCollection(source, type) is { } collection)
                return collection;
            return CopyFields(source, type);
        }

        private Array CopyArray(Array source)
        {
            var lengths = new int[source.Rank];
            for (var d = 0; d < source.Rank; d++)
                lengths[d] = source.GetLength(d);
            var copy = Array.CreateInstance(source.GetType().GetElementType()!, lengths);
            _copies.Add(source, copy);
            if (source.Rank == 1)
            {
                for (var i = 0; i < source.Length; i++)
                    copy.SetValue(Copy(source.GetValue(i)), i);
                return copy;
            }
            // Turns a flat position into one index per dimension, the last varying fastest. For
            // lengths 2 and 3, flat 4 gives 4 % 3 = 1, then 4 / 3 = 1 for the first dimension: [1,
            // 1].
            var index = new int[source.Rank];
            for (var flat = 0; flat < source.Length; flat++)
            {
                var rest = flat;
                for (var d = source.Rank - 1; d >= 0; d--)
                {
                    index[d] = rest % lengths[d];
                    rest /= lengths[d];
                }
                copy.SetValue(Copy(source.GetValue(index)), index);
            }
            return copy;
        }

        // Hashed collections are rebuilt through their own API: copied keys hash anew, and a field-wise
        // copy of the buckets would file them under the source keys' hashes.
        private object? CopyCollection(object source, Type type)
        {
            var definition = type.GetGenericTypeDefinition();
            if (definition == typeof(List<>))
            {
                var list = (IList)Activator.CreateInstance(type, ((ICollection)source).Count)!;
                _copies.Add(source, list);
                foreach (var item in (IList)source)
                    list.Add(Copy(item));
                return list;
            }
            if (definition == typeof(Dictionary<,>) || definition == typeof(OrderedDictionary<,>))
            {
                // The comparer is handed over as the same object, not copied, so the new map
                // matches keys by the source's rule.
                var comparer = type.GetProperty(nameof(Dictionary<int, int>.Comparer))!.GetValue(source);
                var map = (IDictionary)Activator.CreateInstance(type, comparer)!;
                _copies.Add(source, map);
                foreach (DictionaryEntry entry in (IDictionary)source)
                    map.Add(Copy(entry.Key)!, Copy(entry.Value));
                return map;
            }
            if (definition == typeof(HashSet<>))
            {
                var comparer = type.GetProperty(nameof(HashSet<int>.Comparer))!.GetValue(source);
                var set = Activator.CreateInstance(type, comparer)!;
                _copies.Add(source, set);
                // HashSet has no non-generic interface with an Add, so the method is called by
                // reflection.
                var add = type.GetMethod(nameof(HashSet<int>.Add))!;
                foreach (var item in (IEnumerable)source)
                    add.Invoke(set, [Copy(item)]);
                return set;
            }
            return null;
        }

        private object CopyFields(object source, Type type)
        {
            // Records read from the wire are made without their constructor too.
            var copy = RuntimeHelpers.GetUninitializedObject(type);
            // A struct read from a typed field arrives in a fresh box each time, so a map entry
            // for that box would not be found again.
            if (!type.IsValueType)
                _copies.Add(source, copy);
            // GetFields on a derived type leaves out the private fields of its bases, so each
            // level of the hierarchy is asked in turn.
            for (var t = type; t != null; t = t.BaseType)
            {
                foreach (var field in t.GetFields(InstanceFields))
                    field.SetValue(copy, Copy(field.GetValue(source)));
            }
            return copy;
        }

        private static bool IsImmutable(Type type) =>
            type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal)
            || type == typeof(DateTime) || type == typeof(DateTimeOffset) || type == typeof(TimeSpan) || type == typeof(Guid);

        /// <summary>
        /// Scene objects and components are refused along with delegates and reflection members.
        /// One such object anywhere in the graph ends the whole copy, and the caller gets no
        /// partial result.
        /// </summary>
        private static void Refuse(Type type)
        {
            if (typeof(Delegate).IsAssignableFrom(type) || type.IsPointer || type == typeof(IntPtr) || type == typeof(UIntPtr)
                || typeof(MemberInfo).IsAssignableFrom(type) || typeof(Engine.SceneObject).IsAssignableFrom(type) || typeof(Engine.Component).IsAssignableFrom(type))
            {
                throw new NotSupportedException($"{type.Name} cannot be deep-copied: only plain records, arrays, lists and dictionaries can.");
            }
        }
    }
}
