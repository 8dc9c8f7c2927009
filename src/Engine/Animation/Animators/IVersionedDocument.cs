namespace Engine;

/// <summary>A stored document that names the format version it was written in.</summary>
internal interface IVersionedDocument
{
    int Version { get; }
}
