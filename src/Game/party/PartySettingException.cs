namespace Game;

/// <summary>A programming fault in setting a party (a unit placed twice, two figures on one slot).</summary>
public class PartySettingException : Exception
{
    public PartySettingException()
    {
    }

    public PartySettingException(string message)
        : base(message)
    {
    }

    public PartySettingException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
