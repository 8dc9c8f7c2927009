namespace Engine;

/// <summary>What a template field value holds; each kind has its own tag in the JSON form.</summary>
public enum TemplateValueKind
{
    Null,
    Int,
    Long,
    Float,
    Double,
    Bool,
    Text,
    Color,
    Vector2,
    Vector3,
    Vector4,
    Quaternion,
    Rect,
    /// <summary>An enumeration member by name ("A, B" for several flags).</summary>
    Enum,
    /// <summary>An object of the same document, by id.</summary>
    ObjectRef,
    /// <summary>A component of the same document, by its object's id and its index on that object.</summary>
    ComponentRef,
    Asset,
    List,
    /// <summary>A plain struct or class given by some of its fields.</summary>
    Record,
    /// <summary>An asset (sprite, texture, material, clip…) by path, found when the template is instantiated.</summary>
    AssetRef,
}
