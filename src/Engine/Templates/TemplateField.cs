namespace Engine;

/// <summary>One named field value of a component or record in a template.</summary>
public sealed record TemplateField(string Name, TemplateValue Value);
