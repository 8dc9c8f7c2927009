namespace Game;

/// <summary>A state machine met a state it cannot handle.</summary>
public class StateMachineException : Exception
{
    public StateMachineException() { }

    public StateMachineException(string message) : base(message) { }

    public StateMachineException(string message, Exception innerException) : base(message, innerException) { }
}

/// <summary>A value outside what the code handles.</summary>
public class IllegalValueException : Exception
{
    public IllegalValueException() { }

    public IllegalValueException(string message) : base(message) { }

    public IllegalValueException(string message, Exception innerException) : base(message, innerException) { }
}
