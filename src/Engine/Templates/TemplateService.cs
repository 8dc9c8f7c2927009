using System.Numerics;

namespace Engine;

/// <summary>Builds objects from template documents, with component types from the registry.</summary>
public sealed partial class TemplateService
{
    private readonly World _world;

    internal TemplateService(World world)
    {
        _world = world;
        AssetLocator = new WorldAssetLocator(world);
    }

    /// <summary>The component types documents may name.</summary>
    public ComponentRegistry Registry { get; } = new();

    /// <summary>Finds the assets that fields name by path; by default the built-in resources, then the loaded bundles.</summary>
    public ITemplateAssetLocator AssetLocator
    {
        get;
        set => field = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Builds the template's single root (and its subtree) under a parent, or as a root of the active scene.</summary>
    /// <param name="document">The template.</param>
    /// <param name="parent">Parent of the new root; null for a root of the active scene.</param>
    /// <param name="active">Overrides the root's active flag (false builds inactive, for pools).</param>
    public SceneObject Instantiate(TemplateDocument document, SceneObject? parent = null, bool? active = null) =>
        InstantiateRoot(document, parent, active, pose: null);

    /// <summary>Builds the template's single root at a world position and rotation, under a parent or as a root of the active scene.</summary>
    public SceneObject Instantiate(TemplateDocument document, Vector3 position, Quaternion rotation, SceneObject? parent = null, bool? active = null) =>
        InstantiateRoot(document, parent, active, (position, rotation));

    /// <summary>Builds every root of a document into a scene, in document order.</summary>
    public IReadOnlyList<SceneObject> InstantiateRoots(TemplateDocument document, Scene scene)
    {
        var plan = Registry.GetPlan(document);
        var objects = Build(document, plan, null, scene);
        var roots = new SceneObject[plan.Roots.Length];
        for (var i = 0; i < roots.Length; i++)
            roots[i] = objects[plan.Roots[i]];
        // Every root is bound before any is activated, so references across roots are set when hooks run.
        for (var i = 0; i < roots.Length; i++)
            roots[i].SetActive(plan.Objects[plan.Roots[i]].Active);
        return roots;
    }

    // The single root is placed (when a pose is given) before it is activated, so its hooks see it where it belongs.
    private SceneObject InstantiateRoot(TemplateDocument document, SceneObject? parent, bool? active, (Vector3 Position, Quaternion Rotation)? pose)
    {
        var plan = Registry.GetPlan(document);
        var root = SingleRoot(document, plan);
        var objects = Build(document, plan, parent, parent?.Scene ?? _world.Scenes.Active);
        var obj = objects[root];
        if (pose is { } placed)
        {
            obj.Rotation = placed.Rotation;
            obj.Position = placed.Position;
        }
        obj.SetActive(active ?? plan.Objects[root].Active);
        return obj;
    }

    private static int SingleRoot(TemplateDocument document, TemplatePlan plan) =>
        plan.Roots.Length == 1
            ? plan.Roots[0]
            : throw new TemplateException($"Template '{document.Name}' has {plan.Roots.Length} roots; a template has one (build a scene document with InstantiateRoots).");
}
