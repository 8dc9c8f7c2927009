namespace Game;

/// <summary>The envelope of the account registration call.</summary>
public sealed class UserDataRegister : Parameter
{
    public UserDataRegister(object request)
        : base(request)
    {
    }
}
