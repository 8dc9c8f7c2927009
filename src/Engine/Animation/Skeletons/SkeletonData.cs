namespace Engine;

/// <summary>
/// Compiled, immutable skeleton data (an asset): bones parent-first, slots in setup draw order,
/// the default skin's attachments and the animations. Many skeletons may share one.
/// </summary>
public sealed partial class SkeletonData : Asset
{
    private readonly BoneData[] _bones;
    private readonly SlotData[] _slots;
    private readonly Dictionary<(int Slot, string Name), AttachmentData> _attachments;
    private readonly Dictionary<string, SkeletonClip> _clips;
    private readonly SkeletonClip[] _clipList;
    private string[]? _imagePaths;

    private SkeletonData(string? atlas, BoneData[] bones, SlotData[] slots, Dictionary<(int, string), AttachmentData> attachments, SkeletonClip[] clips)
    {
        Atlas = atlas;
        _bones = bones;
        _slots = slots;
        _attachments = attachments;
        _clipList = clips;
        _clips = clips.ToDictionary(c => c.Name, StringComparer.Ordinal);
    }

    /// <summary>The asset kind whose bytes are a skeleton document (JSON).</summary>
    public const string AssetKind = "skeleton";

    /// <summary>The atlas named by the document, for the loader to resolve into <see cref="Images"/>.</summary>
    public string? Atlas { get; }

    /// <summary>Where attachment images come from; set by whoever loads the data.</summary>
    public ISkeletonImageSource? Images { get; set; }

    public IReadOnlyList<BoneData> Bones => _bones;

    public IReadOnlyList<SlotData> Slots => _slots;

    public IReadOnlyList<SkeletonClip> Clips => _clipList;

    public static SkeletonData FromJson(ReadOnlySpan<byte> utf8) => FromDocument(SkeletonDocument.FromJson(utf8));

    public BoneData? FindBone(string name) => Array.Find(_bones, b => string.Equals(b.Name, name, StringComparison.Ordinal));

    public SlotData? FindSlot(string name) => Array.Find(_slots, s => string.Equals(s.Name, name, StringComparison.Ordinal));

    public SkeletonClip? FindClip(string name) => _clips.GetValueOrDefault(name);

    public AttachmentData? GetAttachment(int slot, string name) => _attachments.GetValueOrDefault((slot, name));

    /// <summary>The texture paths the attachments name, each once.</summary>
    public IReadOnlyList<string> ImagePaths => _imagePaths ??= [.. _attachments.Values.Select(a => a.Path).OfType<string>().Distinct(StringComparer.Ordinal)];

    /// <summary>
    /// An image source from what the locator finds by path: the sprites of the data's atlas under their names and the
    /// textures its attachments name; none when the data names no image. What is not found stays missing (and warns when drawn).
    /// </summary>
    public ISkeletonImageSource? LocateImages(ITemplateAssetLocator locator)
    {
        ArgumentNullException.ThrowIfNull(locator);
        var paths = ImagePaths;
        if (Atlas == null && paths.Count == 0)
            return null;
        var images = new SkeletonImageSet();
        if (Atlas != null && locator.Find(Atlas, typeof(Atlas)) is Atlas atlas)
            images.AddAtlas(atlas);
        foreach (var path in paths)
        {
            if (locator.Find(path, typeof(Texture)) is Texture texture)
                images.Add(path, texture);
        }
        return images;
    }
}
