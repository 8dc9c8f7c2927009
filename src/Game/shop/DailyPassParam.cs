namespace Game;

/// <summary>The daily pass's parameter record; it carries nothing.</summary>
public sealed class DailyPassParam
{
}
