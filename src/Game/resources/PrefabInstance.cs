namespace Game;

/// <summary>How a template handle places its instance.</summary>
internal static class PrefabInstance
{
    /// <summary>
    /// Builds the template under the override parent, else under the owner's object, without keeping its
    /// world placement; a pooled one starts inactive; its behaviour node joins the owner's tree.
    /// </summary>
    public static SceneObject Make(World world, TemplateAsset template, IBehaviour? owner, SceneObject? overwriteTrans, bool isPool)
    {
        var parent = overwriteTrans ?? owner?.refTransform;
        // A window asked for in a scene's last frames may load after that scene (and the layer it was to go under)
        // is gone: its closing controller still takes it, at the top, and destroys it with itself.
        if (parent is { IsDestroyed: true })
            parent = null;
        var instance = world.Templates.Instantiate(template.Document, parent, isPool ? false : null);
        if (owner != null && instance.GetComponent<Behaviour>() is { } node)
            node.Attach(owner);
        return instance;
    }
}
