namespace Engine;

// Reading field values back from a component set up in code, for builders that write documents.
public sealed partial class ComponentRegistry
{
    /// <summary>
    /// The bindable fields of a component whose values differ from those of a new one from the same
    /// factory. References cannot be read from an instance and must be left unset.
    /// </summary>
    public IReadOnlyList<TemplateField> CaptureFields(Component component)
    {
        var type = FindByType(component.GetType());
        return TemplateCapture.Differences(type.Binding, component, type.Create(), type.Name, 0);
    }
}
