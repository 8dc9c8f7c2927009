namespace Game;

/// <summary>The sex of a character's art.</summary>
public enum Sex
{
    Male = 0,
    Female = 1,
    Unknown = 2,
}

/// <summary>Member names of <see cref="Sex"/>, exactly as written.</summary>
public abstract class SexExtention : EnumNames<Sex>;
