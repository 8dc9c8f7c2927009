using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Engine.Tests.Desktop.Window;

/// <summary>
/// Sound in tests goes to OpenAL's silent device: the real device path with or without a sound card, and
/// no noise. Set as the test assembly loads, because the sound library reads it once, on first use by any test.
/// </summary>
internal static class SilentSoundDevice
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The setting must be in place before any test touches sound.")]
    internal static void Use()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("ALSOFT_DRIVERS")))
            VirtualDisplay.SetVariable("ALSOFT_DRIVERS", "null");
    }
}
