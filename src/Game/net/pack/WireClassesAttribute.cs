namespace Game;

/// <summary>
/// Lists the classes that may travel in an interface-typed record field (or in the elements of an
/// array or list of an interface type). A class name on the wire picks only from this list.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = false)]
public sealed class WireClassesAttribute : Attribute
{
    public WireClassesAttribute(params Type[] classes)
    {
        Classes = classes;
    }

    public IReadOnlyList<Type> Classes { get; }
}
