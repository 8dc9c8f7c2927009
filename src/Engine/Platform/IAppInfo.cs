namespace Engine;

/// <summary>What the program knows about itself and the machine it runs on.</summary>
public interface IAppInfo
{
    /// <summary>The application version, such as "1.2.0".</summary>
    string Version { get; }

    /// <summary>"Windows", "OSX" or "Linux".</summary>
    string PlatformName { get; }

    /// <summary>The per-user folder that keeps data between runs.</summary>
    string PersistentDataPath { get; }

    /// <summary>The read-only content shipped beside the executable.</summary>
    string StreamingAssetsPath { get; }

    /// <summary>A folder for files that may vanish between runs.</summary>
    string TemporaryCachePath { get; }

    /// <summary>The device model, for support mail.</summary>
    string DeviceModel { get; }

    /// <summary>The operating system's description, for support mail.</summary>
    string OperatingSystem { get; }
}
