namespace Content.Packing;

/// <summary>
/// A complete content site on disk: the master-data parts and the asset files the content server serves
/// from <see cref="Folder"/>. <see cref="MasterParts"/> are paths relative to the folder, with "/", in joining order.
/// </summary>
public sealed record ContentSite(string Folder, string InputHash, string MasterVersion, string MasterHash, IReadOnlyList<string> MasterParts, string AssetVersion);
