namespace Engine;

/// <summary>Lets templates set a non-public instance field of a component or record (e.g. a private m_Image).</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class TemplateFieldAttribute : Attribute
{
}
