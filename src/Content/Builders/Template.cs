namespace Content;

/// <summary>Entry points of the template and scene builders.</summary>
public static class Template
{
    /// <summary>Starts a template whose root object is named <paramref name="name"/>; the document takes the same name.</summary>
    public static TemplateBuilder Create(string name, ComponentRegistry registry) => new(name, registry);

    /// <summary>Starts a scene document, which holds any number of roots.</summary>
    public static SceneBuilder Scene(string name, ComponentRegistry registry) => new(name, registry);
}
