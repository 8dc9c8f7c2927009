/*
 * Creates the scene objects and components of a checked plan in two passes. The first pass runs
 * MakeObject in plan order and fills two arrays, one of objects and one of components numbered
 * across the document; the second runs Bind on each object, resolving references through those
 * arrays. Parents must therefore precede their children in the plan, while field references may
 * point forwards or backwards. Roots come back inactive, and the caller places and activates them.
 * If either pass throws, the roots made so far are destroyed and the exception goes on to the
 * caller.
 */
namespace Engine;

// Building: every object is made under inactive roots and every field bound before any hook can run.
public sealed partial class TemplateService
{
    /// <summary>Makes the objects and components of a plan with inactive roots, then binds all fields.</summary>
    private SceneObject[] Build(TemplateDocument document, TemplatePlan plan, SceneObject? parent, Scene scene)
    {
        if (parent != null && (parent.World != _world || parent.IsDestroyed))
            throw new InvalidOperationException($"Cannot build template '{document.Name}' under '{parent.Name}': it is destroyed or in another world.");
        var objects = new SceneObject[plan.Objects.Length];
        var components = new Component[plan.ComponentCount];
        // Counts the objects that were completed; the catch block uses it to tell which array
        // slots are filled.
        var built = 0;
        try
        {
            for (; built < objects.Length; built++)
                objects[built] = MakeObject(document, built, plan, objects, components, parent, scene);
            var instance = new TemplateInstance(objects, components, AssetLocator);
            for (var i = 0; i < objects.Length; i++)
                Bind(document, plan.Objects[i], i, instance);
            return objects;
        }
        catch
        {
            foreach (var root in plan.Roots)
            {
                // If making object 5 threw, built is 5 and only roots with an index below 5 exist.
                // If binding threw, built equals the length, so every root is removed.
                if (root < built)
                {
                    objects[root].Detach();
                    _world.Destroy(objects[root]);
                }
            }
            throw;
        }
    }

    private SceneObject MakeObject(TemplateDocument document, int index, TemplatePlan plan, SceneObject[] objects, Component[] components, SceneObject? parent, Scene scene)
    {
        var p = plan.Objects[index];
        var obj = new SceneObject(_world, p.Name) { Layer = p.Layer };
        var isRoot = p.Parent < 0;
        // Roots start inactive whatever the document says; the caller sets their flag once all is bound.
        if (isRoot || !p.Active)
            obj.SetActive(false);
        obj.LocalPosition = p.Position;
        obj.LocalRotation = p.Rotation;
        obj.LocalScale = p.Scale;
        for (var c = 0; c < p.Components.Length; c++)
        {
            var cp = p.Components[c];
            Component component;
            try
            {
                component = obj.AddComponent(cp.Type.Create());
            }
            catch (Exception e)
            {
                throw new TemplateException($"Template '{document.Name}', object '{document.PathOf(index)}': making its {cp.Type.Name} threw {e.GetType().Name}: {e.Message}", e);
            }
            if (!cp.Enabled)
                component.Enabled = false;
            // The slot is document-wide: with FirstComponent 3, the object's second component (c =
            // 1) goes to slot 4. Bind and component references count the same way.
            components[p.FirstComponent + c] = component;
        }
        // Attached last, so an object that failed half-way never joins the scene.
        obj.AttachInitial(isRoot ? parent : objects[p.Parent], scene);
        return obj;
    }

    private static void Bind(TemplateDocument document, ObjectPlan p, int index, TemplateInstance instance)
    {
        for (var c = 0; c < p.Components.Length; c++)
        {
            var component = instance.Components[p.FirstComponent + c];
            foreach (var f in p.Components[c].Fields)
            {
                try
                {
                    // Only merging plans (records) need the present value. A struct comes out as a
                    // boxed copy, so the Set below is what makes the change reach the component.
                    var current = f.Value.MergesIntoCurrent ? f.Member.Get(component) : null;
                    f.Member.Set(component, f.Value.Produce(instance, current));
                }
                catch (Exception e)
                {
                    // Reading the field and producing the value are covered too, so an asset that
                    // cannot be found is also reported with its object, component and field.
                    throw new TemplateException(
                        $"Template '{document.Name}', object '{document.PathOf(index)}', component {p.Components[c].Type.Name}, field {f.Member.Name}: setting it threw {e.GetType().Name}: {e.Message}", e);
                }
            }
        }
    }
}
