using System.Security.Cryptography;

namespace LocalServer;

/// <summary>The server's source of draws: a uniform integer in [0, <c>maxExclusive</c>).</summary>
internal interface IDrawRandom
{
    int Next(int maxExclusive);
}

/// <summary>Draws from the operating system's cryptographic generator, so no client can predict a draw.</summary>
internal sealed class SecureDrawRandom : IDrawRandom
{
    public int Next(int maxExclusive) => RandomNumberGenerator.GetInt32(maxExclusive);
}

/// <summary>A repeatable stream for tests.</summary>
internal sealed class SeededDrawRandom(int seed) : IDrawRandom
{
    private readonly Random _random = new(seed);

    public int Next(int maxExclusive) => _random.Next(maxExclusive);
}
