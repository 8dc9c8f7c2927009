namespace Engine;

/// <summary>Where <see cref="GameSettings.Load"/> reads from; each source overrides the one before.</summary>
public sealed class GameSettingsSources
{
    /// <summary>The shipped defaults; by default "settings.defaults.json" beside the executable.</summary>
    public string DefaultsFile { get; init; } = Path.Combine(AppContext.BaseDirectory, GameSettings.DefaultsFileName);

    /// <summary>
    /// The user's file. Null means "settings.json" in the user's config folder, in a folder named by the
    /// setting "App:Name" from the defaults or the environment.
    /// </summary>
    public string? UserFile { get; init; }

    /// <summary>False reads no user file (tests).</summary>
    public bool ReadUserFile { get; init; } = true;

    /// <summary>Prefix of overriding environment variables ("__" nests); null reads none.</summary>
    public string? EnvironmentPrefix { get; init; } = GameSettings.EnvironmentPrefix;
}
