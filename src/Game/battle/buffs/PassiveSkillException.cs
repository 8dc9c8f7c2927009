namespace Game;

/// <summary>A master-data combination the passive engine does not implement; it ends the pass that met it.</summary>
public sealed class PassiveSkillException(string _message) : Exception(_message);
