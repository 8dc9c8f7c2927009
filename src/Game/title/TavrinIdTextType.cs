namespace Game;

/// <summary>Text ids of the TavrinId text sheet; binders store the member names, so the names are data.</summary>
public enum TavrinIdTextType
{
    None = 0,
    AlreadyLink = 1,
    RegistrationTitle = 2,
    RegistrationMessage = 3,
    RegistrationButton = 4,
    InputTavrinIdMessage = 5,
    Input = 6,
    MailAddres = 7,
    Password = 8,
    InputMailAddres = 9,
    InputPassword = 10,
    Link = 11,
    TavrinIdNotFound = 12,
    LinkComplete = 13,
    MirelkaAccount = 14,
    OrsendeAccount = 15,
    ConvertComplete = 16,
    TavrinIdError = 17,
    CautionMessage = 18,
    TakeOverTitle = 19,
    TakeOver = 20,
    InputTavrinIdTakeOver = 21,
    TakeOverNoAccount = 22,
    SameIdNowAccount = 23,
    TakeOverRemoveThisAccount = 24,
    OldAccountData = 25,
    NowAccountData = 26,
    TakeOverRemoveMessage = 27,
    TakeOverThisAccount = 28,
    TakeOverComplete = 29,
    TakeOverCheck = 30,
}

/// <summary>Member names of <see cref="TavrinIdTextType"/>, exactly as written.</summary>
public abstract class TavrinIdTextTypeExtention : EnumNames<TavrinIdTextType>
{
    public const int TavrinIdTextTypeNum = 31;
}
