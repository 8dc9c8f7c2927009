namespace Game;

// Screens copy their rows, pages and list views from loaded templates and fill the component on the copy's root.
public static class TemplateInstances
{
    /// <summary>
    /// Makes a copy of <paramref name="template"/> under <paramref name="parent"/> and returns the <typeparamref name="T"/> on its
    /// root; a template without one is a broken layout, named in the error.
    /// </summary>
    public static T InstantiateAs<T>(this TemplateService templates, TemplateDocument template, SceneObject? parent = null) where T : class
    {
        ArgumentNullException.ThrowIfNull(templates);
        ArgumentNullException.ThrowIfNull(template);
        return templates.Instantiate(template, parent).GetComponent<T>()
            ?? throw new InvalidOperationException($"The template \"{template.Name}\" has no {typeof(T).Name} on its root.");
    }
}
