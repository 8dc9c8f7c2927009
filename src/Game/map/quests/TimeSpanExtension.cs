/*
 * Tests whether a time span is strictly below zero; zero gives false.
 */
namespace Game;

public static class TimeSpanExtension
{
    public static bool IsNegativeValue(this TimeSpan _span) => _span < TimeSpan.Zero;
}
