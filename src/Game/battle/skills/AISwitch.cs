namespace Game;

/// <summary>Whether an AI condition must hold or must not.</summary>
public enum AISwitch
{
    Equal = 0,
    NotEqual = 1,
}

/// <summary>Member names of <see cref="AISwitch"/>, exactly as written.</summary>
public abstract class AISwitchExtention : EnumNames<AISwitch>;
