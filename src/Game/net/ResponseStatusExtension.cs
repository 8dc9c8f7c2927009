namespace Game;

/// <summary>Queries on <see cref="ResponseStatus"/>.</summary>
public static class ResponseStatusExtension
{
    /// <summary>True for every status but <see cref="ResponseStatus.SUCCESS"/>.</summary>
    public static bool HasError(this ResponseStatus status) => status != ResponseStatus.SUCCESS;

    /// <summary>Parses a status header: a decimal value or a member name; anything else is no status.</summary>
    internal static bool TryParse(string? text, out ResponseStatus status)
    {
        status = ResponseStatus.ERROR_UNHANDLE;
        if (string.IsNullOrEmpty(text))
            return false;
        if (int.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var value))
        {
            status = (ResponseStatus)value;
            return true;
        }
        // Member names only: Enum.TryParse would also take "a, b" and numbers in other forms.
        if (Array.IndexOf(Enum.GetNames<ResponseStatus>(), text) < 0)
            return false;
        status = Enum.Parse<ResponseStatus>(text);
        return true;
    }
}
