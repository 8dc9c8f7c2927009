/*
 * Builds a TemplatePlan from a document in two passes over its objects. The first resolves parents
 * and component types and numbers the components across the whole document; the second compiles
 * the fields, whose component references need those types and numbers. Each call works on a fresh
 * instance, whose _objects array is filled by the first pass and read by the second. A mismatch
 * ends the run with a TemplateException, so no partial plan is returned.
 */
namespace Engine;

/// <summary>Checks a document against the registry and turns it into a plan; every error names the template, object, component and field.</summary>
internal sealed partial class TemplateCompiler
{
    private readonly TemplateDocument _document;
    private readonly ComponentRegistry _registry;
    /// <summary>
    /// Indexed like the document's Objects; an entry is unset until the first pass in Compile
    /// reaches it.
    /// </summary>
    private readonly ObjectPlan[] _objects;

    private TemplateCompiler(TemplateDocument document, ComponentRegistry registry)
    {
        _document = document;
        _registry = registry;
        _objects = new ObjectPlan[document.Objects.Count];
    }

    public static TemplatePlan Compile(TemplateDocument document, ComponentRegistry registry) =>
        new TemplateCompiler(document, registry).Compile();

    private TemplatePlan Compile()
    {
        var roots = new List<int>();
        // Counts the components of the objects passed so far. Objects with 2, 0 and 3 components
        // start at 0, 2 and 2, and the total of 5 goes to the plan.
        var next = 0;
        for (var i = 0; i < _objects.Length; i++)
        {
            var source = _document.Objects[i];
            // Stays -1 for a root. The lookup result can be ignored since the document's
            // constructor refuses a parent id it does not hold.
            var parent = -1;
            if (source.ParentId is { } parentId)
                _document.TryGetIndex(parentId, out parent);
            else
                roots.Add(i);
            var components = new ComponentPlan[source.Components.Count];
            for (var c = 0; c < components.Length; c++)
            {
                var tc = source.Components[c];
                var type = _registry.Find(tc.Type)
                    ?? throw new TemplateException($"Template '{_document.Name}': object '{_document.PathOf(i)}' has the component type '{tc.Type}', which is not registered.");
                components[c] = new ComponentPlan(type, tc.Enabled);
            }
            _objects[i] = new ObjectPlan(source, parent, next, components);
            next += components.Length;
        }
        // Fields come second: a component reference checks the type of a component anywhere in the document.
        for (var i = 0; i < _objects.Length; i++)
        {
            var components = _objects[i].Components;
            for (var c = 0; c < components.Length; c++)
                components[c].Fields = CompileFields(i, components[c], _document.Objects[i].Components[c].Fields);
        }
        return new TemplatePlan(_objects, [.. roots], next);
    }

    private FieldPlan[] CompileFields(int obj, ComponentPlan component, IReadOnlyList<TemplateField> fields)
    {
        var plans = new FieldPlan[fields.Count];
        for (var f = 0; f < fields.Count; f++)
        {
            var where = new Where(obj, component.Type.Name, fields[f].Name);
            plans[f] = CompileField(component.Type.Binding, fields[f], where);
        }
        return plans;
    }

    private FieldPlan CompileField(TypeBinding binding, TemplateField field, Where where)
    {
        if (!binding.TryGet(field.Name, out var member))
            throw Error(where, $"{binding.Type.Name} has no field or settable property of that name");
        return new FieldPlan(member, CompileValue(field.Value, member.Shape, where));
    }

    /// <summary>
    /// Returns the exception for the caller to throw, so it also fits in a throw expression. The
    /// full stop is added here; the text passed in should have none.
    /// </summary>
    private TemplateException Error(Where where, string what) =>
        new($"Template '{_document.Name}', object '{_document.PathOf(where.Object)}', component {where.Component}, field {where.Field}: {what}.");

    /// <summary>Where a value sits, for messages; the field path grows into records and lists.</summary>
    private readonly record struct Where(int Object, string Component, string Field)
    {
        /// <summary>
        /// Into and At return copies, so the caller's own path can serve the next item: m_Items
        /// becomes m_Items[2], then m_Items[2].Size.
        /// </summary>
        public Where Into(string member) => this with { Field = Field + "." + member };

        public Where At(int index) => this with { Field = $"{Field}[{index}]" };
    }
}
