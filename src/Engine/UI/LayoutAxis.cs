/*
 * Selects whether GridLayout fills its cells along rows or down columns.
 */
namespace Engine;

public enum LayoutAxis
{
    Horizontal,
    Vertical,
}
