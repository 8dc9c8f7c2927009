/*
 * Compares a live component with a new one of the same type and returns the members that differ,
 * encoded as template fields. Differences walks the members of a binding, Relative decides whether
 * one is left out, and Encode turns a value into its template form. Records lead back into
 * Differences, one depth further down. A path such as "Type.Member[2].Inner" grows along the way
 * and opens the message of each TemplateException. No state is kept between calls.
 */
using System.Collections;
using System.Numerics;

namespace Engine;

/// <summary>Turns live field values into template values, keeping only those that differ from a baseline.</summary>
internal static class TemplateCapture
{
    /// <summary>
    /// Counts nested records only, as lists pass their depth on unchanged. The component is 0, so a
    /// record at depth 32 is still read and one at 33 throws.
    /// </summary>
    private const int MaxDepth = 32;

    /// <summary>
    /// Both objects must fit the binding. The result follows the binding's member order and is
    /// empty when nothing differs.
    /// </summary>
    public static List<TemplateField> Differences(TypeBinding binding, object value, object baseline, string where, int depth)
    {
        if (depth > MaxDepth)
            throw new TemplateException($"{where}: records nest deeper than {MaxDepth}; is there a cycle?");
        var fields = new List<TemplateField>();
        foreach (var member in binding.Members)
        {
            var at = where + "." + member.Name;
            // A getter that fails on a new instance (e.g. it needs an owner object) has nothing to compare with.
            if (!TryRead(member, baseline, out var before))
                continue;
            // Read after the baseline on purpose: a getter that fails on both is skipped above,
            // while one that fails only on the live object is an error.
            var encoded = Relative(member.Shape, Read(member, value, at), before, at, depth);
            if (encoded != null)
                fields.Add(new TemplateField(member.Name, encoded));
        }
        return fields;
    }

    /// <summary>
    /// A C# null result means "same as the baseline, leave it out"; TemplateValue.Null is a value
    /// to write. Text "a" in the baseline and null in the component gives TemplateValue.Null.
    /// </summary>
    private static TemplateValue? Relative(FieldShape shape, object? value, object? baseline, string where, int depth)
    {
        if (shape.Kind == null)
        {
            // Reference types of this sort are compared only for being null or not, so two
            // different non-null objects count as unchanged.
            var changed = shape.Type.IsValueType ? !Equals(value, baseline) : (value == null) != (baseline == null);
            return changed ? throw new TemplateException($"{where}: its type {shape.Type.Name} cannot be stored in a template") : null;
        }
        if (shape.Kind == TemplateValueKind.Record && value != null && baseline != null)
        {
            // Holds only the members that differ from the record a new component already has, not
            // from a blank one.
            var fields = Differences(shape.RecordBinding, value, baseline, where, depth + 1);
            return fields.Count == 0 ? null : TemplateValue.Record(fields);
        }
        // Lists are compared as a whole: one changed item writes every item again.
        var encoded = Encode(shape, value, where, depth);
        return encoded.Equals(Encode(shape, baseline, where, depth, baseline: true)) ? null : encoded;
    }

    private static TemplateValue Encode(FieldShape shape, object? value, string where, int depth, bool baseline = false)
    {
        // Must come before the switch, whose unboxing casts would throw on null. It also lets
        // unset references through.
        if (value == null)
            return TemplateValue.Null;
        switch (shape.Kind)
        {
            case TemplateValueKind.Int: return TemplateValue.Of((int)value);
            case TemplateValueKind.Long: return TemplateValue.Of((long)value);
            case TemplateValueKind.Float: return TemplateValue.Of((float)value);
            case TemplateValueKind.Double: return TemplateValue.Of((double)value);
            case TemplateValueKind.Bool: return TemplateValue.Of((bool)value);
            case TemplateValueKind.Text: return TemplateValue.Of((string)value);
            case TemplateValueKind.Color: return TemplateValue.Of((Color)value);
            case TemplateValueKind.Vector2: return TemplateValue.Of((Vector2)value);
            case TemplateValueKind.Vector3: return TemplateValue.Of((Vector3)value);
            case TemplateValueKind.Vector4: return TemplateValue.Of((Vector4)value);
            case TemplateValueKind.Quaternion: return TemplateValue.Of((Quaternion)value);
            case TemplateValueKind.Rect: return TemplateValue.Of((Rect)value);
            case TemplateValueKind.Asset: return TemplateValue.Of((AssetPath)value);
            case TemplateValueKind.Enum: return TemplateValue.Enum(EnumName(value, where));
            case TemplateValueKind.ObjectRef or TemplateValueKind.ComponentRef:
                // A baseline reference set by the component itself cannot be written either; record nothing for it.
                return baseline
                    ? TemplateValue.Null
                    : throw new TemplateException($"{where}: a reference cannot be read from a component instance; leave it unset and give it as a reference to an object of the template");
            case TemplateValueKind.AssetRef:
                // A loaded asset does not say which path a template should name; nor does a baseline one.
                return baseline
                    ? TemplateValue.Null
                    : throw new TemplateException($"{where}: an asset cannot be read back from a component instance; leave it unset and give it by path (an asset reference)");
            case TemplateValueKind.List:
                var items = new List<TemplateValue>();
                // The cast holds because FieldShape gives the List kind only to one-dimensional
                // arrays and List<T>. Count before the add is the item's index, so the first is
                // "[0]".
                foreach (var item in (IList)value)
                    items.Add(Encode(shape.Element!, item, where + $"[{items.Count}]", depth, baseline));
                return TemplateValue.List(items);
            default:
                // Only records arrive here, as Relative stops types without a kind. A list item or
                // a record whose baseline is null has no counterpart, so a blank record serves as
                // one.
                var binding = shape.RecordBinding;
                return TemplateValue.Record(Differences(binding, value, binding.CreateRecord(), where, depth + 1));
        }
    }

    /// <summary>The member name, or names joined by ", " for flags; an unnamed value is an error.</summary>
    private static string EnumName(object value, string where)
    {
        // ToString gives digits when names cannot cover the value. With flags A=1 and B=2, 3 gives
        // "A, B" and passes, while 5 gives "5" and throws.
        var text = value.ToString()!;
        var names = Enum.GetNames(value.GetType());
        foreach (var part in text.Split(',', StringSplitOptions.TrimEntries))
        {
            if (Array.IndexOf(names, part) < 0)
                throw new TemplateException($"{where}: the value {text} of {value.GetType().Name} has no member name");
        }
        return text;
    }

    private static bool TryRead(MemberBinding member, object target, out object? value)
    {
        try
        {
            value = member.Get(target);
            return true;
        }
        catch (Exception)
        {
            value = null;
            return false;
        }
    }

    private static object? Read(MemberBinding member, object target, string where)
    {
        try
        {
            return member.Get(target);
        }
        catch (Exception e)
        {
            // Property getters run through a MethodInvoker, so the type and message shown are
            // those of the getter's own exception.
            throw new TemplateException($"{where}: reading it threw {e.GetType().Name}: {e.Message}", e);
        }
    }
}
