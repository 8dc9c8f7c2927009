namespace Engine;

/// <summary>Where a component stands in its life. The engine checks it before every hook.</summary>
public enum ComponentStage
{
    /// <summary>Attached to an object that has never been active in the hierarchy.</summary>
    Attached,
    /// <summary>Its creation hook ran; it is disabled or its object is inactive.</summary>
    Created,
    /// <summary>Enabled on an object active in the hierarchy: it receives frame callbacks.</summary>
    Enabled,
    /// <summary>Its destroy hook ran; it must not be used again.</summary>
    Destroyed,
}
