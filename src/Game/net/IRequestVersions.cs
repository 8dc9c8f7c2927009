namespace Game;

/// <summary>The versions every request reports, read at the moment each request is built.</summary>
public interface IRequestVersions
{
    string AppVersion { get; }

    /// <summary>The master data's version.</summary>
    string DataVersion { get; }

    /// <summary>The asset bundles' version.</summary>
    string AssetVersion { get; }
}
