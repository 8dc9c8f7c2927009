namespace Engine;

/// <summary>An image attachment of compiled skeleton data, placed in its bone's space.</summary>
public sealed record AttachmentData(int Slot, string Name, string? Region, string? Path, float X, float Y, float Rotation, float Width, float Height)
{
    /// <summary>The region or texture path the image comes from; null for a flat quad.</summary>
    public string? ImageName => Region ?? Path;
}
