namespace Game;

/// <summary>The screen shapes the layouts know.</summary>
public enum AspectType
{
    Aspect16x9 = 0,
    Aspect16x10 = 1,
    Aspect4x3 = 2,
    Aspect5x4 = 3,
    Aspect2x1 = 4,
}

/// <summary>The name table of <see cref="AspectType"/>.</summary>
public abstract class AspectTypeExtention : EnumNames<AspectType>
{
    public const int AspectTypeNum = 5;
}
