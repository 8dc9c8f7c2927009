using Microsoft.Extensions.Options;

namespace LocalServer;

/// <summary>Runs an options class's own check, so a bad setting stops the start with its message.</summary>
internal sealed class OptionsCheck<TOptions>(Func<TOptions, string?> check) : IValidateOptions<TOptions>
    where TOptions : class
{
    public ValidateOptionsResult Validate(string? name, TOptions options) =>
        check(options) is { } problem ? ValidateOptionsResult.Fail(problem) : ValidateOptionsResult.Success;
}
