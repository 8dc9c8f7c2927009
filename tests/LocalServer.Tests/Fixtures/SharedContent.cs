namespace LocalServer.Tests.Fixtures;

/// <summary>
/// One content cache for every server the tests start, kept between runs: the packer reuses a
/// complete build of the same inputs, so the content is built once.
/// </summary>
internal static class SharedContent
{
    public static string Folder { get; } = Path.Combine(Path.GetTempPath(), "localserver-tests-content");
}
