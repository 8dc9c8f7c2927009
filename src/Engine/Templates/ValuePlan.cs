using System.Collections;
using System.Collections.Concurrent;
using System.Linq.Expressions;

namespace Engine;

/// <summary>The objects and components of one instantiation, which references resolve to.</summary>
internal sealed class TemplateInstance(SceneObject[] objects, Component[] components, ITemplateAssetLocator assets)
{
    public SceneObject[] Objects { get; } = objects;

    public Component[] Components { get; } = components;

    /// <summary>Where asset references of this instantiation are found.</summary>
    public ITemplateAssetLocator Assets { get; } = assets;
}

/// <summary>Produces a field value for one instantiation.</summary>
internal abstract class ValuePlan
{
    /// <summary>True when the value is merged into the field's current value (records).</summary>
    public virtual bool MergesIntoCurrent => false;

    public abstract object? Produce(TemplateInstance instance, object? current);
}

/// <summary>An immutable value shared by every instance (numbers, texts, vectors, enums, asset paths).</summary>
internal sealed class ConstantPlan(object? value) : ValuePlan
{
    public override object? Produce(TemplateInstance instance, object? current) => value;
}

internal sealed class ObjectRefPlan(int index) : ValuePlan
{
    public override object? Produce(TemplateInstance instance, object? current) => instance.Objects[index];
}

internal sealed class ComponentRefPlan(int index) : ValuePlan
{
    public override object? Produce(TemplateInstance instance, object? current) => instance.Components[index];
}

/// <summary>The asset at a path, found anew at each instantiation (a bundle loaded since then is seen).</summary>
internal sealed class AssetRefPlan(string path, Type type) : ValuePlan
{
    public override object? Produce(TemplateInstance instance, object? current) =>
        instance.Assets.Find(path, type)
        ?? throw new AssetLoadException($"No {type.Name} at '{path}' among {instance.Assets.Describe()}.");
}

/// <summary>A new array or List of T per instance, so no two components share one.</summary>
internal sealed class ListPlan : ValuePlan
{
    // Compiling a maker costs about a millisecond on the loading thread, and documents load while a fight runs:
    // one per list type for the process.
    private static readonly ConcurrentDictionary<Type, Lazy<Func<int, IList>>> Makers = new();

    private readonly Func<int, IList> _create;
    private readonly bool _isArray;
    private readonly ValuePlan[] _items;

    public ListPlan(FieldShape shape, ValuePlan[] items)
    {
        _isArray = shape.IsArray;
        _items = items;
        _create = MakerFor(shape);
    }

    /// <summary>Makes the empty list that the items fill.</summary>
    internal Func<int, IList> Maker => _create;

    /// <summary>Makes an empty list of the shape's type with room for a count (an array of that length).</summary>
    private static Func<int, IList> MakerFor(FieldShape shape) =>
        Makers.GetOrAdd(shape.Type, static (_, s) => new Lazy<Func<int, IList>>(() => Compile(s)), shape).Value;

    private static Func<int, IList> Compile(FieldShape shape)
    {
        var count = Expression.Parameter(typeof(int), "count");
        Expression make = shape.IsArray
            ? Expression.NewArrayBounds(shape.Element!.Type, count)
            : Expression.New(shape.Type.GetConstructor([typeof(int)])!, count);
        return Expression.Lambda<Func<int, IList>>(Expression.Convert(make, typeof(IList)), count).Compile();
    }

    public override object? Produce(TemplateInstance instance, object? current)
    {
        var list = _create(_items.Length);
        for (var i = 0; i < _items.Length; i++)
        {
            var item = _items[i].Produce(instance, null);
            if (_isArray)
                list[i] = item;
            else
                list.Add(item);
        }
        return list;
    }
}

/// <summary>Sets some fields of a record: on the field's current value, or on a new record when it is null.</summary>
internal sealed class RecordPlan(TypeBinding binding, FieldPlan[] fields) : ValuePlan
{
    public override bool MergesIntoCurrent => true;

    public override object? Produce(TemplateInstance instance, object? current)
    {
        // A struct arrives boxed by the getter; it is changed in its box and set back by the caller.
        var target = current ?? binding.CreateRecord();
        foreach (var f in fields)
            f.Member.Set(target, f.Value.Produce(instance, f.Value.MergesIntoCurrent ? f.Member.Get(target) : null));
        return target;
    }
}
